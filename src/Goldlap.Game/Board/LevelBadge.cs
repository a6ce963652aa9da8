using SkiaSharp;

namespace Goldlap.Game.Board;

/// <summary>The number that a board car wears. Neighbouring levels differ in colour too; an element car wears its element's.</summary>
public sealed class LevelBadge : Plate
{
    private const float Diameter = 52;

    private static readonly SKColor[] LevelColours = [Theme.Car, Theme.Ruby, Theme.Green, Theme.Purple, Theme.Orange, Theme.Slate];

    private readonly Label _number = new Label(Lettering.BoldBody).Centred();

    public LevelBadge()
        : base(Theme.Car, Diameter / 2)
    {
        (Width, Height, Rim, Padding) = (Diameter, Diameter, 3, Insets.Sides(3));
        Add(_number);
    }

    public void ShowLevel(CAR_TYPE type, int num) => (_number.Text, Tint) =
        (Number(num + 1), type == CAR_TYPE.BASIC ? LevelColours[num % LevelColours.Length] : Theme.ColourOf(type.Money()));
}
