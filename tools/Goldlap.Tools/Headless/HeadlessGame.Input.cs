using Goldlap.Engine.Input;
using Goldlap.Game.Board;

namespace Goldlap.Tools.Headless;

// Everything here goes through the pointer and the keys, so it reaches only what a player could.
public sealed partial class HeadlessGame
{
    private const float SettleSeconds = 0.3f;
    private const int DragFrames = 8;

    /// <summary>The plain text of every label on show.</summary>
    public IEnumerable<string> Texts => Shown<Label>().Select(label => Markup.Plain(label.Text));

    /// <summary>The first node of a type in the scene, shown or not.</summary>
    public T Find<T>()
        where T : Node => Stage.Scene.Find<T>()
            ?? Stage.Lasting.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public IEnumerable<T> Shown<T>()
        where T : Node => Stage.Scene.Descendants().Concat(Stage.Lasting.Descendants()).OfType<T>().Where(node => node.IsShown);

    /// <summary>Presses the menu bar's button for a panel, and waits for the panel to slide in.</summary>
    public T Open<T>()
        where T : MainPanel
    {
        var button = Shown<MenuButton>().First(button => button.Panel is T);
        Click(button);
        Settle();
        return (T)button.Panel;
    }

    /// <summary>Lets popups finish growing or shrinking.</summary>
    public void Settle() => Advance(SettleSeconds);

    /// <summary>Clicks a widget, after scrolling it into view. Fails when it is hidden or covered.</summary>
    public void Click(Widget widget) => Click(Reach(widget));

    /// <summary>Clicks the topmost button that shows a term.</summary>
    public void ClickTerm(string term) =>
        Click(Shown<Label>().Where(label => label.Text == T(term)).Select(label => label.Ancestor<Pressable>())
            .LastOrDefault(button => button is not null)
            ?? throw new InvalidOperationException($"No button says {term}."));

    public void Click(Vector2 screenPoint) => Hold(screenPoint, 0);

    public void ClickWorld(Vector2 worldPoint) => Click(ToScreen(worldPoint));

    public void Hold(Widget widget, float seconds) => Hold(Reach(widget), seconds);

    public void Hold(Vector2 screenPoint, float seconds)
    {
        PointerDown(screenPoint);
        Advance(seconds);
        PointerUp(screenPoint);
    }

    public void DragWorld(Vector2 from, Vector2 to) => Drag(ToScreen(from), ToScreen(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Run.Input.PointerMoved(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Frame();
        }

        PointerUp(to);
    }

    public void PointerDown(Vector2 screenPoint)
    {
        Run.Input.PointerDown(screenPoint);
        Frame();
    }

    public void PointerUp(Vector2 screenPoint)
    {
        Run.Input.PointerUp(screenPoint);
        AdvanceUntil(() => !Stage.Input.IsHeld);
    }

    public void Press(Key key)
    {
        Run.Input.KeyDown(key);
        Frame();
        Run.Input.KeyUp(key);
        Frame();
    }

    public void Type(string text)
    {
        Run.Input.TextTyped(text);
        Frame();
    }

    public Vector2 ToScreen(Vector2 worldPoint) => Stage.Scene.Camera.ToScreen(worldPoint);

    /// <summary>Whether a press on the middle of a widget would reach it now.</summary>
    public bool CanReach(Widget widget)
    {
        Node? hit = widget.IsShown ? Stage.Input.WidgetAt(widget.WorldPosition) : null;
        while (hit is not null && hit != widget && hit != widget.Ancestor<Pressable>())
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }

    private Vector2 Reach(Widget widget)
    {
        // A player reads a popup that opened by itself before pressing any of it.
        if (widget.IsShown && widget.Ancestor<PopUp>() is { TakesClicks: false } unseen)
        {
            AdvanceUntil(() => unseen.TakesClicks, 1);
        }

        if (widget.IsShown && (!CanReach(widget) || widget.Ancestor<PopUp>()?.Window.Scale.X < 1))
        {
            Settle();

            // One that waited for another to shrink away grows in later.
            if (widget.Ancestor<PopUp>() is { Active: true, Window.Scale.X: < 1 } growing)
            {
                AdvanceUntil(() => growing.Window.Scale.X >= 1 || !growing.Active, 1);
            }

            widget.Parent?.Ancestor<ScrollView>()?.ScrollTo(widget);
        }

        var cover = Stage.Input.WidgetAt(widget.WorldPosition);
        return CanReach(widget)
            ? widget.WorldPosition
            : throw new InvalidOperationException(widget.IsShown
                ? $"{widget} is covered by {cover?.Ancestor<PopUp>() ?? cover}."
                : $"{widget} is not shown.");
    }
}
