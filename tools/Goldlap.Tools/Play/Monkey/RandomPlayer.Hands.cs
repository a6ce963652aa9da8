/*
 * Turns random choices into pointer and key input for the game. Moves pick a target, from the
 * shown nodes or anywhere around the screen, and pass it to Click or Drag, which send the events
 * and let frames run in between. Both first release a pointer that an earlier move left down.
 * PickButton also keeps the press counts that steer later choices towards neglected buttons.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Game.Board.Visitors;

namespace Goldlap.Tools.Play.Monkey;

// The pointer and the keys.
public sealed partial class RandomPlayer
{
    /// <summary>How far outside the screen the pointer strays, as it can in a wide window.</summary>
    private const float Overshoot = 60;

    private static readonly string[] OddTexts =
        ["a", " ", "-1", "<color=red>", "</size>", "'; --", "../..", "مرحبا", "차고", "🚗", "\n\t", "\uD83D", new('W', 300)];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Presses by KindOf, not by node, so the counts outlast a screen that is built anew.
    /// </summary>
    private readonly Dictionary<int, int> _presses = [];

    /// <summary>The same for a button in every build of its screen, and for all the rows of a list.</summary>
    private static int KindOf(Node button)
    {
        var kind = new HashCode();
        // Among at most five siblings the index tells buttons apart. In a longer list it is 0 for
        // all, so a hundred rows don't count as a hundred fresh buttons.
        kind.Add(button.Owner.Children.Count <= 5 ? button.Owner.Children.ToList().IndexOf(button) : 0);
        kind.Add((button as MenuButton)?.Panel.GetType());
        for (Node? node = button; node is not null; node = node.Parent)
        {
            // The types up to the root separate like buttons in different windows.
            kind.Add(node.GetType());
        }

        return kind.ToHashCode();
    }

    /// <summary>
    /// The bounds are exclusive, so a point on the very edge is out of sight.
    /// </summary>
    private static bool IsInSight(Vector2 point) => point is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };

    private Vector2 Anywhere() =>
        new(_dice.Range(-Overshoot, Screen.Width + Overshoot), _dice.Range(-Overshoot, Screen.Height + Overshoot));

    /// <summary>The place of a button within reach, if there is one: the less it has been pressed, the likelier.</summary>
    private Vector2 PickButton()
    {
        // One time in ten a disabled button stays a candidate, so those get clicked too.
        var buttons = ShownNodes<Pressable>().Where(button => (button.Interactable || Chance(0.1f)) && _game.CanReach(button));
        // The lowest score wins. An unpressed kind draws between 1 and 30, one pressed nine times
        // between 10 and 300, so the fresh one is likelier but not certain.
        var chosen = buttons.MinBy(button => (1 + _presses.GetValueOrDefault(KindOf(button))) * AnySize(1, 30));
        if (chosen is null)
        {
            return Anywhere();
        }

        Coverage.NotePress(chosen);
        _presses[KindOf(chosen)] = _presses.GetValueOrDefault(KindOf(chosen)) + 1;
        return chosen.WorldPosition;
    }

    private List<T> ShownNodes<T>()
        where T : Node => [.. _game.Shown<T>()];

    private void Click(Vector2 point, float seconds = 0)
    {
        // The pointer may still be down from LeavePressed or an unfinished drag, and is released
        // where it is before the new press.
        LetGo(_game.Stage.Input.Pointer);
        _game.Run.Input.PointerDown(point);
        Pass(seconds);
        LetGo(point);
    }

    private void LetGo(Vector2 point)
    {
        _game.Run.Input.PointerUp(point);
        // Each pass runs at least one frame; waiting until the stage reports no hold keeps the
        // next press from running into this one.
        while (_game.Stage.Input.IsHeld)
        {
            Pass(0);
        }
    }

    private void Drag(Vector2 from, Vector2 to, bool letsGo = true)
    {
        LetGo(_game.Stage.Input.Pointer);
        _game.Run.Input.PointerDown(from);
        var steps = _dice.Range(1, 6);
        for (var step = 1; step <= steps; step++)
        {
            // A frame passes before each movement, so the game sees the drag in stages. With four
            // steps the pointer stops at 0.25, 0.5, 0.75 and 1 of the way, ending exactly on the
            // target.
            Pass(0);
            _game.Run.Input.PointerMoved(Vector2.Lerp(from, to, (float)step / steps));
        }

        if (letsGo)
        {
            LetGo(to);
        }
    }

    private void PressButton() => Click(PickButton());

    private void HoldButton() => Click(PickButton(), AnySize(0.3f, 5));

    private void MashButton()
    {
        // The place is picked once, so later clicks hit whatever has appeared there in the
        // meantime, and only one press is counted.
        var point = PickButton();
        for (var clicks = _dice.Range(2, 8); clicks > 0; clicks--)
        {
            Click(point);
        }
    }

    private void ClickAnywhere() => Click(Anywhere());

    /// <summary>Hazards, visitors and whatever else moves in the world.</summary>
    private void ClickBody()
    {
        var targets = _game.Shown<Node>().Where(node => node is Body or SpecialCar);
        // These lie in world space and are converted to screen points, whereas buttons are clicked
        // at their world position as it is.
        Vector2[] places = [.. targets.Select(target => _game.ToScreen(target.WorldPosition)).Where(IsInSight)];
        Click(places.Length > 0 ? _dice.Pick(places) : Anywhere());
    }

    private void DragAnywhere() => Drag(Anywhere(), Anywhere());

    /// <summary>Onto its like, or else anywhere, which as often as not is the track.</summary>
    private void DragCar()
    {
        var cars = ShownNodes<CarCombine>().FindAll(car => IsInSight(_game.ToScreen(car.Position)));
        if (cars.Count == 0)
        {
            PressButton();
            return;
        }

        var picked = _dice.Pick(cars);
        // A twin has the same number and type. The picked car matches itself, so it has to be
        // excluded.
        var twin = cars.Find(other => other != picked && other.car.num == picked.car.num && other.car.type == picked.car.type);
        var target = twin is not null && Chance(0.6f) ? _game.ToScreen(twin.Position) : Anywhere();
        Drag(_game.ToScreen(picked.Position), target, Chance(0.9f));
    }

    /// <summary>The next moves find the pointer down.</summary>
    private void LeavePressed()
    {
        // From and to are the same point, so the button is held without being dragged away.
        var point = PickButton();
        Drag(point, point, letsGo: false);
    }

    private void Scroll()
    {
        // The last view shown is taken; without one the move becomes a button press, so it still
        // does something.
        if (ShownNodes<ScrollView>() is not [.., var view])
        {
            PressButton();
        }
        else if (Chance(0.5f))
        {
            Drag(view.WorldPosition, view.WorldPosition + new Vector2(0, _dice.Range(-600, 600)));
        }
        else
        {
            _game.Run.Input.PointerMoved(view.WorldPosition);
            _game.Run.Input.Wheel(_dice.Range(-30, 20));
        }
    }

    private void Type()
    {
        // Without a text field the typing goes ahead all the same, and reaches a game that expects
        // none.
        if (ShownNodes<TextInput>() is [.., var input])
        {
            Click(input.WorldPosition);
        }

        _game.Host.ClipboardText = _dice.Pick(OddTexts);
        _game.Run.Input.TextComposing(Chance(0.2f) ? _dice.Pick(OddTexts) : "");
        // Three times in ten a coupon code from the settings is typed, since the odd texts alone
        // would hardly ever hit one.
        _game.Type(Chance(0.3f) ? _dice.Pick(_game.Run.Settings.Coupons).Code : _dice.Pick(OddTexts));
        PressKey();
    }

    private void PressKey() => _game.Press(_dice.Pick(Keys));

    private void PressEscape() => _game.Press(Key.Escape);
}
