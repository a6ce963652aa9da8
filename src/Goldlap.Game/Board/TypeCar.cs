using Goldlap.Game.Online;

namespace Goldlap.Game.Board;

/// <summary>A car of the element board.</summary>
public sealed class TypeCar : CarCombine
{
    public static new readonly PoolItem<CarCombine> Item = new("TypeCar", () => new TypeCar());

    private TypeCar()
    {
    }

    public override bool HasRoomOnTrack => TrackCount <= Element.trackCarMaxLv;

    protected override int TrackCount { get => Element.trackCarCnt; set => Element.trackCarCnt = value; }

    private DataManager.TypeCar Element => Data.typeCar[(int)car.type];

    // Element cars are dear, so each one is saved and backed up.
    protected override void OnLevelReached()
    {
        UIManagerCombine.Instance.NewCar(car.type, car.num, Element.BestNum);
        (Element.BestNum, Data.isS2Open) = (car.num, true);
        FBManager.Instance.SaveDataInBurst();
    }
}
