using Goldlap.Game.Board;

namespace Goldlap.Game.Track;

/// <summary>The translucent partner of a running car. It drops back, then keeps pace, and is paid like the car.</summary>
public sealed class ShadowCar : PracticeDrive
{
    private const float StartingSpeedShare = 0.55f;
    private const float DropBackSeconds = 0.5f;
    private const float Opacity = 0.5f;

    private static readonly PoolItem<ShadowCar> Item = new("ShadowCar", () => new ShadowCar());

    private PracticeCar? car;
    private bool _isDroppingBack;

    private ShadowCar() => Add(spriteRenderer);

    public static ShadowCar Behind(PracticeCar leader)
    {
        var shadow = leader.Scene.Pools.Spawn(Item, leader.WorldPosition, leader.Owner, leader.Rotation);
        shadow.SetCarInfo(leader);
        return shadow;
    }

    public void SetSpeedAgain() => speed = Data.CarSpeed(num) * (_isDroppingBack ? StartingSpeedShare : 1);

    /// <summary>Leaves the track: in a puff when the skill has ended, quietly when only its car has.</summary>
    public void Vanish()
    {
        if (!Data.HasShadow)
        {
            BoardEffect.Play(BoardEffect.ExtinctEffect, WorldPosition);
        }

        car?.Shadow = null;
        car = null;
        Despawn();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!Data.HasShadow)
        {
            Vanish();
        }
    }

    private void SetCarInfo(PracticeCar leader)
    {
        (car, num, spriteRenderer.Art, Alpha, _isDroppingBack) = (leader, leader.num, Data.car[leader.num].image, 0, true);
        SetPath(leader.currentNode);
        SetSpeedAgain();
        this.FadeTo(Opacity, DropBackSeconds);
        After(DropBackSeconds, () =>
        {
            _isDroppingBack = false;
            SetSpeedAgain();
        });
    }
}
