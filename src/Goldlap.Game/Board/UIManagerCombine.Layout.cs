namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    private Plate BuildTopBar() => new Plate(Theme.Navy, 0) { BlocksPointer = true, Height = BoardHud.TopBarHeight }.With(
        new Row(14)
        {
            CounterOf(Currency.Gold).Grow(1.5f),
            CounterOf(Currency.Ruby).Grow(),
            CounterOf(Currency.Emerald).Grow(),
        }.Padded(Insets.Sides(18))).Anchored(Anchor.TopEdge);

    private void FillFirstHud()
    {
        Hud1.Menu.With(
            new MenuButton(RelicPanel, "icons/menu-relic", "UIK_Relics"));
    }

    private void FillSecondHud()
    {
        Hud2.Header.Add(new Grid(2, 8) { CarTypes.Elements.Select(type => CounterOf(type.Money())) }.Grow());
    }
}
