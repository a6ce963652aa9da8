namespace Goldlap.Engine.Ui;

/// <summary>A widget that can be pressed, held and clicked. It has no look of its own.</summary>
public class Pressable : Widget
{
    public Pressable() => BlocksPointer = true;

    public event Action? Pressed;

    /// <summary>The press ended, however: let go anywhere, taken over by a scroll, or the widget hidden.</summary>
    public event Action? Released;

    /// <summary>Pressed and let go over the widget.</summary>
    public event Action? Clicked;

    /// <summary>While off it still stops the pointer, but raises nothing. A widget may add a condition of its own.</summary>
    public virtual bool Interactable { get; set; } = true;

    public bool IsHeld { get; private set; }

    public bool IsHovered => Stage.Input.Hovered == this;

    public void RemoveAllListeners() => Clicked = null;

    internal void Press()
    {
        if (Interactable)
        {
            IsHeld = true;
            Stage.Guard(Pressed);
        }
    }

    internal void Release(bool clicks)
    {
        if (!IsHeld)
        {
            return;
        }

        IsHeld = false;
        Stage.Guard(Released);
        if (clicks && Interactable)
        {
            Stage.Guard(OnClicked);
        }
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnHidden() => Release(clicks: false);
}
