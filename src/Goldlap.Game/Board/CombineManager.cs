using Goldlap.Game.Saving;

namespace Goldlap.Game.Board;

/// <summary>The first board, that of the basic cars.</summary>
public sealed partial class CombineManager()
    : BoardManager(1, new BoardArea(0, top: -0.5f), "places/board-floor", CarCombine.Item)
{
    public static CombineManager? Instance => Stage.Scene.Find<CombineManager>();

    protected override int CarCount { get => Data.myCarCnt; set => Data.myCarCnt = value; }

    protected override float GrowLine => -0.2f;

    protected override float Guardrail => 0.2f;

    protected override void OnCreate()
    {
        Data.PracticeCarCnt = 0;
        Data.PlainStore.Set(SaveKeys.FirstConnect, -1);
        Data.Flush();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Audio.BGPlay("Main");
    }

    protected override bool TakesPress(Vector2 point) => CarManager.Instance!.TouchSpecialCar(point);

    protected override void Merge(Car held, Car partner)
    {
        if (!held.IsTopLevel)
        {
            base.Merge(held, partner);
        }
        else if (Data.s2AlertCnt < 0)
        {
            MergeMoreThan50(held, partner);
        }
        else
        {
            _uiManager.specialAlertObject.Ask(() => MergeMoreThan50(held, partner));
        }
    }

    /// <summary>Turns two cars of the top level into an element car. False when the element board has no room for it.</summary>
    private bool MergeMoreThan50(Car held, Car partner)
    {
        // Much can happen to the two while the player is being asked.
        if (!IsStillThere(held) || !IsStillThere(partner))
        {
            return true;
        }

        if (CombineManager2.Instance!.IsFull)
        {
            RefuseUnlessUnlimited(UISimpleMessageAlert.Message.BoardFull);
            return false;
        }

        BoardEffect.Play(BoardEffect.CombineEffect, held.body.Position);
        partner.body.Despawn();
        held.body.Despawn();
        Audio.Play("Merge");
        CreateNewCar(Luck.Pick(CarTypes.Elements));
        Data.totalCarCombineCnt++;
        return true;
    }

    private bool IsStillThere(Car car) => car is { IsIdle: true, IsTopLevel: true } && Cars.Contains(car);
}
