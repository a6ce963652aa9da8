using SkiaSharp;

namespace Goldlap.Game.Board;

/// <summary>
/// The picture of a board car. It follows the car's state: lifted while held, grey while locked, glowing when it matches.
/// </summary>
public sealed class CarLook : Node
{
    /// <summary>How quickly the look catches up with the state, in e-folds a second.</summary>
    private const float Response = 18;

    private const float LiftHeight = 0.1f;
    private const float LiftGrowth = 1.1f;

    /// <summary>However crowded the board, the held car and the level numbers stay large enough to read.</summary>
    private const float SmallestHeldScale = 0.9f;

    private const float SmallestBadgeScale = 0.7f;
    private const float TiltPerSpeed = 3;
    private const float SteepestTilt = 22;
    private const float RevvingTilt = 4;
    private const float UnmatchedAlpha = 0.5f;
    private const float PartnerGrowth = 1.18f;

    private static readonly Vector2 BadgePlace = new(-0.31f, -0.13f);
    private static readonly Vector2 ShadowDrop = new(0.08f, -0.16f);
    private static readonly SKColor LockedTint = Colours.Rgb(0.5f, 0.5f, 0.5f);

    private readonly Car _car;
    private readonly Sprite _glow = new("fx/glow") { Size = new Vector2(1.75f, 1.25f), Alpha = 0, SortOrder = -1 };
    private readonly Sprite _shadow = new() { Tint = SKColors.Black, Alpha = 0 };
    private readonly Sprite _body = new();
    private readonly Sprite _lockMark = new("icons/lock") { Size = new Vector2(0.32f), Active = false };
    private readonly Sprite _badge = new();
    private Vector2 _lastPosition;
    private float _lift;
    private float _growth = 1;

    public CarLook(Car car)
    {
        _car = car;
        Add([_glow, _shadow, _body, _lockMark, _badge]);
    }

    /// <summary>The size it is heading for, over that of the board's other cars.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Whether it shakes, eager for the track.</summary>
    public bool IsRevving { get; set; }

    /// <summary>The size that the car is drawn at.</summary>
    public float DrawnScale => _body.Scale.X;

    public void ShowLevel()
    {
        _body.Art = _shadow.Art = Data.CarRow(_car.type, _car.num).image;
        _badge.Art = LevelBadge.Of(_car.type, _car.num);
    }

    protected override void OnShown()
    {
        (_lift, _growth, Growth, IsRevving, _body.Rotation, _glow.Alpha, Alpha) = (0, 1, 1, false, 0, 0, 1);
        _lastPosition = Owner.Position;
        Follow(0);
    }

    protected override void OnFrame() => Follow(1 - MathF.Exp(-Response * Stage.DeltaTime));

    private void Follow(float share)
    {
        var board = _car.body.Board;
        var isHeld = _car.state == CAR_STATE.PICK;
        var isPartner = board.Partner == _car;
        var matches = _car.state == CAR_STATE.NONE && board.HeldCar is { } held && board.CanMerge(held, _car);
        _lift = float.Lerp(_lift, isHeld ? 1 : 0, share);
        _growth = float.Lerp(_growth, isPartner ? PartnerGrowth : Growth, share);
        Alpha = float.Lerp(Alpha, board.HeldCar is null || isHeld || matches ? 1 : UnmatchedAlpha, share);
        (SortLayer, SortOrder) = (isHeld ? SortLayers.Overlay : null, matches || !_car.IsIdle ? 2 : 0);

        var resting = board.Area.CarScale;
        var scale = float.Lerp(resting, MathF.Max(resting, SmallestHeldScale) * LiftGrowth, _lift) * _growth;
        _body.Scale = _shadow.Scale = new Vector2(scale);
        _body.Rotation = _shadow.Rotation = float.Lerp(_body.Rotation, isHeld ? Tilt() : 0, share);
        _body.Position = new Vector2(0, _lift * LiftHeight);
        _lastPosition = Owner.Position;
        (_shadow.Position, _shadow.Alpha) = (ShadowDrop * _lift, _lift * 0.3f);

        _lockMark.Active = _car.state == CAR_STATE.LOCK;
        _body.Tint = _lockMark.Active ? LockedTint : SKColors.White;
        _badge.Scale = _lockMark.Scale = new Vector2(Math.Clamp(scale, SmallestBadgeScale, 1.1f));
        (_badge.Position, _badge.SortOrder) = (_body.Position + (BadgePlace * scale), SortOrder + 1);

        _glow.Alpha = float.Lerp(_glow.Alpha, matches ? 1 : 0, share);
        _glow.Tint = isPartner ? Theme.Green : Theme.Gold;
        _glow.Scale = new Vector2(scale * (1 + (0.08f * Wave(9))));
    }

    // The nose leads the way up or down.
    private float Tilt()
    {
        var climb = Stage.DeltaTime > 0 ? (Owner.Position.Y - _lastPosition.Y) / Stage.DeltaTime : 0;
        return Math.Clamp(climb * TiltPerSpeed, -SteepestTilt, SteepestTilt) + (IsRevving ? 2 * RevvingTilt * Wave(40) : 0);
    }

    private static float Wave(int radiansPerSecond) => MathF.Sin((float)(Stage.Time % MathF.Tau) * radiansPerSecond);
}
