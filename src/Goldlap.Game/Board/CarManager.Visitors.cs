/*
 * Sends gold cars and the gift truck on two endless timed routines, and passes clicks to the
 * visitor on top. StartVisitors adds the visitor nodes, restores a saved gift and starts both
 * routines. Each routine waits until its earlier visitors are gone, while CastGoldCarSkill spawns
 * its gold cars without that wait.
 */
using Goldlap.Game.Board.Visitors;

namespace Goldlap.Game.Board;

// When the gold car and the gift truck come, and which of them a click reaches.
public sealed partial class CarManager
{
    public const int GIFT_TRUCK_BASE_TIME = 80;
    public const int GOLD_CAR_BASE_TIME = 80;

    private const float FirstGoldCarSeconds = 60;
    private const float GoldCarEntryX = 4;

    private static readonly Vector2[] GoldCarSpawnPos = [new(4, -0.9f), new(4.6f, -2.1f), new(4.2f, -3.3f)];

    private readonly Node _goldCars = new();

    public GiftBox gift { get; } = new();

    public GiftTruck giftTruck => field ??= new GiftTruck(gift);

    public IEnumerable<GoldCar> goldCars => _goldCars.Children.Cast<GoldCar>();

    private static float GiftTruckWait => GIFT_TRUCK_BASE_TIME - Data.Relics(RELIC_TYPE.GIFT_CAR_TIME_DOWN);

    public void CreateGoldCar(Vector2 pos) => Scene.Pools.Spawn(GoldCar.Item, pos, _goldCars);

    /// <summary>Releases a gold car at every entry at once.</summary>
    public void CastGoldCarSkill()
    {
        Audio.Play("TruckHorn");
        Array.ForEach(GoldCarSpawnPos, CreateGoldCar);
    }

    /// <summary>Hands a click to the topmost visitor under it. False when there is none.</summary>
    internal bool TouchSpecialCar(Vector2 point)
    {
        // The order matches the Add call in StartVisitors, gift first and truck last, so the last
        // match is the topmost; change both together.
        var touched = goldCars.Prepend<SpecialCar>(gift).Append(giftTruck).LastOrDefault(visitor => visitor.Covers(point));
        touched?.Touch();
        return touched is not null;
    }

    private void StartVisitors()
    {
        Add([gift, _goldCars, giftTruck]);
        // A negative carNumber means that no gift is saved.
        if (Data.carGift.carNumber >= 0)
        {
            gift.Put(Data.carGift with { giftPos = board.Area.Clamp(Data.carGift.giftPos) });
        }

        Run(SendGoldCars());
        Run(SendGiftTrucks());
    }

    private IEnumerator<Wait> SendGoldCars()
    {
        yield return FirstGoldCarSeconds;
        while (true)
        {
            yield return Wait.Until(() => _goldCars.Children.Count == 0);
            // Only the height is drawn from the entries; X becomes 4, so (4.6, -2.1) gives (4,
            // -2.1).
            CreateGoldCar(Luck.Pick(GoldCarSpawnPos) with { X = GoldCarEntryX });
            Audio.Play("TruckHorn");
            yield return GOLD_CAR_BASE_TIME;
        }
    }

    private IEnumerator<Wait> SendGiftTrucks()
    {
        while (true)
        {
            // Read anew each round, so a relic gained during a wait shortens only the next one.
            yield return GiftTruckWait;
            yield return Wait.Until(() => !giftTruck.Active && !gift.Active && !UIManagerCombine.Instance.giftPopUp.Active);
            giftTruck.Arrive();
        }
    }
}
