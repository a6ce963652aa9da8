namespace Goldlap.Game.Board;

/// <summary>The second board, that of the element cars.</summary>
public sealed class CombineManager2()
    : BoardManager(2, new BoardArea(BoardArea.ElementBoardX, top: -1), "places/element-floor", TypeCar.Item)
{
    public static CombineManager2? Instance => Stage.Scene.Find<CombineManager2>();

    public bool IsFull => Cars.Count >= Data.TypeCarMax;

    protected override int CarCount { get => Data.typeCarCnt; set => Data.typeCarCnt = value; }

    protected override float GrowLine => Guardrail;

    protected override float Guardrail => -0.8f;

    public override bool CanMerge(Car held, Car other) => !held.IsTopLevel && base.CanMerge(held, other);

    /// <summary>Makes a car if there is room. Whoever takes payment for it checks <see cref="IsFull"/> first.</summary>
    public void CreateNewCar(CAR_TYPE type, int newCarNum)
    {
        if (IsFull)
        {
            Stage.Host.Log("갯수 초과");
            return;
        }

        Create(type, newCarNum);
    }

    protected override void OnCreate() => Array.ForEach(Data.typeCar, element => element.trackCarCnt = 0);
}
