namespace Goldlap.Game.Track;

/// <summary>Shows what a lap pays as a percentage of the car's own gold.</summary>
public sealed class GoldPercentCounter : Counter
{
    public GoldPercentCounter(float height)
        : base("icons/gold-percent", height: height)
    {
        var halo = Add(new RainbowHalo(height / 2));
        Children[0].BringToFront();
        Add(Watch.Value(() => (Data.GoldMultiplier, PracticeManager.IsGoldTwice), gold =>
        {
            Value.Text = P0(gold.GoldMultiplier * (gold.IsGoldTwice ? 2 : 1));
            (Icon.Art, halo.Active) = (gold.IsGoldTwice ? "icons/gold-twice" : "icons/gold-percent", gold.IsGoldTwice);
        }));
    }
}
