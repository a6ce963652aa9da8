/*
 * Builds one row of the growth package: a car picture, the reward amounts and a claim button. The
 * layout is made once in the constructor, while a watch on the purchase flag, the claimed flag and
 * the reached test reruns ShowState. The rules for claiming are kept in StoreGrowthPackage, and
 * the claim action is handed in by the caller.
 */
using SkiaSharp;

namespace Goldlap.Game.Store;

/// <summary>One step of the growth package. Its car is a silhouette until the player has had it.</summary>
public sealed class GrowthRewardSlot : Card
{
    private readonly int _slot;

    public GrowthRewardSlot(int slot, Action claim)
    {
        (_slot, Padding) = (slot, Insets.Sides(18, 14));
        var carNum = StoreGrowthPackage.CarOf(slot);
        // The first good is shown as rubies and the second as emeralds, so each reward in the
        // design must keep that order.
        var reward = StoreDesign.Shipped.growthRewards[slot];
        carImage = new Image(Data.car[carNum].image).Sized(160, 96);
        getButton = new Button(Theme.Green, claim) { buttonText }.Wide(210);
        Add(new Plate(Theme.Gold.Lighter(0.8f)) { carImage }.Sized(176, 120));
        Add(new Column(2)
        {
            new Label(Lettering.Body, () => T("C013026", ("N", Number(carNum + 1)))).Aligned(Align.Start),
            new Row(8) { Amount(Currency.Ruby, reward[0].cnt), Amount(Currency.Emerald, reward[1].cnt) },
        }.Grow());
        Add(getButton);
        Add(Watch.Value(
            () => (Data.growthPackage, Data.growthReward[slot], StoreGrowthPackage.IsReached(slot)), _ => ShowState()));
    }

    public Image carImage { get; }

    public Button getButton { get; }

    public Label buttonText { get; } = new Label(Lettering.BoldBody).Centred();

    private static Row Amount(Currency currency, long cnt) =>
        new Row(4) { new Icon(currency, 46), new Label(Lettering.Body, () => N0(cnt)) }.Grow();

    private void ShowState()
    {
        var isReached = StoreGrowthPackage.IsReached(_slot);
        carImage.Tint = isReached ? SKColors.White : SKColors.Black;
        getButton.Interactable = StoreGrowthPackage.CanClaim(_slot);
        // The cases are tried in order: an unbought package hides the rest, and claimed comes
        // before reached because a claimed slot can still be reached.
        buttonText.Text =
            T(!Data.growthPackage ? "C013022" : Data.growthReward[_slot] ? "C013019" : isReached ? "C013020" : "C013021");
    }
}
