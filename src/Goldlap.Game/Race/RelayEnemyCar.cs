/*
 * Runs the rival team on top of RelayCar, which calls the overrides here as the race goes on.
 * Leaving the grid starts the coconut attack if the map has one, and a change of runner lets the
 * skill consider its booster. Damage stops the car and then provokes the skill, except on ice,
 * where it casts the booster at once.
 */
using Goldlap.Game.Race.Hazards;

namespace Goldlap.Game.Race;

/// <summary>The map's rival team.</summary>
public sealed class RelayEnemyCar : RelayCar
{
    /// <summary>The rivals of the maps before this one take longer to recover from a crash.</summary>
    private const int FirstToughMap = 2;

    private readonly EnemyAttact? _attack;

    public RelayEnemyCar(RacingManager race)
        : base(race, isEnemy: true)
    {
        skill = Add(new EnemyRacingSkill(race, this));
        _attack = race.map.Hazards.CoconutAttack ? Add(new CoconutAttack(race, this)) : null;
        Add(new RelayEnemyCarCollsion(race, this));
    }

    public override EnemyRacingSkill skill { get; }

    public override string NameOf(int runner) => T(gameManager.map.EnemyName) + Number(gameManager.Level + runner + 1);

    public override Art PictureOf(int runner) => gameManager.map.EnemyCar;

    /// <summary>
    /// Whole-number division gives two neighbouring levels one row: levels 4 and 5 both read row 2,
    /// whoever is running.
    /// </summary>
    protected override DataManager.Minicar RowOf(int runner) => Data.car[gameManager.Level / 2];

    protected override float SpeedOf(int runner) =>
        RelayEnemy.Speed(gameManager.isS2, gameManager.MapNumber, gameManager.Level, runner);

    protected override void OnLeftGrid() => _attack?.Attack();

    protected override void OnRunnerChanged() => skill.Consider();

    protected override IEnumerator<Wait> SufferDamage()
    {
        if (gameManager.IsOnIce)
        {
            skill.CastBooster();
            yield break;
        }

        SetStopped(true);
        // Maps 0 and 1 blink for 14 beats and later maps for 6, and the car stands still until the
        // blink has ended.
        yield return Run(Blink(spriteRenderer, beats: gameManager.MapNumber < FirstToughMap ? 14 : 6));
        SetStopped(false);
        skill.Provoke();
    }
}
