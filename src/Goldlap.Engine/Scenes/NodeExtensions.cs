using SkiaSharp;

namespace Goldlap.Engine.Scenes;

/// <summary>Setters that return their node, for use inside the expression that builds a tree.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Adds children, for when the node's braces are taken by properties or it comes from a method.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        public T With(IEnumerable<Node> children) => node.With(children.ToArray().AsSpan());

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Tinted(SKColor colour)
        {
            node.Tint = colour;
            return node;
        }

        public T Sorted(int layer, int order = 0)
        {
            (node.SortLayer, node.SortOrder) = (layer, order);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }
    }
}
