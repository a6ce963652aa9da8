/*
 * Lays out a goal with its reward and animates it every frame. A subclass supplies the data
 * through ShowGoal and ShowProgress, and OnFrame does the rest. RewardIcon.Fill is the shared
 * state: it holds the true progress, decides IsReached and is the limit that the bar moves
 * towards.
 */
namespace Goldlap.Game.Goals;

/// <summary>A bar of the board's header: one goal, how far it is, and what it pays. It blinks once the goal is reached.</summary>
public abstract class GoalStrip : Button
{
    private const float BlinksPerSecond = 1.4f;
    /// <summary>
    /// In shares of the bar: from empty to full takes 1 / 1.5, about 0.67 seconds.
    /// </summary>
    private const float FillPerSecond = 1.5f;

    private static readonly TextStyle SubjectStyle = Lettering.Body with { Size = 26 };

    private readonly Label _subject = new Label(SubjectStyle).Wrapped();
    private readonly Label _count = new Label(Lettering.BoldTiny).Centred();
    private readonly Label _amount = new Label(Lettering.BoldSmall).Centred();
    private readonly ProgressBar _bar;

    protected GoalStrip(Art icon, SKColor colour)
        : base(Theme.Cream)
    {
        (Weight, Anchor, Padding, Radius) = (1, Anchor.Fill, new Insets(12, 6, 10, 18), 24);
        _bar = new ProgressBar(colour, 32) { _count.Floating(Anchor.Fill).Margined(Insets.Sides(0, -4)) };
        Add(new Row(6)
        {
            new Column(0) { new Row(6) { new Icon(icon, 44), _subject.Grow() }.Grow(), _bar }.Anchored(Anchor.Fill).Grow(),
            new Column(-8, Align.Centre) { RewardIcon, _amount }.Wide(72),
        });
    }

    public string Subject => _subject.Text;

    public string Count => _count.Text;

    public bool IsReached => RewardIcon.Fill >= 1;

    protected RewardIcon RewardIcon { get; } = new(58);

    protected void ShowGoal(string subject, Currency reward, int amount)
    {
        (_subject.Text, _amount.Text) = (subject, "+" + N0(amount));
        RewardIcon.ShowCurrency(reward);
    }

    protected void ShowProgress(double share, string count) => (RewardIcon.Fill, _count.Text) = ((float)share, count);

    protected override void OnFrame()
    {
        // A cosine wave that is 0 at the start of a cycle, 1 halfway and 0 again at the end. The
        // remainder is taken before the cast, so the float stays below 1 however long the game
        // runs.
        var blink = IsReached ? 0.5f - (0.5f * MathF.Cos((float)(Stage.UnscaledTime * BlinksPerSecond % 1) * MathF.Tau)) : 0;
        // A reached goal swings between 0.3 and 1 of gold, so it stands out even at the low point
        // of the blink.
        Tint = Theme.Cream.Mixed(Theme.Gold, IsReached ? 0.3f + (0.7f * blink) : 0);
        RewardIcon.Scale = new Vector2(1 + (0.15f * blink));
        // The bar climbs gradually but falls at once, because the minimum picks the new fill as
        // soon as that is lower, as when a fresh goal replaces a reached one.
        _bar.Fill = MathF.Min(RewardIcon.Fill, _bar.Fill + (FillPerSecond * Stage.UnscaledDeltaTime));
    }
}
