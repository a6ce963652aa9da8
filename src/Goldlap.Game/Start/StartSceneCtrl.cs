namespace Goldlap.Game.Start;

/// <summary>The intro: two cars meet in the dark and merge into the logo, and the lights come up on the speedway.</summary>
public sealed class StartSceneCtrl : Widget
{
    /// <summary>Where the logo comes to rest, in screen units from the middle.</summary>
    internal const float LogoHeight = -640;

    private const int CarLevel = 12;
    private const float CarScale = 1.9f;

    // The cars' distances from the middle, in world units.
    private const float Offstage = 5.5f;
    private const float FaceOff = 1.2f;
    private const float Impact = 0.2f;

    private readonly Node miniGameObject;
    private readonly Plate blackBackGround = new(Theme.Ink, 0);
    private readonly Icon _spotlight = new Icon("fx/glow", 1080).Tinted(Theme.Car.Faded(0));
    private readonly ShowCar carLeft = new(CarLevel) { Scale = new Vector2(CarScale) };
    private readonly ShowCar carRight = new(CarLevel) { Scale = new Vector2(-CarScale, CarScale) };
    private readonly MergeBurst combineEffect = new();
    private readonly StartLogo logo = new StartLogo().Scaled(0).Hidden();

    /// <param name="content">What the intro reveals at its end.</param>
    public StartSceneCtrl(Node content)
    {
        miniGameObject = content.Hidden();
        carLeft.At(-Offstage * Art.PerWorldUnit, 0);
        carRight.At(Offstage * Art.PerWorldUnit, 0);
        Add([blackBackGround.With(_spotlight), carLeft, carRight, combineEffect, logo]);
    }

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
        carLeft.Active = carRight.Active = false;
        combineEffect.Active = logo.Active = true;
        logo.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Audio.Play("NewCar");
        yield return 0.2f;
        logo.MoveYTo(LogoHeight, 1);
        yield return 0.2f;
        combineEffect.Hide();
        yield return 0.7f;
        blackBackGround.FadeTo(0, 0.5f).Then(blackBackGround.Hide);
        miniGameObject.Show();
        isReady = true;
    }

    private void DriveTo(float distance, float seconds)
    {
        carLeft.MoveXTo(-distance * Art.PerWorldUnit, seconds);
        carRight.MoveXTo(distance * Art.PerWorldUnit, seconds);
    }
}
