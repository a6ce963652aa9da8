using Goldlap.Game.Race;
using Goldlap.Game.Race.Hazards;

namespace Goldlap.Game.Tests.Race;

public class HazardTests
{
    [Fact]
    public void ABarrierWarnsBeforeItHurtsAndOnlyAClickNearItRaisesIt()
    {
        using var game = Races.Relay(Races.Town, 0, 0);
        game.Await<Bar>(bar => !bar.barUp, out var bar);
        Assert.False(bar.Hurts);
        game.AdvanceUntil(() => bar.Hurts);

        game.ClickWorld(bar.WorldPosition + new Vector2(0.9f, 0.9f));
        Assert.True(bar.Hurts);
        game.ClickWorld(bar.WorldPosition);
        Assert.True(bar.barUp);
    }

    [Fact]
    public void ACrashStopsTheCarForASecondBreaksOnlyWhatItHitAndRefusesTheBooster()
    {
        using var game = Races.Relay(Races.Canyon, 0, car: 49);
        var player = game.Start().Player;
        var crate = Races.PutCrateAhead(player);
        var neighbour = Races.PutCrateAhead(player, aside: 0.8f);
        game.AdvanceUntil(() => player.damaged, limitSeconds: 0.3f);
        var place = player.WorldPosition;
        game.Click(game.Race.uiManager.skillButton);
        game.Advance(0.85f);
        Assert.Equal((place, true, 0), (player.WorldPosition, crate.damaged, player.skill.skillCnt));
        Assert.True(neighbour.Hurts);

        game.Advance(0.2f);
        Assert.NotEqual(place, player.WorldPosition);
    }

    [Fact]
    public void TheBoostersShieldClearsTheWay()
    {
        using var game = Races.Relay(Races.Canyon, 0, car: 49);
        var player = game.Start().Player;
        game.Click(game.Race.uiManager.skillButton);
        var crate = Races.PutCrateAhead(player);
        game.Advance(0.3f);
        Assert.Equal((true, false), (crate.damaged, player.damaged));
    }

