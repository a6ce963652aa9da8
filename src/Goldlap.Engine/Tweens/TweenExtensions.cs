using Goldlap.Engine.Scenes;
using Goldlap.Engine.Ui;
using SkiaSharp;

namespace Goldlap.Engine.Tweens;

/// <summary>Starts tweens. Positions are local, like <see cref="Node.Position"/>; durations are seconds.</summary>
public static class TweenExtensions
{
    public static Tween FillTo<T>(this T node, float fill, float duration)
        where T : Node, IFillable => new(node, Channel.Fill, new Vector4(fill), duration);

    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float duration) => new(node, Channel.Position, new(position, 0, 0), duration);

        public Tween MoveBy(Vector2 offset, float duration) => node.MoveTo(offset, duration).Relative();

        public Tween MoveXTo(float x, float duration) => new(node, Channel.X, new Vector4(x), duration);

        public Tween MoveYTo(float y, float duration) => new(node, Channel.Y, new Vector4(y), duration);

        /// <summary>
        /// Moves in arcs that reach <paramref name="height"/> along +y, so upwards in the UI is a negative height.
        /// </summary>
        public Tween JumpTo(Vector2 position, float height, int jumps, float duration) =>
            new Tween(node, Channel.Position, new(position, 0, 0), duration)
            {
                Detour = t => new Vector4(0, height * 4 * (t * jumps % 1) * (1 - (t * jumps % 1)), 0, 0),
            }.Eased(Ease.Linear);

        public Tween RotateTo(float degrees, float duration) => new(node, Channel.Rotation, new Vector4(degrees), duration);

        /// <summary>Turns for ever, once in so many seconds.</summary>
        public Tween Spin(float period) => node.RotateTo(360, period).Relative().Eased(Ease.Linear).Looped();

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) => new(node, Channel.Scale, new(scale, 0, 0), duration);

        /// <summary>Swells by a share of its size and swings back. <paramref name="vibrato"/> is swings a second.</summary>
        public Tween Punch(float strength, float duration, int vibrato = 1)
        {
            var swings = Math.Max(1, (int)(vibrato * duration));
            return new Tween(node, Channel.Swell, Vector4.Zero, duration)
            {
                Detour = t => new Vector4(strength * MathF.Sin(t * swings * MathF.PI) * (1 - (t * t))),
            }.Eased(Ease.Linear);
        }

        public Tween FadeTo(float alpha, float duration) => new(node, Channel.Alpha, new Vector4(alpha), duration);

        public Tween TintTo(SKColor colour, float duration) => new(node, Channel.Tint, Channel.Pack(colour), duration);

        /// <summary>Hands the eased progress, 0 to 1, to <paramref name="apply"/> every frame.</summary>
        public Tween Animate(float duration, Action<float> apply) =>
            new(node, new Channel(_ => Vector4.Zero, (_, value) => apply(value.X)), Vector4.One, duration);

        /// <summary>Stops this node's own tweens where they are.</summary>
        public void StopTweens() => Stage.Current.Tweens.Stop(node);
    }
}
