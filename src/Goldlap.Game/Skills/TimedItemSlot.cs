using Goldlap.Game.Board;

namespace Goldlap.Game.Skills;

/// <summary>A timed item's place beside the create button: an empty socket until it is bought, then its button.</summary>
public sealed class TimedItemSlot : Widget
{
    private const float Side = 124;

    private readonly TimedItem _item;
    private readonly Dial coolTimeFillImage;

    private TimedItemSlot(TimedItem item, SKColor colour, Action onClick)
    {
        (_item, Width, Height) = (item, Side, Side);
        var socket = Add(new Plate(Theme.Ink.Faded(0.25f), 32) { new Icon(item.Design.icon, 72) { Alpha = 0.3f } });
        myButton = Add(new IconButton(item.Design.icon, Theme.Slate, onClick, size: Side));
        myButton.Icon.Sized(74, 74);
        myButton.Add(new Dial(Theme.Ink.Faded(0.35f), 8) { Fill = 1 }.Sized(100, 100));
        coolTimeFillImage = myButton.Add(new Dial(colour, 8).Sized(100, 100));
        myButton.Icon.BringToFront();
        myButton.Caption.BringToFront();
        Add(Watch.Value(() => item.IsBought, isBought => (myButton.Active, socket.Active) = (isBought, !isBought)));
    }

    public IconButton myButton { get; }

    /// <summary>An item that the player can switch off and on, after a question.</summary>
    public static TimedItemSlot Automatic(TimedItem item, string askOffTerm, string askOnTerm)
    {
        var slot = new TimedItemSlot(item, Theme.Sky, () =>
            Data.UIManager!.AlertPopUp.Ask(T(item.IsOn ? askOffTerm : askOnTerm), item.Toggle));
        return slot.With(Watch.Value(() => item.IsOn, isOn =>
        {
            slot.myButton.ShowSwitched(isOn, Theme.Slate);
            slot.myButton.Caption.Text = SwitchLook.Text(isOn);
        }));
    }

    /// <summary>A box has nothing to switch, so its button leads to the panel where it is improved.</summary>
    public static TimedItemSlot GemBox(TimedItem item, Currency gem) =>
        new(item, Theme.ColourOf(gem), () => UIManagerCombine.Instance.MainUIButtonClick(UIManagerCombine.PANEL_NAME.ITEM));

    protected override void OnFrame() => coolTimeFillImage.Fill = _item.Progress;
}
