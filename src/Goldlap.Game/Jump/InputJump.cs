using Goldlap.Engine.Input;

namespace Goldlap.Game.Jump;

/// <summary>
/// The player's car. It keeps its place along the road, sinks towards the lower barrier, and hops up at a click or a key.
/// It moves every frame rather than every physics step, so that a jump shows in the very frame it was asked for.
/// </summary>
public sealed partial class InputJump : Node
{
    /// <summary>Its box is a little smaller than its body, so that a graze is forgiven.</summary>
    private const float BoxShare = 0.9f;

    /// <summary>Degrees that its nose turns for each unit a second of climb.</summary>
    private const float Steering = 3.6f;

    private const float SteeringRate = 18;

    private readonly JumpGameManager _gameManager;
    private readonly RunningCar _look = new() { IsRunning = false };
    private readonly Sprite jumpEffect = new("jump/lift") { Alpha = 0 };
    private readonly Body _collider;
    private bool _isFalling;

    public InputJump(JumpGameManager gameManager, int num)
    {
        (_gameManager, Position, SortLayer, SortOrder) = (gameManager, JumpDesign.Values.Start, SortLayers.Cars, 1);
        _collider = new Body(Shape.Box(Data.car[num].colliderSize * BoxShare)) { Layer = JumpLayers.Car };
        _collider.Entered += new CarCollision(gameManager, this).OnContact;
        Scale = new Vector2(JumpDesign.Values.CarScale);
        _look.Wear(num);

        // The traffic may hold the very same model, so the player's car stands in a light of its own.
        Add([new Sprite("fx/glow") { Size = new Vector2(1.9f, 1.4f), Tint = Theme.Gold }, jumpEffect, _look, _collider]);
    }

    /// <summary>Upwards, in units a second.</summary>
    public float Velocity { get; private set; }

    private bool WantsJump =>
        (Stage.Input.WentDown && !_gameManager.Screen.UIOnCheck())
        || (Stage.Input.AnyKeyWentDown && !Stage.Input.KeyWentDown(Key.Escape));

    public void GameStart() => _isFalling = _look.IsRunning = true;

    public void GameStop()
    {
        Velocity = 0;
        _isFalling = _look.IsRunning = false;
    }

    protected override void OnFrame()
    {
        var seconds = Stage.DeltaTime;
        if (_isFalling)
        {
            if (WantsJump)
            {
                Jump();
            }

            // The exact arc, so that a hop is as high at any frame rate.
            var slowing = JumpDesign.Values.Gravity * seconds;
            Position += new Vector2(0, (Velocity - (slowing / 2)) * seconds);
            Velocity -= slowing;
        }
        else if (_gameManager.IsGameStart && !damaged)
        {
            ClearTheWayBehind();
        }

        _look.Rotation = float.Lerp(_look.Rotation, Velocity * Steering, MathF.Min(1, SteeringRate * seconds));
    }

    private void Jump()
    {
        Velocity = JumpDesign.Values.RiseSpeed;
        Audio.Play("MinigameJump");
        _look.Punch(0.12f, 0.2f);
        jumpEffect.Alpha = 1;
        jumpEffect.At(0, -0.4f).MoveYTo(-1, 0.3f);
        jumpEffect.FadeTo(0, 0.3f).Eased(Ease.InQuad);
    }
}
