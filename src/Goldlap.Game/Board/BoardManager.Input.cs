namespace Goldlap.Game.Board;

// Picking a car up, dragging it, and dropping it on another or on the track.
public abstract partial class BoardManager
{
    /// <summary>How far from the dropped car its partner may lie.</summary>
    public const float _insRange = 1.5f;

    /// <summary>How far beside a car a press still picks it up.</summary>
    private const float PickMargin = 0.14f;

    private Vector2 _wayPoint;

    /// <summary>
    /// From the pointer to the middle of the held car, which so does not jump when it is picked up by its edge.
    /// </summary>
    private Vector2 _grip;

    public Car? HeldCar { get; private set; }

    /// <summary>The car that the held one would merge with if it were dropped now.</summary>
    public Car? Partner { get; private set; }

    /// <summary>Above this height a held car grows.</summary>
    protected abstract float GrowLine { get; }

    /// <summary>Above this height a dropped car goes to the track.</summary>
    protected abstract float Guardrail { get; }

    public virtual bool CanMerge(Car held, Car other) => held.Matches(other);

    protected virtual void Merge(Car held, Car partner) => held.body.CombineCars(partner.body);

    /// <summary>Gives what lies over the cars the first go at a press.</summary>
    protected virtual bool TakesPress(Vector2 point) => false;

    /// <summary>The nearest unlocked car of the held car's level decides: if that one will not do, there is no merge.</summary>
    private Car? FindPartner(Car held) =>
        Nearest(held.body.Position, _insRange, held.num) is { } nearest && CanMerge(held, nearest) ? nearest : null;

    private Car? Nearest(Vector2 point, float reach, int? unlockedLevel = null)
    {
        var (nearest, least) = ((Car?)null, (Edge: reach, Middle: float.MaxValue));
        foreach (var car in Cars)
        {
            if (unlockedLevel is null ? car.IsIdle : car.state == CAR_STATE.NONE && car.num == unlockedLevel)
            {
                var distance = (car.body.DistanceTo(point), Vector2.DistanceSquared(car.body.Position, point));
                (nearest, least) = distance.CompareTo(least) < 0 ? (car, distance) : (nearest, least);
            }
        }

        return nearest;
    }

    private void ReadInput()
    {
        var input = Stage.Input;
        if (HeldCar is { state: not CAR_STATE.PICK })
        {
            // An automatic merge or a skill has taken it.
            EndGrab();
        }

        if (HeldCar is { } held && (!IsInView || input.WentDown || _uiManager.PanelOnCheck()))
        {
            PutBack(held);
            EndGrab();
        }

        if (!IsInView || input.Fingers > 1)
        {
            return;
        }

        if (input.WentDown)
        {
            Press(input.PointerInWorld);
        }
        else if (HeldCar is { } car && input.IsHeld)
        {
            Drag(car, input.PointerInWorld + _grip);
        }
        else if (HeldCar is { } dropped)
        {
            Drop(dropped);
        }
    }

    private void Press(Vector2 point)
    {
        if (_uiManager.UIOnCheck() || _uiManager.PanelOnCheck() || TakesPress(point) || Nearest(point, PickMargin) is not { } car)
        {
            return;
        }

        (HeldCar, _wayPoint, _grip) = (car, car.body.Position, car.body.Position - point);
        car.body.PickUp();
        Audio.Play("CarPick");
    }

    private void Drag(Car held, Vector2 point)
    {
        held.body.ShakeCar(point.Y - Guardrail);
        if (point.Y > GrowLine)
        {
            held.body.ScaleUp();
        }
        else
        {
            held.body.ScaleDown();
        }

        held.body.Position = _wayPoint = Area.ClampDrag(point);
        Partner = _wayPoint.Y > Guardrail ? null : FindPartner(held);
    }

    private void Drop(Car held)
    {
        EndGrab();
        if (_wayPoint.Y <= Guardrail)
        {
            DropOnBoard(held);
        }
        else if (held.body.HasRoomOnTrack)
        {
            held.body.SendToTrack();
            Data.MainTutorial[TutorialStep.Send] = true;
        }
        else
        {
            PutBack(held);
            _uiManager._simpleMessageAlert.MessageAlert(UISimpleMessageAlert.Message.TrackFull, Theme.Red);
            _uiManager.ColoredRacingCarText(held.type);
        }
    }

    private void DropOnBoard(Car held)
    {
        var partner = FindPartner(held);
        held.body.PutDown(_wayPoint);
        held.body.SetLocked();
        if (partner is null)
        {
            Audio.Play("CarDrop");
        }
        else
        {
            Merge(held, partner);
        }
    }

    private static void PutBack(Car held)
    {
        held.body.SetOriginPos();
        held.body.SetLocked();
    }

    private void EndGrab()
    {
        HeldCar?.body.ShakeCar(0);
        HeldCar?.body.ScaleDown();
        (HeldCar, Partner) = (null, null);
    }
}
