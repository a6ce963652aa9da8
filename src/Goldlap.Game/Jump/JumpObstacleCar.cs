namespace Goldlap.Game.Jump;

/// <summary>A car of the traffic, of a model that suits the stage.</summary>
public sealed class JumpObstacleCar : RoadObject
{
    /// <summary>The last model of the early stages, and the first of the late ones.</summary>
    private const int MiddleModel = 13;

    /// <summary>The stage in which early and late models mix.</summary>
    private const int MixedStage = 3;

    private readonly RunningCar _look = new();

    public JumpObstacleCar(JumpGameManager gameManager)
        : base(gameManager, Shape.Box(Vector2.One), JumpLayers.EnemyCar)
    {
        Scale = new Vector2(JumpDesign.Values.CarScale);
        Add(_look);
        Collider.Entered += new EnemyCollision(gameManager, this).OnContact;
    }

    public void InitRandomly(int lv)
    {
        var models = JumpDesign.Values.Models;
        var num = models[Luck.Range(lv > MixedStage ? MiddleModel : 0, lv < MixedStage ? MiddleModel + 1 : models.Count)];
        _look.Wear(num);
        Collider.Scale = Data.car[num].colliderSize;
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        InitRandomly(GameManager.Level2);
    }

    protected override void OnFrame() => _look.IsRunning = !Mover.isStopped;
}
