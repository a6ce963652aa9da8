using Goldlap.Game.Board;
using Goldlap.Game.Goals.Tutorial;
using Goldlap.Game.Settings;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Board;

public sealed class PopUpGateTests
{
    public enum Opener
    {
        DailyReward,
        OtherGames,
        Rating,
        WelcomeBack,
    }

    [Theory]
    [InlineData(Opener.DailyReward)]
    [InlineData(Opener.OtherGames)]
    [InlineData(Opener.Rating)]
    [InlineData(Opener.WelcomeBack)]
    public void APopUpDueJustAsCreateIsClickedLetsTheClickMakeItsCarAndOpensASecondLater(Opener opener)
    {
        var frames = FramesUntilOpen(opener);
        using var game = BoardFor(opener);
        var popUp = PopUpOf(game, opener);
        ComeTo(game, opener, frames - 1);
        var cars = Data.myCarCnt;

        // The press lands in the very frame in which the popup comes due.
        game.PointerDown(game.Board.CreateButton.WorldPosition);
        Open(game, opener);
        game.PointerUp(game.Board.CreateButton.WorldPosition);
        Assert.Equal((cars + 1, false), (Data.myCarCnt, popUp.Active));

        game.Advance(PopUpGate.QuietSeconds - 0.1f);
        Assert.False(popUp.Active);
        game.Advance(0.2f);
        Assert.True(popUp.Active);
    }

    [Fact]
    public void TheDailyRewardWaitsWhileACarIsHeldAndWhileTheTutorWaitsForACreate()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.attendCooltime = 0;
            Array.Clear(data.MainTutorial);
            data.GiveCars(3);
        });
        var (popUp, car) = (game.Board._attendenceCheckPopUp, CarManager.Instance!.cars[0]);

        game.PointerDown(game.ToScreen(car.body.Position));
        game.Advance(31);
        Assert.True(CombineManager.Instance!.HeldCar is not null && !popUp.Active);
        game.PointerUp(game.ToScreen(car.body.Position));
        game.Advance(31);
        Assert.False(popUp.Active);

        // The lesson moves on from its button once enough cars are made, to a merge, which begins with a press on a car.
        while (!Data.MainTutorial[TutorialStep.Create])
        {
            game.Click(game.Board.CreateButton);
        }

        game.Advance(31);
        Assert.Equal((Gesture.Merge, false), (game.Board.Tutor.Current?.Gesture, popUp.Active));

        Array.Fill(Data.MainTutorial, true);
        game.Advance(PopUpGate.QuietSeconds + 0.1f);
        Assert.True(popUp.Active);
    }

    [Fact]
    public void TheRailLessonHoldsNoPopUpBackThoughLessonsOfTheFirstBoardAreLeft()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            (data.attendCooltime, data.racingMaxLv[0], data.railTutorial) = (0, DataManager.RACING_MAX_LV, false);
            data.MainTutorial[TutorialStep.GoldTwice] = false;
        });
        game.Advance(2);
        Assert.Equal((Gesture.Press, game.Board.RailButton), (game.Board.Tutor.Current?.Gesture, game.Board.Tutor.Current?.Target));

        game.Advance(29);
        Assert.True(game.Board._attendenceCheckPopUp.Active);
    }

    [Fact]
    public void ANewLevelThatTheMagnetMakesIsShownOnlyOnceTheHeldCarIsLetGo()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(3, 3, 0);
            (data.myCarBestNum, data.autoCombineLV, data.isAutoCombineOn, data.autoCombineCoolTime) = (3, 1, true, 10_000);
        });
        var (popUp, held) = (game.Board._newCarAlertPopUp, CarManager.Instance!.cars.Find(car => car.num == 0)!);

        game.PointerDown(game.ToScreen(held.body.Position));
        game.AdvanceUntil(() => Data.MyCarBestNum == 4, 5);
        game.Advance(1);
        Assert.False(popUp.Active);

        game.PointerUp(game.ToScreen(held.body.Position));
        game.Advance(PopUpGate.QuietSeconds + 0.1f);
        Assert.True(popUp.Active);
    }

    private static HeadlessGame BoardFor(Opener opener)
    {
        var host = new HeadlessHost();
        File.WriteAllText(
            Path.Combine(host.DataFolder, GameSettings.FileName), """{"links":{"storePage":"https://example.org/"}}""");
        return new HeadlessGame(host: host).Enter(DataManager.SCENE_TYPE.COMBINE, data =>
        {
            data.carCreateCnt = data.carCreateMax;
            (data.attendCooltime, data.isNewGame, data.review) =
                (opener == Opener.DailyReward ? 0 : data.attendCooltime, opener != Opener.OtherGames, opener != Opener.Rating);
            if (opener == Opener.WelcomeBack)
            {
                data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            }
        });
    }

    private static PopUp PopUpOf(HeadlessGame game, Opener opener) => opener switch
    {
        Opener.DailyReward => game.Board._attendenceCheckPopUp,
        Opener.OtherGames => game.Board.newGamePopup,
        Opener.Rating => game.Board.AlertPopUp,
        _ => game.Board._goldPopUp,
    };

    /// <summary>How many frames it takes, left alone, until the popup has opened.</summary>
    private static int FramesUntilOpen(Opener opener)
    {
        using var game = BoardFor(opener);
        var popUp = PopUpOf(game, opener);
        ComeTo(game, opener, 0);
        for (var frames = 1; ; frames++)
        {
            Open(game, opener);
            game.Frame();
            if (popUp.Active)
            {
                return frames;
            }

            Assert.True(frames < 40 * 60, "The popup never came.");
        }
    }

    private static void ComeTo(HeadlessGame game, Opener opener, int frames)
    {
        if (opener == Opener.Rating)
        {
            game.Advance(595, Stage.LongestFrame);
        }

        for (var frame = 0; frame < frames; frame++)
        {
            Open(game, opener);
            game.Frame();
        }
    }

    /// <summary>A return to the window brings the offer at once; the others come by the clock.</summary>
    private static void Open(HeadlessGame game, Opener opener)
    {
        if (opener == Opener.WelcomeBack && !game.Board._goldPopUp.Active && Data.OfferedGold == 0)
        {
            game.Run.Pause();
            game.Host.PassTime(TimeSpan.FromHours(1));
            game.Run.Resume();
        }
    }
}
