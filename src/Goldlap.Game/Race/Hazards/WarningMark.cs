namespace Goldlap.Game.Race.Hazards;

/// <summary>A pulsing sign over the place where something is about to happen.</summary>
public sealed class WarningMark : Sprite
{
    private const float PulseSeconds = 0.16f;

    private WarningMark(Art art, int layer)
        : base(art) => this.Sorted(layer).Hide();

    /// <summary>A road sign, above everything.</summary>
    public static WarningMark Sign() => new("race/alert", SortLayers.Effects);

    /// <summary>A red ring on the road.</summary>
    public static WarningMark Target() => new("race/target", RaceLayers.HazardDepth - 1);

    /// <summary>A golden ring around something to click.</summary>
    public static WarningMark Ring() =>
        new("fx/ring", SortLayers.Effects) { Size = new Vector2(1.9f), Tint = Theme.Gold, Active = true };

    protected override void OnShown() => this.Scaled(0.85f).ScaleTo(1.1f, PulseSeconds).Yoyo();

    protected override void OnHidden() => this.StopTweens();
}
