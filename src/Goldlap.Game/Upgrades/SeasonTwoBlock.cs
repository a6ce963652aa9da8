/*
 * Heads a list with the element balances and holds the rows that a panel adds to Rows. Rows starts
 * hidden and a watcher shows or hides it with IsOpen, so a panel can fill it before the season
 * opens.
 */
namespace Goldlap.Game.Upgrades;

/// <summary>The end of a first-board list that is paid in element coins. It appears with season 2.</summary>
public sealed class SeasonTwoBlock : Widget
{
    public SeasonTwoBlock()
    {
        var typeGoods = new Row(8) { Upgrade.AllElements.Select(BuildBalance) };
        var title = new Row(12, Align.Centre)
        {
            new Icon("icons/season-2", 64),
            Label.Term(Lettering.BoldHeading, "UIK_SeasonTwoUpgrades"),
        };
        Rows.Add(new Plate(Theme.Slate, 28) { new Column(10) { title, typeGoods } }.Padded(16));
        Add(Rows.Hidden());
        Add(Watch.Value(() => IsOpen, isOpen => Rows.Active = isOpen));
    }

    /// <summary>
    /// Either condition is enough. ItemDesign uses this as the opening rule of its element items
    /// too, so a change here also changes what can be bought.
    /// </summary>
    public static bool IsOpen => Data.isS2Open || Data.typeCarCnt > 0;

    public Column Rows { get; } = new(16);

    private static Counter BuildBalance(Currency currency) =>
        new Counter(Theme.IconOf(currency), Label.Watching(Lettering.BoldSmall, () => Data.Balance(currency), N0), 56).Grow();
}
