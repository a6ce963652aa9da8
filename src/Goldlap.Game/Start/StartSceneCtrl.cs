/*
 * Plays the intro as one coroutine, Play, started with the node. Its waits set the order of the
 * scene, while the tweens it starts run on beside them. The last step raises isReady, for which
 * StartManager holds back its button, panels and loading sign.
 */
namespace Goldlap.Game.Start;

/// <summary>The intro: two cars meet in the dark and merge into the logo, and the lights come up on the speedway.</summary>
public sealed class StartSceneCtrl : Node
{
    private const float LogoHeight = 4;
    private const int CarLevel = 14;
    private const float CarScale = 1.75f;

    // The cars' distances from the middle.
    private const float Offstage = 5.5f;
    private const float FaceOff = 1.2f;
    private const float Impact = 0.2f;

    private readonly Speedway miniGameObject = new Speedway().Hidden();
    private readonly Plate blackBackGround = new Plate(Theme.Ink, 0).Sized(Screen.Width, Screen.Height);
    private readonly Icon _spotlight = new Icon("fx/glow", Screen.Width).Tinted(Theme.Car.Faded(0));
    private readonly ShowCar carLeft = new ShowCar(CarLevel) { Scale = new Vector2(CarScale) }.At(-Offstage, 0);
    /// <summary>
    /// The negative x scale mirrors this car, so that the two face each other.
    /// </summary>
    private readonly ShowCar carRight = new ShowCar(CarLevel) { Scale = new Vector2(-CarScale, CarScale) }.At(Offstage, 0);
    private readonly MergeBurst combineEffect = new();
    private readonly StartLogo logo = new StartLogo().Scaled(0).Hidden();

    /// <summary>
    /// The speedway comes before the dark plate, which covers it until the fade.
    /// </summary>
    public StartSceneCtrl() => this.Sorted(SortLayers.Effects)
        .With(miniGameObject, blackBackGround.With(_spotlight), carLeft, carRight, logo, combineEffect);

    /// <summary>
    /// Turns true about 3.6 seconds in, the sum of Play's waits, and stays so.
    /// </summary>
    public bool isReady { get; private set; }

    protected override void OnStart() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        _spotlight.TintTo(Theme.Car.Faded(0.7f), 0.8f);
        yield return 0.8f;
        DriveTo(FaceOff, 1);
        yield return 1;
        carLeft.IsBoosting = carRight.IsBoosting = true;
        Audio.Play("Accel");
        yield return 0.5f;
        DriveTo(Impact, 0.3f);
        yield return 0.2f;
        // The cars vanish 0.2 seconds into a 0.3-second drive, so they never reach Impact; the
        // burst and the growing logo take their place.
        carLeft.Active = carRight.Active = false;
        combineEffect.Active = logo.Active = true;
        logo.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Audio.Play("NewCar");
        yield return 0.2f;
        logo.MoveYTo(LogoHeight, 1);
        yield return 0.2f;
        combineEffect.Hide();
        yield return 0.7f;
        // The plate is hidden only when its fade ends, half a second after isReady is set.
        blackBackGround.FadeTo(0, 0.5f).Then(blackBackGround.Hide);
        miniGameObject.Show();
        isReady = true;
    }

    private void DriveTo(float distance, float seconds)
    {
        carLeft.MoveXTo(-distance, seconds);
        carRight.MoveXTo(distance, seconds);
    }
}
