/*
 * Checks when the game saves and what a player finds afterwards. The tests change Data, end the
 * run with Restart and read Data again; with crash: true the run ends without the save of an
 * orderly exit, so what is found had to be on disk before. Two tests at the end give the game a
 * damaged or blocked save file and look at the message shown.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Saving;
using Goldlap.Game.Start;
using Goldlap.Tools.Headless;
using static Goldlap.Game.State.DataManager;
using static Goldlap.Game.Tests.Board.BoardPlay;

namespace Goldlap.Game.Tests.Saving;

public sealed class SavingTests
{
    [Fact]
    public void ASaveAskedForInsideAnActionWritesTheStateAfterIt()
    {
        using var game = HeadlessGame.AtBoard();
        Data.MyCarBestNum = 5;
        // Set after the best car number and before the frame, so the write has to wait for the end
        // of the action to include it.
        Data.RubyCnt = 30;
        game.Frame();

        game.Restart(crash: true);

        Assert.Equal((5, 30L), (Data.MyCarBestNum, Data.RubyCnt));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AKillOnEitherBoardLosesNoMoreThanTheLastHalfMinuteOfPlay(int board)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            data.GiveCar(CAR_TYPE.FIRE, 2, running: true);
            data.GiveCars(1, 1, 1, 1);
        });
        game.DropOn(Cars[1], Cars[2]);
        // The first merge leaves its result at index 1 and moves the remaining pair of level 1 to
        // indexes 2 and 3.
        game.DropOn(Cars[2], Cars[3]);
        if (board == 2)
        {
            game.SwitchBoard();
        }

        game.Advance(5);
        // The amounts at 5 seconds are the oldest that may come back. The kill comes 30 seconds
        // later, so a save must have happened in between.
        var (gold, fire, played) = (Data.GoldCnt, Data.fire, Data.totalPlayTime);
        game.Advance(30);
        var (goldShown, fireShown, playedShown) = (Data.GoldCnt, Data.fire, Data.totalPlayTime);

        game.Restart(crash: true);

        // Reads the levels straight from the store. Three cars of level 2 are the running one and
        // the two merges.
        int[] levels = [.. Enumerable.Range(0, Data.myCarCnt).Select(i => SavedCar.Read(Data.Store, i, isElement: false).Level)];
        Assert.Equal([2, 2, 2], levels.Order());
        Assert.InRange(Data.totalPlayTime, played, playedShown);
        Assert.InRange(Data.GoldCnt, gold, goldShown);
        Assert.InRange(Data.fire, fire, fireShown);
    }

    [Fact]
    public void QuittingInTheElementRaceKeepsAllThatItCanChange()
    {
        using var game = new HeadlessGame();
        // Sets the scene's type without entering the scene, so the save on exit is made as if from
        // the element race.
        Data.SceneType = SCENE_TYPE.RACING2;
        (Data.water, Data.typeRacingMaxLv[1], Data.racing2RewardType, Data.racing2RewardCnt) = (70, 3, CAR_TYPE.WATER, 2);
        (Data.easterEgg[4], Data.repeatQuest) = (true, new() { name = "RQ007", type = 6, conditionCnt = 12, completeCnt = 100 });

        game.Restart();

        Assert.Equal(
            (70L, 3, CAR_TYPE.WATER, 2), (Data.water, Data.typeRacingMaxLv[1], Data.racing2RewardType, Data.racing2RewardCnt));
        Assert.Equal((true, 12L), (Data.easterEgg[4], Data.repeatQuest.conditionCnt));
    }

    [Fact]
    public void TheLanguageIsOnDiskAsSoonAsItIsChosen()
    {
        using var game = HeadlessGame.AtBoard();
        Data.SetLanguage(SystemLanguage.Turkish);
        // A single frame is all the time that the write gets before the kill.
        game.Frame();

        game.Restart(crash: true);

        Assert.Equal("Evet", T("UIK_Yes"));
    }

    [Theory]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_CN", SystemLanguage.ChineseSimplified)]
    [InlineData("es-ES", SystemLanguage.SpanishLATAM)]
    [InlineData("pt-BR", SystemLanguage.English)]
    public void ANewInstallationSpeaksTheSystemsLanguage(string locale, SystemLanguage expected)
    {
        using var game = new HeadlessGame(host: new HeadlessHost { SystemLocale = locale });

        Assert.Equal(expected, Data.sl);
    }

    [Theory]
    [InlineData(SCENE_TYPE.COMBINE)]
    [InlineData(SCENE_TYPE.DOZER)]
    public void AResetLeavesNothingOfTheOldGame(SCENE_TYPE scene)
    {
        using var game = HeadlessGame.AtScene(scene, data =>
        {
            data.GiveCars(3, 4);
            (data.GoldCnt, data.carGift) = (500, new(2, new Vector2(0, -2), false));
            // The shown board is kept in the plain store, apart from the save, so the reset has to
            // clear both.
            data.PlainStore.Set(SaveKeys.ShownBoard, 2);
        });

        Data.DeleteAll();
        game.AwaitScene(SCENE_TYPE.START);
        // The kill comes after the return to the start scene, so a late save that wrote the old
        // game back would be found here.
        game.Restart(crash: true);

        Assert.Empty(Data.dozerCars);
        Assert.False(Data.Store.Has("CAR_0_NUM"));
        Assert.Equal((0L, 0, -1, -1), (Data.GoldCnt, Data.myCarCnt, Data.MyCarBestNum, Data.carGift.carNumber));
        Assert.False(Data.PlainStore.Has(SaveKeys.ShownBoard));
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSaveAndTheBackKeyClosesOnlyThat()
    {
        var host = new HeadlessHost();
        // Five thousand letters are no valid save, so the game has to start without it and name
        // the file in its message.
        File.WriteAllText(Path.Combine(host.DataFolder, GameRun.SaveFileName), new string('x', 5000));
        using var game = new HeadlessGame(host: host);
        game.Settle();

        Assert.Contains(game.Texts, text => text.Contains("save.damaged-1.db"));

        game.AdvanceUntil(() => game.Stage.Scene is StartScene);
        // Escape on the start scene must go to the open message first.
        game.Press(Key.Escape);
        Assert.Empty(game.Shown<AlertPopUp>());
    }

    [Fact]
    public void ThePlayerIsToldOnceThatSavingFailsAndTheNextSaveThatWorksHasEverything()
    {
        using var game = new HeadlessGame();
        // A directory with the name of the save file makes writing that file fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, GameRun.SaveFileName));
        game.Enter(SCENE_TYPE.COMBINE, data => data.RubyCnt = 40);
        var notice = game.Find<SaveNotice>();
        game.Click(notice._yesButton);

        // The directory is still in the way here, yet the notice the player has closed must not
        // come back.
        game.Run.LoseFocus();
        Assert.False(notice.Active);

        obstacle.Delete();
        // With the way clear, the save on exit must hold the rubies from the time when saving
        // failed.
        game.Restart();
        Assert.Equal(40, Data.RubyCnt);
    }
}
