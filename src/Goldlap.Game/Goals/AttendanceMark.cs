/*
 * Draws one day with its rubies, a check when it is taken and a tint for its state.
 * AttendenceCheckPopUp creates one for each day and calls ShowDay again whenever the card changes.
 * The check icon's Active flag is also the state that IsChecked reports.
 */
namespace Goldlap.Game.Goals;

/// <summary>One day of the daily reward's card.</summary>
public sealed class AttendanceMark : Card
{
    /// <summary>The pile in the picture grows with every so many rubies.</summary>
    private const int RubiesPerPile = 50;

    private readonly Label _rubies = new Label(Lettering.Body).Centred();
    private readonly Icon _check = new("icons/check", 104);
    private readonly Column _reward;

    public AttendanceMark(int day, int baseRubies)
    {
        Padding = new Insets(8, 20, 8, 2);
        // Whole division picks the picture: 50 to 99 rubies give pile 0, 100 to 149 pile 1. The
        // base must be at least 50, and a cycle's bonus does not change the pile.
        _reward = Add(new Column(-4) { new Icon($"icons/ruby-pile-{(baseRubies / RubiesPerPile) - 1}", 100), _rubies }.Grow());
        Add(new Label(Lettering.Small, () => Number(day + 1)).Floating(Anchor.TopLeft).At(14, 2));
        Add(_check.Floating(Anchor.Centre));
    }

    public bool IsChecked => _check.Active;

    public void ShowDay(int rubies, bool isChecked, bool isDue)
    {
        (_rubies.Text, _check.Active, _reward.Alpha) = (N0(rubies), isChecked, isChecked ? 0.35f : 1);
        // A due day is gold, ahead of the other two tints.
        Tint = isDue ? Theme.Gold : isChecked ? Theme.Green.Lighter(0.7f) : Theme.White;
    }
}
