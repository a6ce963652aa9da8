namespace Goldlap.Game.Race.Hazards;

/// <summary>
/// Anything that stops a car. It warns first, then hurts, and is cleared by a click, by the car that hits it or by a shield.
/// </summary>
public abstract class Hazard : Node
{
    private readonly Body _body;
    private readonly ParticleStyle _debris;

    protected Hazard(Shape shape, ParticleStyle debris)
    {
        _debris = debris;
        _body = Add(new Body(shape) { Layer = RaceLayers.CarCombineLock });
        _body.Entered += OnTouched;
        SortLayer = RaceLayers.HazardDepth;
    }

    /// <summary>Whether it has been cleared.</summary>
    public bool damaged => !_body.Active;

    public bool Hurts => !damaged && _body.Layer == RaceLayers.RelayObj;

    /// <summary>Rolling things shatter on any other obstacle.</summary>
    protected virtual bool BreaksOnObstacles => false;

    /// <summary>Clears it, once.</summary>
    public void Damaged()
    {
        if (!damaged)
        {
            Disarm();
            StopRoutines();
            RelayEffect.At(Scene, WorldPosition, _debris);
            Break();
        }
    }

    /// <summary>Shows that it was cleared, and takes it away.</summary>
    protected abstract void Break();

    protected void Warn()
    {
        _body.Layer = RaceLayers.CarCombineLock;
        _body.Show();
    }

    protected void Arm() => _body.Layer = RaceLayers.RelayObj;

    protected void Disarm() => _body.Hide();

    /// <summary>Undoes whatever an earlier life left behind, and starts the warning.</summary>
    protected void Renew()
    {
        this.StopTweens();
        (Alpha, Scale) = (1, Vector2.One);
        Warn();
    }

    protected override void OnSpawn() => Renew();

    private void OnTouched(Body other)
    {
        if (other.Layer == RaceLayers.Guardrail || (BreaksOnObstacles && other.Owner is Hazard))
        {
            Damaged();
        }
    }
}
