namespace Goldlap.Game.Frame;

// A popup drawn later than this one, in the same UI or in the lasting UI over the scene's, lies over it. One of them that is
// shrinking away as this one opens would be drawn across it, dimming and all, so this one waits until that one has gone.
public partial class PopUp
{
    /// <summary>Whether it is shown but waits for what shrinks away over it to go before it grows.</summary>
    private bool _waitsToGrow;

    private void Grow()
    {
        _waitsToGrow = false;
        Window.StopTweens();
        Window.ScaleTo(1, Seconds).Eased(Ease.OutCubic).Unscaled().Then(() => ScrollRectControl(true));
    }

    /// <summary>Grows once nothing over it is shrinking away. Until then, one that was shrinking away itself goes on.</summary>
    private IEnumerator<Wait> GrowAfter(PopUp closing)
    {
        for (var over = closing; over is not null; over = ClosingOver())
        {
            var gone = over;
            yield return Wait.Until(() => gone.Active || !gone.Lingers || gone.IsDestroyed);
        }

        Grow();
    }

    private void WaitToGrow(PopUp closing)
    {
        _waitsToGrow = true;
        Run(GrowAfter(closing));
    }

    /// <summary>
    /// A popup may close over one that has only begun to grow, as a dialog the player never saw gives way, at the end of a frame,
    /// to what the player opened through it in that frame. That one goes back to nothing, before it is ever drawn then, and waits
    /// until this one has gone. One that has grown in full stays as it is: this one is only the dialog that lay over it closing.
    /// </summary>
    private void HoldBackWhatGrowsUnder()
    {
        if (Lingers)
        {
            HoldBackWithin(Stage.Scene.Ui);
            HoldBackWithin(Stage.Lasting.Ui);
        }
    }

    private static void HoldBackWithin(Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
            {
                continue;
            }

            if (child is PopUp { _waitsToGrow: false } popUp && popUp.Window.Scale.X < 1 && popUp.ClosingOver() is { } closing)
            {
                popUp.Window.StopTweens();
                popUp.Window.Scale = Vector2.Zero;
                popUp.WaitToGrow(closing);
            }

            HoldBackWithin(child);
        }
    }

    /// <summary>The first popup drawn over this one that is shrinking away, if any.</summary>
    private PopUp? ClosingOver()
    {
        var isPast = false;
        return ClosingAfter(Stage.Scene.Ui, ref isPast) ?? ClosingAfter(Stage.Lasting.Ui, ref isPast);
    }

    // In the order of drawing: a shown node, then what lies within it. A popup that shrinks away is drawn although hidden.
    private PopUp? ClosingAfter(Node node, ref bool isPast)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var closing = child is PopUp { Active: false, Lingers: true } popUp ? popUp : null;
            if (isPast && closing is not null)
            {
                return closing;
            }

            isPast |= child == this;
            if ((child.Active || closing is not null) && ClosingAfter(child, ref isPast) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
