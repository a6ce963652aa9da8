namespace Goldlap.Game.Frame.Kit;

/// <summary>
/// Added to a button, repeats an action while it is held. The click at the end of the hold is the button's own.
/// </summary>
/// <param name="delay">Seconds before the first repeat.</param>
/// <param name="interval">Seconds between repeats.</param>
public class HoldRepeat(Action repeat, float delay = 0.5f, float interval = 0.1f) : Node
{
    private float _untilRepeat;

    /// <summary>Whether the current or the last press lasted long enough to repeat.</summary>
    public bool HasRepeated { get; private set; }

    private Pressable Button => (Pressable)Owner;

    /// <summary>Repeats no more until the next press, as when the money has run out.</summary>
    public void Stop() => _untilRepeat = float.PositiveInfinity;

    protected override void OnCreate() => Button.Pressed += () => (_untilRepeat, HasRepeated) = (delay, false);

    protected override void OnFrame()
    {
        if (!Button.IsHeld || !Button.Interactable || (_untilRepeat -= Stage.DeltaTime) > 0)
        {
            return;
        }

        (_untilRepeat, HasRepeated) = (MathF.Max(0, _untilRepeat + interval), true);
        repeat();

        // A dialog that the action opened now covers the button.
        if (Stage.Input.WidgetAt(Button.WorldPosition)?.Ancestor<Pressable>() != Button
            || Data.UIManager?.AlertPopUp.Active == true)
        {
            Stop();
        }
    }
}
