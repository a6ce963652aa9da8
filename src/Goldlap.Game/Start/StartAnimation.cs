/*
 * Plays the intro from OnStart as a camera zoom, one Dash for each car and a Reveal, all running
 * side by side. They are matched only by their waits, so a change to one timing must be carried to
 * the others. Ended fires last, when the logo has risen.
 */
namespace Goldlap.Game.Start;

/// <summary>The short intro that goes with <see cref="IntroManager"/>: two cars dash together and burst into the logo.</summary>
public sealed class StartAnimation : Node
{
    private const int CarLevel = 14;
    private const float ZoomedSize = 5;
    private const float Offstage = 9;
    private const float FaceOff = 2;
    private const float EffectScale = 7;
    private const float LogoHeight = 2.5f;

    private readonly Speedway _startObject = new Speedway().Hidden();
    private readonly ShowCar[] _cars = [new(CarLevel), new(CarLevel) { Scale = new Vector2(-1, 1) }];
    private readonly Sprite _effect = new Sprite("fx/ring").Tinted(Theme.Gold).Scaled(0).Hidden();
    private readonly StartLogo _logo = new StartLogo { Alpha = 0 }.Scaled(0);

    public StartAnimation() => this.Sorted(SortLayers.Effects).With([_startObject, .. _cars, _effect, _logo]);

    public event Action? Ended;

    protected override void OnStart()
    {
        // Read once beforehand, because the animation overwrites the camera size that it starts
        // from.
        var wide = Scene.Camera.Size;
        this.Animate(0.7f, progress => Scene.Camera.Size = float.Lerp(wide, ZoomedSize, progress)).Delayed(1.2f);
        Array.ForEach(_cars, car => Run(Dash(car)));
        Run(Reveal());
    }

    private static IEnumerator<Wait> Dash(ShowCar car)
    {
        // The mirrored car has a negative X scale and so gets side 1: it starts at 9 and pauses at
        // 2, while the other uses -9 and -2.
        var side = -MathF.Sign(car.Scale.X);
        car.At(side * Offstage, 0);
        yield return 0.6f;
        car.IsBoosting = true;
        car.MoveXTo(side * FaceOff, 0.9f);
        yield return 0.9f;
        car.IsBoosting = false;
        car.MoveXTo(0, 0.2f).Then(car.Hide);
        car.Punch(0.3f, 0.2f, vibrato: 10);
    }

    private IEnumerator<Wait> Reveal()
    {
        // Equals Dash's 0.6 + 0.9, so the ring bursts as the cars make their last dash to the
        // centre.
        yield return 1.5f;
        _effect.Show();
        _effect.ScaleTo(EffectScale, 0.3f).Eased(Ease.OutCubic);
        yield return 0.2f;
        _logo.ScaleTo(1, 0.2f).Eased(Ease.OutCubic);
        _logo.FadeTo(1, 0.1f);
        _startObject.Show();
        yield return 0.2f;
        _effect.FadeTo(0, 0.5f);
        _logo.MoveYTo(LogoHeight, 0.5f).Then(() => Ended?.Invoke());
    }
}
