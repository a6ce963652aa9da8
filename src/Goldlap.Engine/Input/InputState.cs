using Goldlap.Engine.Physics;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Ui;

namespace Goldlap.Engine.Input;

/// <summary>Pointer and keys as of this frame. It also hands them to the widgets and bodies they concern.</summary>
public sealed class InputState
{
    /// <summary>A press that moves this far up or down inside a scroll view is a drag, and no longer a click.</summary>
    private const float DragThreshold = 22;

    private readonly Stage _stage;
    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<Key> _keysDown = [];
    private Pressable? _pressed;
    private ScrollView? _grabbed;
    private Vector2 _pressPosition;
    private bool _isScrolling;
    private bool _hasHeldFrame;

    internal InputState(Stage stage) => _stage = stage;

    public InputQueue Queue { get; } = new();

    /// <summary>In screen units.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    public Vector2 PointerInWorld => _stage.Scene.Camera.ToWorld(Pointer);

    /// <summary>The pointer went down in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The pointer is down. Every press has at least one such frame after the one in which it went down.</summary>
    public bool IsHeld { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The number of fingers on a touch screen; 0 with a mouse.</summary>
    public int Fingers { get; private set; }

    /// <summary>Whether the UI lay under the pointer as this frame began, before any click changed it.</summary>
    public bool IsOverUi { get; private set; }

    internal Pressable? Hovered { get; private set; }

    internal TextInput? Focused { get; set; }

    public bool KeyWentDown(Key key) => _keysDown.Contains(key);

    /// <summary>Whether a key went down, and if so uses the press up: nodes later in this frame do not see it.</summary>
    public bool TakeKey(Key key) => _keysDown.Remove(key);

    public bool KeyIsHeld(Key key) => _keysHeld.Contains(key);

    public bool AnyKeyWentDown => _keysDown.Count > 0;

    /// <summary>The widget that a press at this point of the screen would reach.</summary>
    public Widget? WidgetAt(Vector2 point) => _stage.Lasting.Ui.HitTest(point) ?? _stage.Scene.Ui.HitTest(point);

    internal void Update()
    {
        _hasHeldFrame = IsHeld && !WentDown;
        (WentDown, WentUp) = (false, false);
        _keysDown.Clear();
        var before = Pointer;
        ReadEvents();

        var hit = WidgetAt(Pointer);
        (IsOverUi, Hovered) = (hit is not null, hit?.Ancestor<Pressable>());
        if (WentDown)
        {
            BeginPress(hit);
        }
        else if (_grabbed is not null)
        {
            Scroll(_grabbed, Pointer.Y - before.Y);
        }

        if (WentUp)
        {
            _grabbed?.LetGo();
            _pressed?.Release(clicks: Hovered == _pressed);
            (_pressed, _grabbed) = (null, null);
        }
    }

    // Stops after a press or a release, so that each gets a frame of its own.
    private void ReadEvents()
    {
        while (!WentDown && !WentUp && Queue.Events.TryPeek(out var next))
        {
            var isEarlyRelease = next.Kind == InputKind.Up && IsHeld && (!_hasHeldFrame || next.Position != Pointer);
            if (isEarlyRelease)
            {
                Pointer = next.Position;
                return;
            }

            Read(Queue.Events.Dequeue());
        }
    }

    private void Read(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move: Pointer = input.Position; break;
            case InputKind.Down when !IsHeld: (Pointer, IsHeld, WentDown) = (input.Position, true, true); break;
            case InputKind.Up when IsHeld: (IsHeld, WentUp) = (false, true); break;
            case InputKind.Fingers: Fingers = (int)input.Amount; break;
            case InputKind.Wheel: WidgetAt(Pointer)?.Ancestor<ScrollView>()?.Wheel(input.Amount); break;
            case InputKind.KeyDown or InputKind.KeyRepeat when Focused is not null: Focused.Press(input.Key); break;
            case InputKind.KeyDown: _keysDown.Add(input.Key); _keysHeld.Add(input.Key); break;
            case InputKind.KeyUp: _keysHeld.Remove(input.Key); break;
            case InputKind.Text: Focused?.Type(input.Text); break;
            case InputKind.Composition: Focused?.Compose(input.Text); break;
        }
    }

    private void BeginPress(Widget? hit)
    {
        if (Focused != Hovered)
        {
            Focused?.Blur();
        }

        (_pressed, _grabbed, _pressPosition, _isScrolling) = (Hovered, hit?.Ancestor<ScrollView>(), Pointer, false);
        _grabbed?.Grab();
        _pressed?.Press();
        if (hit is null)
        {
            _stage.Scene.Physics.AtPoint(PointerInWorld, Layer.All).FirstOrDefault(body => body.WantsPresses)?.Press();
        }
    }

    private void Scroll(ScrollView view, float distance)
    {
        if (!_isScrolling && view.MaxOffset > 0 && MathF.Abs(Pointer.Y - _pressPosition.Y) > DragThreshold)
        {
            _isScrolling = true;
            _pressed?.Release(clicks: false);
        }

        if (_isScrolling)
        {
            view.Drag(distance);
        }
    }
}
