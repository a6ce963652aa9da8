using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Drawing;

/// <summary>A node that draws itself. It looks the same in the world and in the UI.</summary>
public abstract class Visual : Node
{
    /// <summary>Draws around the node's origin in picture units, with y pointing down.</summary>
    protected internal abstract void Draw(Painter painter);
}
