/*
 * Blends each colour into the next by stage time, a full round taking 1.2 seconds.
 */
using SkiaSharp;

namespace Goldlap.Game.Track;

/// <summary>The outline that runs through the colours while gold is doubled.</summary>
public sealed class RainbowHalo(float radius) : Halo(Theme.Red, radius)
{
    private const float SecondsPerColour = 0.2f;

    private static readonly SKColor[] Cycle =
        [SKColors.Red, SKColors.Magenta, Colours.Rgb(0xFFEB04), SKColors.Lime, SKColors.Cyan, SKColors.Blue];

    protected override void OnFrame()
    {
        // At 0.5 seconds step is 2.5: halfway from the third colour to the fourth. The last blends
        // into the first.
        var step = (float)(Stage.Time / SecondsPerColour % Cycle.Length);
        Tint = Cycle[(int)step % Cycle.Length].Mixed(Cycle[((int)step + 1) % Cycle.Length], step % 1);
    }
}
