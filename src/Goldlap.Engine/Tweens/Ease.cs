/*
 * Turns a tween's linear progress into eased progress. Input outside 0 to 1 is clamped first, so
 * each curve ends exactly on its target. Out and InOut curves are built from their In curve by
 * helpers that call back into At.
 */
namespace Goldlap.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    /// <summary>
    /// Dips below 0 before rising: at 0.5 it gives 0.25 * (1.35 - 1.7), about -0.09.
    /// </summary>
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>The curve's value at <paramref name="t"/>, from 0 at 0 to 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.InOutQuad => Both(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.InOutCubic => Both(Ease.InCubic, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirror(Ease.InSine, t),
        Ease.InOutSine => Both(Ease.InSine, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Mirror(Ease.InExpo, t),
        Ease.InBack => t * t * ((2.7f * t) - 1.7f),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.OutBounce => 1 - (MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t)),
        _ => t,
    };

    /// <summary>
    /// Plays the curve from its far end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirror(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each half is the curve at double speed and half height: InOutQuad at 0.75 is 1 - 0.25 / 2 =
    /// 0.875.
    /// </summary>
    private static float Both(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - (ease.At(2 - (2 * t)) / 2);
}
