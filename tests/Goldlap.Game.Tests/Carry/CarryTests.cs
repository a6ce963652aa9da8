/*
 * Checks the carry race from start to payout: its length and result screen, the booster, what
 * survives a restart, and how the maps compare. Start puts the whole team on one level and picks
 * the map before the scene opens, and the tests then advance time and read CarryManager. Emeralds,
 * record and cooldown are read from Data, since they have to outlast the scene.
 */
using Goldlap.Game.Carry;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;

namespace Goldlap.Game.Tests.Carry;

public sealed class CarryTests
{
    [Fact]
    public void ARunPaysEveryLapSetsTheRecordAndReturnsByItself()
    {
        using var game = Start(map: 0, level: 4);
        var carry = game.Find<CarryManager>();
        game.AdvanceUntil(() => carry.isGameOver, 40);
        // Kept from the moment the run ends, to show later that the cars stand still and the total
        // no longer grows during the countdown.
        var (total, place) = (carry.TotalEmeraldCnt, carry.myCar[0].WorldPosition);
        game.Advance(1.5f);
        Assert.Contains(T("M004001", ("SEC", "10")), game.Texts);
        Assert.Contains(T("UIK_NewRecord"), game.Texts);
        Assert.Equal(total, carry.myCar.Sum(car => car.emeraldCnt));
        game.Advance(10.3f);
        Assert.Contains(T("M004001", ("SEC", "0")), game.Texts);
        // At 11.8 seconds after the end the countdown shows 0 but the scene is still CARRY; the
        // change must come within the next half second.
        Assert.Equal((SCENE_TYPE.CARRY, place), (Data.SceneType, carry.myCar[0].WorldPosition));
        game.Advance(0.5f);
        Assert.Equal(SCENE_TYPE.COMBINE, Data.SceneType);

        game.AwaitScene(SCENE_TYPE.COMBINE);

        Assert.InRange(total, 30, 42);
        Assert.Equal((total, total), (Data.EmeraldCnt, Data.carryBestScore[0]));
        // The range lies 40 to 55 seconds below 1800, the cooldown that the restart test finds.
        Assert.InRange(Data.carryCooltime[0], 1745, 1760);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WhatWasDeliveredAndTheRecordOutliveAQuitOrAKillDuringTheRunOrOnItsResult(bool atTheEnd, bool crash)
    {
        using var game = Start(map: 2, level: 10);
        var carry = game.Find<CarryManager>();
        if (atTheEnd)
        {
            game.AdvanceUntil(() => carry.isGameOver, 40);
            game.Advance(1);
        }
        else
        {
            game.Advance(12);
        }

        var total = carry.TotalEmeraldCnt;
        game.Restart(crash: crash);

        // Without this, a run that delivered nothing would pass the comparison below with zeros.
        Assert.NotEqual(0, total);
        Assert.Equal((total, total, 1800), (Data.EmeraldCnt, Data.carryBestScore[2], Data.carryCooltime[2]));
        game.Continue();
        Assert.Equal(N0(total), game.Board.CounterOf(Currency.Emerald).Value.Text);
    }

    [Fact]
    public void TheBoosterSpeedsUpEveryCarOnce()
    {
        using var game = Start(map: 0, level: 0);
        var carry = game.Find<CarryManager>();
        game.Advance(4);

        var banner = carry.uiManager.skillButton.Banner;
        Assert.True(banner.Position.Y < 0);
        game.Click(carry.uiManager.skillButton);
        // The boost is a factor of 1.3, so 4.5 becomes 5.85.
        Assert.All(carry.myCar, car => Assert.Equal(4.5f * 1.3f, car.CarSpeed, 0.001f));
        game.Advance(0.3f);
        Assert.True(banner.Position.Y > 0);
        game.Advance(1.8f);
        // Cast again 2.1 seconds after the click, when the first boost is over: speed and banner
        // must stay as they were before it.
        carry.CastBooster();
        Assert.All(carry.myCar, car => Assert.Equal(4.5f, car.CarSpeed, 0.001f));
        Assert.True(banner.Position.Y < 0);
    }

    [Fact]
    public void LaterMapsPayTheSameTeamMore()
    {
        var hauls = Enumerable.Range(0, CARRY_CNT).Select(map =>
        {
            using var game = Start(map, level: 15);
            game.Advance(35, step: 0.1f);
            // ToArray plays each map once; left lazy, the comparison and the message below would
            // start the games again.
            return game.Find<CarryManager>().TotalEmeraldCnt;
        }).ToArray();

        Assert.True(hauls.Zip(hauls.Skip(1)).All(pair => pair.First < pair.Second), string.Join(' ', hauls));
    }

    private static HeadlessGame Start(int map, int level) => HeadlessGame.AtScene(SCENE_TYPE.CARRY, data =>
    {
        (data.carryNum, data.RacingSkillLV) = (map, 10);
        Array.Fill(data.carryCarNum, level);
    });
}
