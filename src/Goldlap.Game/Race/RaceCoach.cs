namespace Goldlap.Game.Race;

/// <summary>The tutorial's text above the circuit, and its arrow over the booster button.</summary>
public sealed class RaceCoach : Widget
{
    private readonly Label _tutorialText = new Label(Lettering.Body).Centred().Wrapped();
    private readonly Icon _activeArrow = new("icons/arrow-down", 110);
    private const float BoxTop = 138;
    private const float BoxHeight = 92;

    private readonly Plate _box = new(Theme.Cream, 28) { Rim = 5, Padding = Insets.Sides(28, 6), Height = BoxHeight };

    public RaceCoach() => this.With(
        _box.Anchored(Anchor.TopEdge).Margined(new Insets(40, BoxTop, 40)).With(_tutorialText),
        _activeArrow.Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 345))).Hide();

    /// <summary>How far below the top of the screen its text ends.</summary>
    public const float Bottom = BoxTop + BoxHeight;

    public void Say(string term, bool pointsAtBooster = false)
    {
        _tutorialText.Text = T(term);
        _activeArrow.Active = pointsAtBooster;
        Show();
        _box.Punch(0.06f, 0.25f);
    }

    protected override void OnStart() => _activeArrow.MoveYTo(-30, 0.35f).Eased(Ease.InOutSine).Yoyo();
}
