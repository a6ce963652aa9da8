/*
 * Wraps a sort action in a button that each click disables under a full dial, until the dial has
 * emptied.
 */
namespace Goldlap.Game.Board;

/// <summary>Lines a board's cars up, and then cools down.</summary>
public sealed class SortButton : IconButton
{
    private const float CoolSeconds = 5;

    private readonly Dial _cover = new(Theme.Ink.Faded(0.6f));

    public SortButton(Action sort, float size)
        : base("icons/sort", Theme.Car, sort, size: size)
    {
        Add(_cover.Margined(8));
        Clicked += () =>
        {
            (Interactable, _cover.Fill) = (false, 1);
            // Linear easing makes the dial tell the time left: half full means 2.5 seconds.
            _cover.FillTo(0, CoolSeconds).Eased(Ease.Linear).Then(() => Interactable = true);
        };
    }
}
