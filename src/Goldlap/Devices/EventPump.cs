/*
 * Drains SDL's event queue and turns what it finds into calls on the input queue, or into an event
 * for a quit request or a loss of focus. Pump polls until nothing is left, and Handle picks a case
 * by the event's type, dropping types without one. Positions go through the window's geometry and
 * keys through KeyMap. The fingers that are down and the state of the left button are remembered
 * from one event to the next.
 */
using Goldlap.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Goldlap.Devices;

/// <summary>
/// Passes the window's events on to the game. SDL reports the first finger of a touch as the primary mouse button.
/// </summary>
internal sealed unsafe class EventPump(GameWindow window, InputQueue input)
{
    /// <summary>Where the pointer rests while it is outside the window, so that nothing stays hovered.</summary>
    private static readonly Vector2 Nowhere = new(-10_000);

    /// <summary>
    /// Ids are kept instead of a bare count, so a finger reported twice counts once, and a lift of
    /// an unknown finger changes nothing.
    /// </summary>
    private readonly HashSet<SDL_FingerID> _fingers = [];
    private bool _isPressed;

    public event Action? CloseRequested;

    public event Action? FocusLost;

    /// <summary>Sleeps until there is an event to pump.</summary>
    public static void Wait(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                FocusLost?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMoved(ToScreen(next.motion.x, next.motion.y));
                break;
            // With the left button held the pointer keeps its last position, so leaving the window
            // in mid-drag does not throw the dragged thing far off the screen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                input.PointerMoved(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = true;
                input.PointerDown(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = false;
                input.PointerUp(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The queue is told the new total, not the change: a second finger sends 2, and
                // lifting either one sends 1.
                _fingers.Add(next.tfinger.fingerID);
                input.Fingers(_fingers.Count);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(next.tfinger.fingerID);
                input.Fingers(_fingers.Count);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.KeyDown(KeyMap.Translate(next.key.key, next.key.mod), next.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.KeyUp(KeyMap.Translate(next.key.key, next.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextTyped(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.TextComposing(next.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The geometry is read anew for each position, so events after a resize use the new size.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => window.Geometry.ToScreen(new Vector2(x, y));
}
