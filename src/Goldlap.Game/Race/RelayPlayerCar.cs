/*
 * Runs the player's team on top of RelayCar, with the cars and types picked in Data. In an isS2
 * race, a runner whose type matches the race's element is at home: it drives faster and shows the
 * aura, which is refreshed at the start, on a change of runner and after a crash. The skill button
 * casts the booster, and damage stops the car while an overlay lies over the screen.
 */
namespace Goldlap.Game.Race;

/// <summary>The three cars that the player picked.</summary>
public sealed class RelayPlayerCar : RelayCar
{
    /// <summary>What a runner gains on the map of its own element.</summary>
    public const float ElementBonus = 1.2f;

    private const float FrozenSeconds = 1;

    private static readonly ParticleStyle Aura = new("fx/spark")
    {
        Rate = 30,
        Direction = (160, 200),
        Speed = (2, 3.5f),
        Lifetime = (0.25f, 0.45f),
        Size = (0.2f, 0.36f),
        Spread = new Vector2(0.4f, 0.3f),
    };

    private readonly Sprite _ice = new Sprite("race/ice-shell").Hidden();
    private readonly Particles _typeEffect;

    public RelayPlayerCar(RacingManager race)
        : base(race, isEnemy: false)
    {
        var glow = Theme.ColourOf(race.Element.Money()).Lighter(0.35f);
        _typeEffect = new Particles(Aura with { Colours = [glow, Theme.White] }) { SortOrder = -1 }.Hidden();
        Chassis.With(_typeEffect, _ice);
        skill = Add(new RacingSkill(this, race.uiManager.skillButton));
        // The handler is bound to the skill object right here, so skill has to be assigned before
        // this line.
        race.uiManager.skillButton.Clicked += skill.CastBooster;
        race.uiManager.skillButton.TakesPress = () => skill.CanCast;
        Add(new RelayCarCollision(race, this));
    }

    public override RacingSkill skill { get; }

    public override bool CanBoost => base.CanBoost && Data.RacingSkillLV > 0;

    public override SKColor TypeColor => gameManager.isS2 ? Theme.ColourOf(Data.racingCarTypes[Runner].Money()) : base.TypeColor;

    public override string NameOf(int runner) => RowOf(runner).Name;

    public override Art PictureOf(int runner) => RowOf(runner).image;

    public override void GameStartTrue()
    {
        base.GameStartTrue();
        TypeObejectOn();
        skill.ButtonInteractTrue();
    }

    public override void IsGameOver()
    {
        base.IsGameOver();
        _typeEffect.Hide();
    }

    protected override DataManager.Minicar RowOf(int runner) =>
        Data.CarRow(gameManager.isS2 ? Data.racingCarTypes[runner] : CAR_TYPE.BASIC, Data.racingCarNum[runner]);

    /// <summary>
    /// At home the picked car's speed is multiplied by 1.2. Outside isS2 there is no home bonus,
    /// and RacingCarSpeed gives the whole value without the speed factor being applied here.
    /// </summary>
    protected override float SpeedOf(int runner) => gameManager.isS2
        ? Data.TypeCarSpeed(Data.racingCarNum[runner], Data.racingCarTypes[runner])
            * DataManager.RACING_SPEED_FACTOR * (IsAtHome(runner) ? ElementBonus : 1)
        : Data.RacingCarSpeed(Data.racingCarNum[runner]);

    protected override void OnRunnerChanged()
    {
        TypeObejectOn();
        gameManager.uiManager.skillButton.BoosterImage.Tint = TypeColor;
        if (gameManager.Element == CAR_TYPE.GROUND)
        {
            gameManager.typeCarAttack?.GroundGenerate();
        }
    }

    protected override IEnumerator<Wait> SufferDamage()
    {
        var overlay = gameManager.uiManager.damageObejct;
        SetStopped(true);
        Audio.Play("Punch2");
        // A fade still waiting or running from the last crash would take the overlay away again,
        // so it is stopped before the alpha goes back to 1.
        overlay.StopTweens();
        (overlay.Alpha, overlay.Active) = (1, true);
        if (gameManager.IsOnIce)
        {
            _ice.Show();
            // The shell stays solid for one second and then blinks for 4 beats. This branch starts
            // no fade, so the overlay keeps its full alpha until the car is released.
            yield return FrozenSeconds;
            yield return Run(Blink(_ice, beats: 4));
            _ice.Hide();
        }
        else
        {
            _typeEffect.Hide();
            overlay.FadeTo(0, 0.2f).Delayed(0.8f);
            yield return Run(Blink(spriteRenderer, beats: 10));
            // Asks again whether the aura is due instead of just showing it, since the race may
            // have ended during the blink.
            TypeObejectOn();
        }

        SetStopped(false);
        overlay.Hide();
    }

    private bool IsAtHome(int runner) => gameManager.isS2 && Data.racingCarTypes[runner] == gameManager.Element;

    private void TypeObejectOn() => _typeEffect.Active = IsAtHome(Runner) && !gameManager.GameOver;
}
