namespace Goldlap.Game.Dozer;

/// <summary>The dozer's housing: the table, its two walls, the awning and the chasing lights.</summary>
public sealed class Cabinet : Node
{
    private const int BulbsPerSide = 13;
    private const int ChaseLength = 3;
    private const float ChaseSeconds = 0.22f;

    private readonly List<Sprite> _bulbs = [];
    private int _chase;

    public Cabinet()
    {
        Add(Part("dozer/cabinet"));
        Add(Part("dozer/hood").At(FromPicture(540, 237)).Sorted(SortLayers.Covers));
        foreach (var side in (int[])[-1, 1])
        {
            var wall = new Body(Shape.Box(2, 4 * CameraSize), BodyKind.Kinematic) { Friction = 0 };
            Add(new Node { wall }.At(side * (DozerDesign.Values.HalfWidth + 1), 0));
            for (var i = 0; i < BulbsPerSide; i++)
            {
                _bulbs.Add(Add(Part("dozer/bulb").At(FromPicture(540 + (side * 497), 400 + (i * 100)))));
            }
        }
    }

    public static float CameraSize { get; } =
        DataManager.CameraSizeFor(Screen.Height / Screen.Width, DataManager.SCENE_TYPE.DOZER);

    /// <summary>World units in one unit of the cabinet's pictures, which are drawn to fill the screen.</summary>
    private static float PictureUnit => 2 * CameraSize / Screen.Height;

    /// <summary>A picture at the cabinet's scale.</summary>
    public static Sprite Part(Art art, float pivotY = 0.5f) =>
        new(art) { Size = art.Size * PictureUnit, Pivot = new(0.5f, pivotY) };

    protected override void OnStart()
    {
        Chase();
        Every(ChaseSeconds, Chase);
    }

    private static Vector2 FromPicture(float x, float y) => new Vector2(x - Screen.Centre.X, Screen.Centre.Y - y) * PictureUnit;

    private void Chase()
    {
        _chase = (_chase + 1) % ChaseLength;
        for (var i = 0; i < _bulbs.Count; i++)
        {
            _bulbs[i].Alpha = i % BulbsPerSide % ChaseLength == _chase ? 1 : 0.3f;
        }
    }
}
