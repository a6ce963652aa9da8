namespace Goldlap.Engine.Input;

/// <summary>
/// What the host reports of pointer and keyboard, in order. Positions are in screen units.
/// Events wait here so that even a click shorter than a frame gets a press frame and a release frame.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public void PointerMoved(Vector2 position) => Events.Enqueue(new(InputKind.Move, position));

    public void PointerDown(Vector2 position) => Events.Enqueue(new(InputKind.Down, position));

    public void PointerUp(Vector2 position) => Events.Enqueue(new(InputKind.Up, position));

    /// <summary>The number of fingers on a touch screen changed. Only the first one moves the pointer.</summary>
    public void Fingers(int count) => Events.Enqueue(new(InputKind.Fingers, Amount: count));

    /// <summary>The wheel turned; positive notches are away from the user.</summary>
    public void Wheel(float notches) => Events.Enqueue(new(InputKind.Wheel, Amount: notches));

    public void KeyDown(Key key, bool isRepeat = false) =>
        Events.Enqueue(new(isRepeat ? InputKind.KeyRepeat : InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputKind.KeyUp, Key: key));

    public void TextTyped(string text) => Events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>The input method's unfinished text; empty once it is committed or dropped.</summary>
    public void TextComposing(string text) => Events.Enqueue(new(InputKind.Composition, Text: text));
}

internal enum InputKind
{
    Move,
    Down,
    Up,
    Fingers,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    Composition,
}

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Amount = 0, Key Key = Key.Other, string Text = "");
