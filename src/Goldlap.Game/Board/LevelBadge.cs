using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Goldlap.Game.Board;

/// <summary>
/// The number that a board car wears. Neighbouring levels differ in colour too; an element car wears its element's.
/// Each is one picture, not a label on a plate, because a full board shows well over a hundred.
/// </summary>
public static class LevelBadge
{
    private const float Radius = 26;
    private const float Rim = 3;

    private static readonly Vector2 Middle = new(Radius + 1);
    private static readonly SKColor[] LevelColours =
        [Theme.Car, Theme.Ruby, Theme.Green, Theme.Purple, Theme.Orange, Theme.Slate];
    private static readonly ConcurrentDictionary<(CAR_TYPE Type, int Level), Art> Pictures = new();

    public static Art Of(CAR_TYPE type, int num) => Pictures.GetOrAdd(
        (type, num),
        static car => Art.Painted($"badge-{car.Type}-{car.Level}", Middle * 2, canvas => Paint(canvas, car.Type, car.Level)));

    private static void Paint(SKCanvas canvas, CAR_TYPE type, int num)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Ink };
        canvas.DrawCircle(Middle.X, Middle.Y, Radius, paint);
        paint.Color = type == CAR_TYPE.BASIC ? LevelColours[num % LevelColours.Length] : Theme.ColourOf(type.Money());
        canvas.DrawCircle(Middle.X, Middle.Y, Radius - Rim, paint);
        canvas.DrawCentred((num + 1).ToString(CultureInfo.InvariantCulture), Lettering.BoldBody, Middle);
    }
}
