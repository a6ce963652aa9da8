using Goldlap.Engine.Scenes;
using SkiaSharp;

namespace Goldlap.Engine.Drawing;

/// <summary>How particles look and move. Lengths are world units, also in the UI; pairs are ranges to draw from.</summary>
public sealed record ParticleStyle(Art Art)
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once when it starts playing.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    public (float Min, float Max) Size { get; init; } = (0.12f, 0.22f);

    /// <summary>Degrees, 90 being up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Half the width and height of the ellipse that they start in.</summary>
    public Vector2 Spread { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A particle's last size as a share of its first.</summary>
    public float EndScale { get; init; } = 0.4f;

    public IReadOnlyList<SKColor> Colours { get; init; } = [SKColors.White];
}

/// <summary>Emits particles, which move with this node. Hiding it clears them.</summary>
public class Particles(ParticleStyle style) : Visual
{
    private const float FadingShare = 0.4f;

    // Looks must not draw on the game's dice, or changing an effect would change the outcome of a seeded run.
    private readonly Timing.Dice _dice = new((int)Stage.FrameCount);
    private readonly ImageBatch _batch = new();
    private Particle[] _particles = [];
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysWhenShown { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        Emit(Style.Burst);
    }

    /// <summary>Emits no more. Those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        if (Count + count > _particles.Length)
        {
            Array.Resize(ref _particles, (Count + count) * 2);
        }

        for (var i = 0; i < count; i++)
        {
            _particles[Count++] = new Particle
            {
                Position = _dice.InUnitCircle() * Style.Spread,
                Velocity = Angles.Direction(Roll(Style.Direction)) * Roll(Style.Speed),
                Lifetime = Roll(Style.Lifetime),
                Size = Roll(Style.Size),
                Spin = _dice.Range(-Style.Spin, Style.Spin),
                Colour = _dice.Pick(Style.Colours),
            };
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0)
        {
            return;
        }

        var largest = Style.Art.Size * (Style.Size.Max * Art.PerWorldUnit / Style.Art.Size.X);
        _batch.Begin(painter.Rasters.ImageOf(Style.Art, largest * painter.PixelScale), _particles.Length);
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            _batch.Add(
                centre: particle.Position * new Vector2(Art.PerWorldUnit, -Art.PerWorldUnit),
                width: particle.Size * Art.PerWorldUnit * float.Lerp(1, Style.EndScale, life),
                degrees: particle.Spin * (particle.Age + 1),
                particle.Colour.Faded(MathF.Min(1, (1 - life) / FadingShare)));
        }

        _batch.Draw(painter);
    }

    protected override void OnShown()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnHidden() => Count = 0;

    protected override void OnFrame()
    {
        var seconds = Stage.DeltaTime;
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity *= MathF.Max(0, 1 - (Style.Drag * seconds));
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
            {
                _particles[alive++] = particle;
            }
        }

        Count = alive;
        _owed += IsPlaying ? Style.Rate * seconds : 0;
        Emit((int)_owed);
        _owed %= 1;
    }

    private float Roll((float Min, float Max) range) => _dice.Range(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public SKColor Colour;
    }
}
