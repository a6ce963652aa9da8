/*
 * Places widgets that are mostly created elsewhere in this class into the top bar and the two
 * huds. Both fill methods work through header, right side, strip, create row and menu, and the
 * order of the additions is the order of the children. Where both boards show the same kind of
 * control, each hud gets its own instance.
 */
namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    private Plate BuildTopBar() => new Plate(Theme.Navy, 0) { BlocksPointer = true, Height = BoardHud.TopBarHeight }.With(
        new Row(14)
        {
            CounterOf(Currency.Gold).Grow(1.25f),
            WithStoreButton(CounterOf(Currency.Ruby)).Grow(),
            WithStoreButton(CounterOf(Currency.Emerald)).Grow(),
            SettingButton,
        }.Padded(Insets.Sides(18))).Anchored(Anchor.TopEdge);

    private void FillFirstHud()
    {
        Hud1.Header.With(PlayerChip1, GuideLine, _repeatPanel);

        Hud1.RightSide.With(GoldTwiceButton, questButton, RailButton, StoreButton);
        Hud1.TrackCorner.Add(NUIManager);

        Hud1.Strip.With(upAndDownButton, practiceCarText.Grow(), new Track.GoldPercentCounter(StripCounterHeight).Grow());
        // Index 0 belongs to this hud and index 1 to the second; ShowSwitchButtons shows or hides
        // the pair together.
        Hud1.Strip.With(_myCarText.Grow(), sortBtn, moveButtons[0]);

        Hud1.CreateRow.With(autoCombine, autoCreate, CreateButton, rubyBox, emeraldBox);

        Hud1.Menu.With(BuildUpgradeButtons());
        Hud1.Menu.Add(GameButton());
    }

    private void FillSecondHud()
    {
        Hud2.Header.Add(PlayerChip2);
        Hud2.Header.Add(new Grid(2, 8) { CarTypes.Elements.Select(ElementCounter) }.Grow());

        Hud2.RightSide.With(BuildRailButton(), BuildStoreButton());

        Hud2.Strip.Add(upAndDownButton2);
        // One counter for each entry of Data.typeCar, in that order, sharing the strip with the
        // buttons around them.
        Hud2.Strip.With(practiceTypeCarText.Select(counter => counter.Grow()));
        Hud2.Strip.With(s2SortBtn, moveButtons[1]);

        Hud2.CreateRow.Add(BuildBuyCarsButton());

        Hud2.Menu.With(BuildElementButtons());
        Hud2.Menu.Add(BuildCollectionButton());
        Hud2.Menu.Add(S2GameButton());
    }
}
