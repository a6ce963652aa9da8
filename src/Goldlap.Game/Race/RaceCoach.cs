namespace Goldlap.Game.Race;

/// <summary>The tutorial's text above the circuit, and its arrow over the booster button.</summary>
public sealed class RaceCoach : Widget
{
    private readonly Label _tutorialText = new Label(Lettering.Body).Centred().Wrapped();
    private readonly Icon _activeArrow = new("icons/arrow-down", 110);
    private readonly Plate _box = new(Theme.Cream, 28) { Rim = 5, Padding = Insets.Sides(28, 6), Height = 92 };

    public RaceCoach() => this.With(
        _box.Anchored(Anchor.TopEdge).Margined(new Insets(40, 138, 40)).With(_tutorialText),
        _activeArrow.Anchored(Anchor.Bottom).Margined(new Insets(Bottom: 345))).Hide();

    public void Say(string term, bool pointsAtBooster = false)
    {
        _tutorialText.Text = T(term);
        _activeArrow.Active = pointsAtBooster;
        Show();
        _box.Punch(0.06f, 0.25f);
    }

    protected override void OnStart() => _activeArrow.MoveYTo(-30, 0.35f).Eased(Ease.InOutSine).Yoyo();
}
