namespace Goldlap.Game.Collection;

/// <summary>A basic level's rolled bonuses, as shares. Both are 0 until the first roll.</summary>
public readonly record struct SpecialAbility(float Speed, float Gold)
{
    /// <summary>A spotlight whose red, green and blue add up to no more than this would not be seen.</summary>
    private const float TooDark = 0.5f;

    private const float Brightening = 5;

    /// <summary>The gold tier is too pale to read on white as it is.</summary>
    private const float TextShade = 0.15f;

    // The least percentages for each of the tier colours.
    private static readonly int[] SpeedTiers = [20, 15, 10];
    private static readonly int[] GoldTiers = [15, 12, 10];
    private static readonly SKColor[] TierColours = [Theme.Ruby, Theme.Gold, Theme.Car];

    public bool IsNone => this == default;

    public SKColor? SpeedColour => TierOf(Speed, SpeedTiers);

    public SKColor? GoldColour => TierOf(Gold, GoldTiers);

    /// <summary>The two tiers' colours, multiplied.</summary>
    public SKColor Spotlight
    {
        get
        {
            var light = Channels(SpeedColour) * Channels(GoldColour);
            light *= Vector3.Sum(light) <= TooDark ? Brightening : 1;
            return Colours.Rgb(light.X, light.Y, light.Z);
        }
    }

    public static SpecialAbility Of(int num) => new(Data.GetSpeedAbility(num), Data.GetGoldAbility(num));

    public static SpecialAbility Roll() => new(Luck.Range(5, 21) * 0.01f, Luck.Range(0, 15) * 0.01f);

    /// <summary>A term with both values filled in, each in the colour of its tier, if it has one.</summary>
    public string Worded(string term, string name = "") =>
        T(term, ("NAME", name), ("GOLD", Coloured(Gold, GoldColour)), ("SPEED", Coloured(Speed, SpeedColour)));

    // In whole percent, because twenty times 0.01 falls just short of 0.2 in single precision.
    private static SKColor? TierOf(float share, int[] tiers) =>
        Array.FindIndex(tiers, least => MathF.Round(share * 100) >= least) is >= 0 and var tier ? TierColours[tier] : null;

    private static Vector3 Channels(SKColor? colour) => colour is { } c ? new Vector3(c.Red, c.Green, c.Blue) / 255 : Vector3.One;

    private static string Coloured(float share, SKColor? colour) =>
        colour is { } tier ? Markup.Coloured($" +{P0(share)}", tier.Darker(TextShade)) : $" +{P0(share)}";
}
