namespace Goldlap.Game.Jump;

/// <summary>The look of a basic car on the open road: its body rumbling, with dust and exhaust behind it.</summary>
public sealed class RunningCar : Node
{
    private readonly Sprite _exhaust = new("fx/exhaust") { Pivot = new Vector2(1, 0.5f) };
    private readonly Node _effects;
    private readonly Sprite _body = new();

    /// <summary>Radians a second: better cars rev higher.</summary>
    private float _revs;

    private float _phase;

    public RunningCar()
    {
        _effects = Add(new Node { new Sprite("jump/dust") { Pivot = new Vector2(0.9f, 0.5f) }, _exhaust });
        Add(_body);
    }

    public bool IsRunning { get => _effects.Active; set => _effects.Active = value; }

    public void Wear(int num)
    {
        var model = Data.car[num];
        (_body.Art, _revs) = (model.image, 24 + (num * 0.5f));
        _effects.At(model.effectPos).Scaled(model.effectScale);
    }

    protected override void OnFrame()
    {
        _phase = IsRunning ? (_phase + (_revs * Stage.DeltaTime)) % MathF.Tau : 0;
        var beat = MathF.Sin(_phase);
        _body.Rotation = beat * 0.7f;
        _exhaust.Scale = new Vector2(0.7f + (beat * 0.15f), 0.7f);
    }
}
