namespace Goldlap.Game.Race;

/// <summary>The rival's booster: one use a race, but on the beach and the ice as many as it is given cause for.</summary>
public sealed class EnemyRacingSkill(RacingManager race, RelayCar car) : Booster(car, Theme.Ruby, clearsObstacles: !race.IsOnIce)
{
    private const float Flame = 1.3f;
    private const float IceSeconds = 0.2f;

    /// <summary>One occasion in so many fires an unused booster.</summary>
    private const int Odds = 3;

    private readonly RelayCar _car = car;

    public override void CastBooster()
    {
        if (_car.CanBoost && (skillCnt == 0 || race.IsOnBeach || race.IsOnIce))
        {
            Fire(race.IsOnBeach ? Luck.Range(2f, 3f) : race.IsOnIce ? IceSeconds : Luck.Range(1f, 1.5f), Flame);
        }
    }

    /// <summary>Fires it by chance, if it is still unused.</summary>
    public void Consider()
    {
        if (skillCnt == 0 && Luck.Range(0, Odds) == 0)
        {
            CastBooster();
        }
    }

    /// <summary>Answers a crash or a brush with the player's car. The beach's rival always does.</summary>
    public void Provoke()
    {
        if (race.IsOnBeach)
        {
            CastBooster();
        }
        else
        {
            Consider();
        }
    }
}
