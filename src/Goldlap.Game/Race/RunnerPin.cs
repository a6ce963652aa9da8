namespace Goldlap.Game.Race;

/// <summary>A pin in the team's colour beside a car, with the runner's number kept upright on it.</summary>
public sealed class RunnerPin : Node
{
    private readonly Label _hudText = new Label(Lettering.BoldTitle).Centred().Sized(80, 80);

    /// <param name="colour">The team's.</param>
    /// <param name="side">1 on the driver's left, -1 on the right.</param>
    public RunnerPin(SKColor colour, int side)
    {
        _hudText.Interpolated = true;
        var pin = new Sprite("race/marker") { Pivot = new Vector2(0.5f, 0.4f), Rotation = side > 0 ? 0 : 180 };
        this.With(pin.Scaled(1.45f).Tinted(colour), _hudText).At(0, side * 0.62f).Scaled(0.9f).Sorted(SortLayers.Effects);
    }

    /// <summary>Counted from 0.</summary>
    public int Runner
    {
        set => _hudText.Text = Number(value + 1);
    }

    protected override void OnPhysicsStep() => _hudText.WorldRotation = 0;
}