    [Fact]
    public void DrawsNeverRepeatAndTakeWhatThereIs()
    {
        var dice = new Dice(1);
        Assert.Equal(0, ObjectGenerator.DrawLane(dice, count: 1, previous: 0));
        var lanes = Enumerable.Range(0, 50).Select(_ => ObjectGenerator.DrawLane(dice, 4, previous: 2));
        Assert.Equal([0, 1, 3], lanes.Distinct().Order());

        Vector2[] spots = [Vector2.Zero, Vector2.One, Vector2.UnitX];
        Assert.Equivalent(spots, TypeCarAttack.DrawDistinct(dice, spots, count: 19).ToArray(), strict: true);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 97)]
    [InlineData(22, 21)]
    [InlineData(65, null)]
    public void AThrownCoconutAimsWithinThePath(int currentNode, int? target) =>
        Assert.Equal(target, CoconutAttack.TargetNode(currentNode, nodeCount: 98));

    [Fact]
    public void AReusedLogRollsAlongItsNewLane()
    {
        using var game = Races.Relay(Races.Town, 0, 0);
        var log = game.Stage.Scene.Pools.Spawn(Log.Item, new Vector2(0, 6));
        log.Roll(2);
        log.Damaged();
        game.Advance(0.5f);

        Assert.Same(log, game.Stage.Scene.Pools.Spawn(Log.Item, new Vector2(4, 1)));
        log.Roll(2);
        game.Advance(0.5f);
        Assert.Equal((true, Vector2.One, 1), (log.Hurts, log.Scale, log.Position.Y));
        Assert.Equal(3, log.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void AReusedCoconutIsWholeAndPlainToSee()
    {
        using var game = Races.Relay(Races.Town, 0, 0);
        var coconut = Coconut.Toss(game.Stage.Scene, default, default);
        coconut.Damaged();
        game.Advance(5.1f);

        Assert.Same(coconut, Coconut.Toss(game.Stage.Scene, default, default));
        game.Advance(1);
        var picture = coconut.Children.OfType<Sprite>().Single();
        Assert.Equal((true, "race/coconut"), (coconut.Hurts, picture.Art?.Name));
        Assert.InRange(coconut.Alpha * picture.Alpha, 0.95f, 1);
    }

    [Fact]
    public void TheBeachRivalThrowsFiveCoconutsAsItLeavesTheGrid()
    {
        using var game = Races.Relay(Races.Beach, 0, 0);
        game.Start();
        game.Advance(0.5f);
        Assert.Equal(5, game.Shown<Coconut>().Count());
    }

    [Fact]
    public void IceIsLaidAnewOnceMostOfItIsBroken()
    {
        using var game = Races.Relay(Races.IceField, 0, 0);
        game.Await<Ice>(_ => true, out _);
        var pieces = game.Shown<Ice>().ToList();
        Assert.Equal(IceAttack.SetSize, pieces.Count);

        pieces.Take(4).ToList().ForEach(piece => piece.Damaged());
        game.Advance(0.5f);
        Assert.Equal(3, game.Shown<Ice>().Count());
        game.AdvanceUntil(() => game.Shown<Ice>().Count() == IceAttack.SetSize, limitSeconds: 2.1f);
    }

    [Fact]
    public void IceFreezesThePlayerAndSpursTheRivalOn()
    {
        using var game = Races.Relay(Races.IceField, 9, 0);
        var race = game.Start();
        game.AdvanceUntil(() => race.Enemy.skill.isSkillOn);
        Assert.False(race.Enemy.damaged);
        Assert.Equal(IceAttack.SetSize, game.Shown<Ice>().Count(piece => piece.Hurts));

        game.AdvanceUntil(() => race.Player.damaged);
        game.Advance(1.3f);
        Assert.True(race.Player.damaged);
    }

    [Theory]
    [InlineData(CAR_TYPE.FIRE, 9, 1.1f, 6)]
    [InlineData(CAR_TYPE.WATER, 9, 1, 19)]
    [InlineData(CAR_TYPE.GROUND, 0, 1.3f, 7)]
    [InlineData(CAR_TYPE.ELECTRIC, 0, 3.3f, 9)]
    public void EachElementStrikesInItsOwnNumbers(CAR_TYPE element, int level, float seconds, int count)
    {
        using var game = Races.Element(element, level, car: 0);
        game.AdvanceUntil(() => game.Race.GameStart);
        game.Race.Player.drive.isPaused = true;
        game.Advance(seconds);
        Assert.Equal(count, game.Shown<TypeObstacle>().Count());
    }

    [Fact]
    public void QuakesNeverStackRocksReuseClearedSpotsAndLeaveTheCameraAtRest()
    {
        using var game = Races.Element(CAR_TYPE.GROUND, level: 9, car: 0);
        var race = game.Start();
        race.Player.drive.isPaused = race.Enemy.drive.isPaused = true;
        for (var quake = 0; quake < 8; quake++)
        {
            race.typeCarAttack!.GroundGenerate();
            game.Advance(0.3f);
        }

        game.Advance(2);
        var rocks = game.Shown<TypeObstacle>().Select(rock => rock.Position).ToArray();
        Assert.Equivalent(race.map.Hazards.AttackSpots, rocks, strict: true);
        Assert.Equal(0, game.Stage.Scene.Camera.Position.Length(), tolerance: 1e-5f);

        var spot = race.map.Hazards.AttackSpots[0];
        game.ClickWorld(spot);
        game.Settle();
        Assert.DoesNotContain(game.Shown<TypeObstacle>(), rock => rock.Position == spot);
        race.typeCarAttack!.GroundGenerate();
        game.Advance(1.2f);
        Assert.Single(game.Shown<TypeObstacle>(), rock => rock.Position == spot);
    }
}
