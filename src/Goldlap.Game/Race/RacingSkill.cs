namespace Goldlap.Game.Race;

/// <summary>The player's booster: one use a game, and longer with each level of the racing skill.</summary>
public sealed class RacingSkill(GameCar car, BoosterButton skillButton) : Booster(car, Theme.Sky)
{
    private const float Flame = 1.5f;

    private readonly GameCar _car = car;

    /// <summary>Seconds.</summary>
    public static float Duration => DurationAt(Data.RacingSkillLV);

    public static float DurationAt(int level) => Math.Clamp((level * 0.1f) + 1, 1, 4);

    /// <summary>Whether a press would boost now.</summary>
    public bool CanCast => _car.CanBoost && skillCnt == 0;

    public void ButtonInteractTrue() => skillButton.Interactable = true;

    public override void CastBooster()
    {
        if (CanCast)
        {
            Audio.Play("Accel");
            skillButton.Burn(Duration, _car.TypeColor);
            Fire(Duration, Flame);
            Data.MainTutorial[TutorialStep.Booster] = true;
        }
    }

    public override void BoosterOff()
    {
        skillButton.Extinguish();
        base.BoosterOff();
    }
}
