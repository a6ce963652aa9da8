using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>
/// The player's hands. Every action takes half a second, in frames as long as a click allows.
/// Each answers true for "I have acted", so that a habit reads as a chain of alternatives.
/// </summary>
public sealed class Hands(HeadlessGame game)
{
    public const float ActionSeconds = 0.5f;

    /// <summary>A press is seen going down, held and coming up.</summary>
    private const int FramesPerAction = 3;

    /// <summary>Short enough to let go of a repeating button in time.</summary>
    private const float HoldFrameSeconds = 0.05f;

    private const float LongestHold = 3;

    private InputQueue Input => game.Run.Input;

    public bool Wait()
    {
        game.Advance(ActionSeconds, Stage.LongestFrame);
        return true;
    }

    public bool Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerUp(to);
        return Finish();
    }

    public bool Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint);

    public bool ClickWorld(Vector2 worldPoint) => Click(game.ToScreen(worldPoint));

    /// <summary>Clicks a widget. One that is out of sight is scrolled to instead.</summary>
    public bool Press(Widget widget) => game.CanReach(widget) ? Click(widget.WorldPosition) : Uncover(widget);

    /// <summary>Holds a repeating button down for as long as a condition holds.</summary>
    public bool Hold(Widget widget, Func<bool> isWanted)
    {
        if (!game.CanReach(widget))
        {
            return Uncover(widget);
        }

        var point = widget.WorldPosition;
        Input.PointerDown(point);
        for (var held = 0f; held < LongestHold && isWanted(); held += HoldFrameSeconds)
        {
            game.Frame(HoldFrameSeconds);
        }

        Input.PointerUp(point);
        return Finish();
    }

    public bool Escape()
    {
        Input.KeyDown(Key.Escape);
        Input.KeyUp(Key.Escape);
        return Finish();
    }

    /// <summary>Closes the panel that lies over the board. False when there is none.</summary>
    public bool ClosePanel() => game.Board.PanelOnCheck() && Escape();

    /// <summary>Takes a step towards having a panel open. False when it is open.</summary>
    /// <param name="opener">Its button, if that is not in the menu bar.</param>
    public bool Open(MainPanel panel, Widget? opener = null) => !panel.Active && (opener is null
        ? Press(game.Board.Hud1.Menu.Children.OfType<MenuButton>().First(button => button.Panel == panel))
        : ClosePanel() || Press(opener));

    /// <summary>Chooses a tab. False when it is chosen.</summary>
    public bool Choose(TabStrip tabs, int tab) => tabs.Selected != tab && Press(tabs.Buttons[tab]);

    private bool Uncover(Widget widget)
    {
        if (widget.IsShown)
        {
            widget.Ancestor<ScrollView>()?.ScrollTo(widget);
        }

        return Wait();
    }

    private bool Finish()
    {
        game.Advance(ActionSeconds, ActionSeconds / FramesPerAction);
        return true;
    }
}
