namespace Goldlap.Game.Driving;

/// <summary>Shakes its owner, a camera, about the place where it rests.</summary>
public sealed class CameraShake : Node
{
    private Vector2 _offset;

    /// <summary>A routine for the caller to run. However shakes overlap, the camera ends where it rested.</summary>
    public IEnumerator<Wait> Shake(float duration, float magnitude)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Stage.UnscaledDeltaTime)
        {
            Displace(new Vector2(Luck.Range(-1f, 1f), Luck.Range(-1f, 1f)) * magnitude);
            yield return Wait.Frame;
        }
    }

    // Routines run after this, so a shake that is still going displaces the camera again before it is drawn.
    protected override void OnFrame() => Displace(Vector2.Zero);

    private void Displace(Vector2 offset)
    {
        Owner.Position = Owner.Position - _offset + offset;
        _offset = offset;
    }
}
