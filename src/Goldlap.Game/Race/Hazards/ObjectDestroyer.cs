/*
 * Turns a press outside the UI into a search for hazard bodies around the pointer. It covers the
 * warning layer as well as the hurting one, so a hazard can be cleared before it is armed.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>Clears the hazards around a click.</summary>
public class ObjectDestroyer(float radius = 0.1f) : Node
{
    protected override void OnFrame()
    {
        if (!Stage.Input.WentDown || Stage.Input.IsOverUi)
        {
            return;
        }

        var point = Stage.Input.PointerInWorld;
        var hits = Scene.Physics.InCircle(point, radius, RaceLayers.RelayObj | RaceLayers.CarCombineLock);
        foreach (var hit in hits)
        {
            hit.Ancestor<Hazard>()?.Damaged();
        }

        if (hits.Count > 0)
        {
            Audio.Play("Pop");
        }
        else
        {
            RelayEffect.At(Scene, point, RelayEffect.Ripple, Theme.White.Faded(0.5f));
        }
    }
}
