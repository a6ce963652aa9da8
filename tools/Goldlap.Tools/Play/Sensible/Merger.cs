using Goldlap.Game.Board;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>The work on the first board: creating, merging, keeping the best cars on the track, and greeting visitors.</summary>
public sealed class Merger(HeadlessGame game, Hands hands)
{
    /// <summary>A visitor this near the middle is clear of the screen's edges, in world units.</summary>
    private const float InSight = 2.6f;

    /// <summary>How long a team runs before it is worth changing, and how long a change may keep the track empty.</summary>
    private static readonly TimeSpan Stint = TimeSpan.FromSeconds(45), PitStop = TimeSpan.FromSeconds(6);

    private TimeSpan _lastTrackChange;

    private static List<Car> Cars => CarManager.Instance!.cars;

    private static bool IsFull => Data.myCarCnt >= Data.myCarMax;

    public bool TakeGift() => CarManager.Instance! switch
    {
        { gift: { Active: true } box } => Touch(box),
        { giftTruck: { Active: true, Position.X: > -InSight and < InSight } truck } => Touch(truck),
        _ => false,
    };

    public bool BreakGoldCar() =>
        CarManager.Instance!.goldCars.FirstOrDefault(car => car.Position.X < InSight) is { } car && Touch(car);

    /// <summary>Calls the running cars back when they could be merged or bettered, and sends the best up again.</summary>
    public bool TendTrack()
    {
        var sinceChange = game.TimePlayed - _lastTrackChange;
        var isDue = PracticeManager.HasCarsUp(isLV2: false)
            ? (sinceChange > Stint || (IsFull && sinceChange > PitStop && BestPair() is null)) && CanBetterTheTeam()
            : Cars.Count > 0 && (sinceChange > PitStop || BestPair() is null);
        if (!isDue || PracticeManager.IsSending(isLV2: false))
        {
            return false;
        }

        if (hands.ClosePanel())
        {
            return true;
        }

        _lastTrackChange = game.TimePlayed;
        return hands.Press(game.Board.upAndDownButton);
    }

    public bool Merge() => BestPair() is var (held, partner)
        && (hands.ClosePanel() || hands.Drag(game.ToScreen(held.body.Position), game.ToScreen(partner.body.Position)));

    /// <param name="charges">How many must have come back for it to be worth the trouble.</param>
    public bool Create(int charges) => Data.carCreateCnt >= charges && !IsFull
        && (hands.ClosePanel()
            || hands.Hold(game.Board.CreateButton, () => Data.carCreateCnt > 1 && Data.myCarCnt + 1 < Data.myCarMax));

    private static (Car Held, Car Partner)? BestPair()
    {
        var firstOfLevel = new Car?[DataManager.GAME_CAR_CNT];
        (Car Held, Car Partner)? best = null;
        foreach (var car in Cars.Where(car => car.state == CAR_STATE.NONE))
        {
            if ((firstOfLevel[car.num] ??= car) is var first && first != car && car.num > (best?.Held.num ?? -1))
            {
                best = (first, car);
            }
        }

        return best;
    }

    private static bool CanBetterTheTeam()
    {
        var running = Cars.FindAll(car => car.state == CAR_STATE.RUN);
        var worst = running.Count < Data.practiceCarMax ? -1 : running.Min(car => car.num);
        return running.Exists(car => Cars.Exists(car.Matches)) || Cars.Exists(car => car.IsIdle && car.num > worst);
    }

    private bool Touch(Node visitor) => hands.ClosePanel() || hands.ClickWorld(visitor.Position);
}
