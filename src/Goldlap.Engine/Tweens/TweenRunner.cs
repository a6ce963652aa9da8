/*
 * Holds the tweens in the order they were added and advances them on each Update. Stopping a tween
 * does not take it out of the list; the sweep that ends Update drops those no longer running.
 */
using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update(Stage stage)
    {
        // Tweens started by a completion wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Update(stage);
            }
            catch (Exception fault)
            {
                // Stopped here so that the sweep below can drop it, while the remaining tweens
                // still get their turn this frame.
                _tweens[i].Stop();
                stage.Host.ReportFault(fault);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Stop(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
            {
                tween.Stop();
            }
        }
    }

    public void StopRivals(Tween newcomer)
    {
        foreach (var tween in _tweens)
        {
            // A tween that has not begun is spared, even on the same target and channel.
            if (tween.HasBegun && tween.Target == newcomer.Target && tween.Channel == newcomer.Channel)
            {
                tween.Stop();
            }
        }
    }
}
