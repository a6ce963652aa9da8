/*
 * Lists the carry maps, each with its lock or its best score and a way in. One map number indexes
 * the design, the saved scores and cool-downs, and Entrances alike. Watches keep the cards
 * current, and an allowed press passes the map to the shared picker.
 */
namespace Goldlap.Game.GameMenu;

/// <summary>The five carry maps, with their best scores and cool-downs.</summary>
public sealed class CarryPage : Column
{
    private readonly RacingCarSelectPopUp _picker;

    public CarryPage(RacingCarSelectPopUp picker)
        : base(16)
    {
        _picker = picker;
        var maps = GameMenuDesign.Shipped.carryMaps;
        // Built before the cards, because BuildSlot takes each button from this list.
        Entrances = [.. maps.Select((_, map) => BuildEntrance(map))];
        this.With(AutoClaim, new ScrollView(new Column(16) { maps.Select(BuildSlot) }).Grow());
    }

    public AutoClaimCard AutoClaim { get; } = new(() => Data.carryAutoSkip, isOn => Data.carryAutoSkip = isOn);

    public IReadOnlyList<Button> Entrances { get; }

    public void OnCarrytEntranceButtonClick(int map)
    {
        // False while the map is locked or cooling down, and also when auto claim is on and the
        // map has a best score, since that score is then paid without a visit.
        if (CarryClaims.CanEnterCarry(map))
        {
            _picker.SetCarry(map);
        }
    }

    private EntranceButton BuildEntrance(int map) => new EntranceButton(
        () => Data.carryCooltime[map],
        () => CarryClaims.CanEnterCarry(map),
        () => OnCarrytEntranceButtonClick(map)).Sized(230, 120);

    private Card BuildSlot(CarryMap design, int map)
    {
        var lockObject = new MapLock(map, design.conditionLV);
        var score = new Row(8)
        {
            Label.Term(Lettering.Small, "UIK_BestScore"),
            new Icon(Currency.Emerald, 46),
            Label.Watching(Lettering.Body, () => Data.carryBestScore[map], best => Number(best)),
        };
        // The lock takes the place of both the score and the entrance until the map opens.
        return new Card
        {
            new MapThumbnail(design.Place, 160),
            new Column(4) { Label.Term(Lettering.Heading, design.name).Aligned(Align.Start), score, lockObject }.Grow(),
            Entrances[map],
            Watch.Value(() => GameMenuDesign.Shipped.IsCarryLocked(map), isLocked =>
                (lockObject.Active, score.Active, Entrances[map].Active) = (isLocked, !isLocked, !isLocked)),
        };
    }
}
