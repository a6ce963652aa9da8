/*
 * Keeps a rail's card in step with the save. The watch calls TextReset when availability,
 * ownership or the rail in use changes, and TextReset then reads everything afresh. Clicks go to
 * the action passed in.
 */
using Goldlap.Game.Race;

namespace Goldlap.Game.Track;

/// <summary>A rail's row in the rail shop: locked, for sale, owned or in use.</summary>
public sealed class RailSlot : RailCard
{
    private readonly PracticeRail _rail;

    public RailSlot(PracticeRail rail, Action onClick)
        : this(rail, new PriceButton(Currency.Ruby, onClick))
    {
    }

    /// <summary>
    /// Takes the button ready made, so that the base card and the property hold the same one.
    /// </summary>
    private RailSlot(PracticeRail rail, PriceButton priceButton)
        : base(rail.Place, rail.name, priceButton)
    {
        (_rail, button) = (rail, priceButton);
        Add(Watch.Value(() => (rail.isAvailable, rail.isPurchased, Data.railNumber), _ => TextReset()));
    }

    public PriceButton button { get; }

    /// <summary>
    /// The first rail has no percentage; for the others a share of 0.25 would read +25%.
    /// </summary>
    private string Bonus => _rail.number == 0
        ? $"[{T("C017002")}]"
        : $"{Markup.Coloured($"[{T("C018002")}]", Theme.Car)} {T("C018006")} "
            + Markup.Coloured($"<size=50>+{Number(DataManager.rail_gold[_rail.number] * 100)}</size>%", Theme.Orange);

    /// <summary>
    /// Rail 1 names the map at index 0. Rail 0 never gets here, as it is always available.
    /// </summary>
    private string Condition =>
        T("C018007", ("RACING", T(RaceTables.Shipped.Relay[_rail.number - 1].Name)), ("LEVEL", Number(RaceTables.Levels)));

    private void TextReset()
    {
        var isInUse = _rail.number == Data.railNumber;
        Display(_rail.isAvailable, _rail.isAvailable ? Bonus : $"{Bonus}\n{Condition}");
        (button.Interactable, button.Icon.Active) = (!isInUse, !_rail.isPurchased && _rail.cost > 0);
        button.Tint = _rail.isPurchased ? Theme.Car : Theme.Green;
        button.Price.Text = isInUse ? T("C018003")
            : _rail.isPurchased ? T("C018004")
            : _rail.cost > 0 ? N0(_rail.cost) : T("C018005");
    }
}
