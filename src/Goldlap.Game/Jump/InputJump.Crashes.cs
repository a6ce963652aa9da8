namespace Goldlap.Game.Jump;

public sealed partial class InputJump
{
    /// <summary>How far behind its start a crashed car reappears.</summary>
    private const float ReturnDistance = 3;

    private const float GhostAlpha = 0.5f;

    private const float StoppedClearingRadius = 2;

    private static readonly Vector2 ClearingBox = new(2);
    private static readonly Vector2 ClearingSweep = new(2, 0);

    /// <summary>
    /// Once the car has stopped for good, the traffic and the prizes, which no longer pay, come from behind it and must not run
    /// into it or through it.
    /// </summary>
    private static readonly Vector2 StoppedClearingSweep = new(-3, 0);

    /// <summary>From a crash until the player steers again. No fuel burns meanwhile.</summary>
    public bool damaged { get; private set; }

    public void Damaged()
    {
        damaged = true;
        StopRoutines();
        Run(Recover());
    }

    private IEnumerator<Wait> Recover()
    {
        GameStop();
        _collider.Layer = JumpLayers.CarOnlyGuardRail;
        for (var blink = 0; blink < 4; blink++)
        {
            _look.Alpha = blink % 2;
            yield return UIManager.point1Sec;
        }

        var start = JumpDesign.Values.Start;
        (Position, _look.Alpha) = (start with { X = start.X - ReturnDistance }, GhostAlpha);
        _collider.Teleported();
        this.MoveXTo(start.X, 1);
        yield return UIManager.sec1;

        BlastTheWayClear();
        (_isFalling, damaged) = (true, false);
        for (var blink = 0; blink < 3; blink++)
        {
            _look.Alpha = blink % 2;
            yield return UIManager.point1Sec;
        }

        (_look.Alpha, _look.IsRunning, _collider.Layer) = (1, !_gameManager.IsGameOver, JumpLayers.Car);
    }

    private void BlastTheWayClear()
    {
        foreach (var car in Scene.Physics.SweepBox(Position, ClearingBox, ClearingSweep, JumpLayers.EnemyCar))
        {
            Scene.Pools.Spawn(JumpEffects.Explosion, car.Owner.Position);
            Audio.Play("Pop");
            car.Owner.Despawn();
        }
    }

    // The car itself is on neither layer, so it cannot sweep itself away.
    private void ClearTheWayBehind()
    {
        var behind = Scene.Physics.SweepCircle(
            Position, StoppedClearingRadius, StoppedClearingSweep, JumpLayers.EnemyCar | JumpLayers.Pickup);
        foreach (var car in behind)
        {
            car.Owner.Despawn();
        }
    }
}
