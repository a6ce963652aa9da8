using Goldlap.Engine.Drawing;

namespace Goldlap.Engine.Scenes;

/// <summary>The orthographic view of a scene's world, centred on this node.</summary>
public sealed class Camera : Node
{
    /// <summary>Half the height it shows, in world units. At 6, a picture unit is a screen unit.</summary>
    public float Size { get; set; } = Screen.Height / Art.PerWorldUnit / 2;

    /// <summary>Multiplies <see cref="Size"/>, for a world that is laid out larger than the others.</summary>
    public float Pullback { get; set; } = 1;

    /// <summary>Half the width and half the height it shows.</summary>
    public Vector2 Extent => new Vector2(Screen.Width / Screen.Height, 1) * Size * Pullback;

    /// <summary>From world units to screen units.</summary>
    public Matrix3x2 View => ViewFrom(WorldPosition);

    private float Zoom => Screen.Height / (2 * Size * Pullback);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, View);

    public Vector2 ToWorld(Vector2 screenPoint) => WorldPosition + ((screenPoint - Screen.Centre) / new Vector2(Zoom, -Zoom));

    internal Matrix3x2 ViewFrom(Vector2 eye) =>
        Matrix3x2.CreateTranslation(-eye) * Matrix3x2.CreateScale(Zoom, -Zoom) * Matrix3x2.CreateTranslation(Screen.Centre);
}
