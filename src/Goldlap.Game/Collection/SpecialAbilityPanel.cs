/*
 * Puts a hint and an info button above a scrolling list with one row for each basic level reached.
 * The rows do the rolling themselves; this panel only folds the explanation in and out.
 */
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Collection;

/// <summary>Lists each basic level's special ability, and explains them on request.</summary>
public sealed class SpecialAbilityPanel : Column
{
    private readonly LevelList<SpecialAbilityRow> _list = new(() => Data.MyCarBestNum, num => new SpecialAbilityRow(num));

    public SpecialAbilityPanel()
        : base(16)
    {
        InfoButton = new IconButton("icons/info", Theme.Car, OnInfoButtonClick, size: 84);
        Add(new Row { Label.Term(Lettering.Small, "UIK_AbilityHint").Wrapped().Grow(), InfoButton });
        // The explanation sits between the hint and the list, and stays hidden until the button
        // toggles it.
        Add([_infoPopUp, new ScrollView(_list).Grow()]);
    }

    public IReadOnlyList<SpecialAbilityRow> _slots => _list.Rows;

    public IconButton InfoButton { get; }

    public Card _infoPopUp { get; } = new Card(Theme.Sky.Lighter(0.6f))
    {
        Label.Term(Lettering.Small, "UIK_AbilityInfo").Tinted(Theme.Ink).Wrapped().Grow(),
    }.Hidden();

    public void OnInfoButtonClick() => _infoPopUp.Active = !_infoPopUp.Active;

    /// <summary>
    /// Folds the explanation away, so the panel next opens without it.
    /// </summary>
    protected override void OnHidden() => _infoPopUp.Hide();
}
