using Goldlap.Game.Board;

namespace Goldlap.Game.Track;

// The buttons that send the best idle cars up at once, or call all running cars back.
public sealed partial class PracticeManager
{
    /// <summary>Whether any car of a board holds a place on its track.</summary>
    public static bool HasCarsUp(bool isLV2) =>
        isLV2 ? Array.Exists(Data.typeCar, element => element.trackCarCnt > 0) : Data.PracticeCarCnt > 0;

    /// <summary>Whether cars of a board are on their way, or wait at the line.</summary>
    public static bool IsSending(bool isLV2) =>
        CarsOf(isLV2).Exists(car => car.state == CAR_STATE.MOVE || car.body._pCar is { isStopped: true });

    public void OnUpAndDownButtonClick(bool isLV2)
    {
        if (HasCarsUp(isLV2))
        {
            CarsOf(isLV2).ForEach(car => car.body.ReleaseIsRacing());
        }
        else
        {
            Run(PracticeCarUp(CarsOf(isLV2)));
        }

        Data.MainTutorial[TutorialStep.SendAll] |= !isLV2 && Data.MyCarBestNum >= 0;
    }

    private static List<Car> CarsOf(bool isLV2) => isLV2 ? CarManager.Instance!.typeCars : CarManager.Instance!.cars;

    private IEnumerator<Wait> PracticeCarUp(List<Car> cars)
    {
        var sent = new List<CarCombine>();
        Routine? lastTrip = null;
        foreach (var car in cars.Where(car => car.IsIdle).OrderBy(car => car.type).ThenByDescending(car => car.num))
        {
            if (car.body.HasRoomOnTrack)
            {
                lastTrip = car.body.SendToTrackParked();
                sent.Add(car.body);
            }
        }

        if (lastTrip is not null)
        {
            yield return lastTrip;
            StartPracticeCarList(sent.Select(body => body._pCar).OfType<PracticeCar>());
        }
    }
}
