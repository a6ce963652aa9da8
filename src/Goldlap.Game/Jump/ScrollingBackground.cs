namespace Goldlap.Game.Jump;

/// <summary>Strips of scenery of one width that slide left for ever.</summary>
public sealed class ScrollingBackground : Node
{
    private readonly float _unitsPerSecond;
    private readonly float _tileWidth;

    public ScrollingBackground(float unitsPerSecond, params (Art Art, float Y)[] strips)
    {
        (_unitsPerSecond, _tileWidth) = (unitsPerSecond, strips[0].Art.Size.X / Art.PerWorldUnit);
        foreach (var (art, y) in strips)
        {
            Add([new Sprite(art).At(0, y), new Sprite(art).At(_tileWidth, y)]);
        }
    }

    /// <summary>Multiplies its pace; 0 stops it.</summary>
    public float Speed { get; set; } = 1;

    protected override void OnFrame() =>
        Position = new Vector2((Position.X - (_unitsPerSecond * Speed * Stage.DeltaTime)) % _tileWidth, 0);
}
