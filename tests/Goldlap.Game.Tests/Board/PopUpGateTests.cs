using Goldlap.Game.Board;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Goals;
using Goldlap.Game.Goals.Tutorial;
using Goldlap.Game.Settings;
using Goldlap.Game.Tests.Frame;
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

    public enum Return
    {
        LongAbsence,
        FromTheDozerOnAFullBoard,
    }

    /// <summary>
    /// The player waits a moment on each dialog and closes it with the back key. Each dialog that opens by itself must find the
    /// board bare and quiet, and no toast may lie across a dialog.
    /// </summary>
    [Theory]
    [InlineData(Return.LongAbsence, new[] { "UIK_WelcomeBack", "UIK_MoreGames", "UIK_DailyReward" })]
    [InlineData(Return.FromTheDozerOnAFullBoard, new[] { "D001005", "UIK_WelcomeBack" })]
    public void DialogsThatOpenByThemselvesComeOneAtATimeOnTheBareBoard(Return way, string[] expected)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            (data.attendCooltime, data.isNewGame) = way == Return.LongAbsence ? (0, false) : (data.attendCooltime, true);
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            if (way == Return.FromTheDozerOnAFullBoard)
            {
                data.GiveCars([.. Enumerable.Repeat(3, data.myCarMax - 1)]);
                data.dozerGiftCar.AddRange([1, 1]);
                data.OfferedGold = 12_345;
            }
        });
        if (way == Return.FromTheDozerOnAFullBoard)
        {
            // As a press on Create does just as the board comes back.
            game.Board.ShowBoardFull();
        }
        else
        {
            game.Run.Pause();
            game.Host.PassTime(TimeSpan.FromHours(3));
            game.Run.Resume();
        }

        var (seen, before, since, lastCovered) = (new List<string>(), new List<PopUp>(), 0f, double.NegativeInfinity);
        for (var frame = 0; frame < 70 * 60; frame++)
        {
            var open = OpenDialogs(game);
            foreach (var dialog in open.Except(before))
            {
                var quiet = game.Stage.UnscaledTime - lastCovered;
                Assert.True(
                    before.Count == 0 && !game.Board.PanelOnCheck() && quiet >= PopUpGate.QuietSeconds - 0.001,
                    $"{NameOf(dialog)} opened over [{string.Join(", ", before.Select(NameOf))}], {quiet:0.00} s after the last.");
                (seen, before) = ([.. seen, NameOf(dialog)], [.. before, dialog]);
            }

            AssertNoToastAcross(game, open);
            (since, lastCovered) = open.Count == 0 ? (0, lastCovered) : (since + HeadlessGame.FrameSeconds, game.Stage.UnscaledTime);
            if (since >= 0.6f)
            {
                game.Press(Engine.Input.Key.Escape);
                (open, since) = (OpenDialogs(game), 0);
            }

            before = open;
            game.Frame();
        }

        // The daily reward, closed without being taken, comes again.
        Assert.Equal(expected, seen.Distinct());
    }

    [Fact]
    public void OurOtherGamesWaitWhileTheGameMenuIsOpenAndASecondAfterItCloses()
    {
        using var game = HeadlessGame.AtBoard(data => data.isNewGame = false);
        var (popUp, menu) = (game.Board.newGamePopup, game.Open<GamePanel>());
        game.Advance(10);
        Assert.Equal((true, false), (menu.Active, popUp.Active));

        game.Press(Engine.Input.Key.Escape);
        game.Advance(PopUpGate.QuietSeconds - 0.1f);
        Assert.Equal((false, false), (menu.Active, popUp.Active));
        game.Advance(0.2f);
        Assert.True(popUp.Active);
    }

    public enum Aim
    {
        TheStore,
        TheDialogsCloseButton,
    }

    /// <summary>
    /// A click that comes as the daily reward grows in goes to what lies under it: the store opens, and like any panel it closes
    /// the popup, which comes again at the next poll. A later click is the dialog's.
    /// </summary>
    [Theory]
    [InlineData(0.1f, Aim.TheStore, true, false, false)]
    [InlineData(0.3f, Aim.TheStore, true, false, false)]
    [InlineData(0.5f, Aim.TheStore, false, false, true)]
    [InlineData(0.1f, Aim.TheDialogsCloseButton, false, false, true)]
    [InlineData(0.5f, Aim.TheDialogsCloseButton, false, true, true)]
    public void ADialogThatOpenedByItselfTakesNoClickForItsFirstMoments(
        float after, Aim aim, bool storeOpens, bool checks, bool stays)
    {
        using var game = HeadlessGame.AtBoard(data => data.attendCooltime = 0);
        var (popUp, store) = (game.Board._attendenceCheckPopUp, game.Board._storePanel);
        game.AdvanceUntil(() => popUp.Active, 35);
        game.Advance(after);

        // Where the player's finger comes down, whatever lies there now.
        var point = aim == Aim.TheStore
            ? game.Board.StoreButton.WorldPosition
            : popUp.Sheet.CloseButton!.WorldPosition;
        game.PointerDown(point);
        game.Advance(0.2f);
        game.PointerUp(point);
        game.Settle();

        // While a reward is due, the close button takes it.
        Assert.Equal((storeOpens, checks, stays), (store.Active, popUp._rewardPopUp.Active, popUp.Active));
    }

    /// <summary>
    /// A press held through the daily reward ends, and the very next press is the dialog's: its close button takes it.
    /// </summary>
    [Fact]
    public void APressRightAfterOneHeldThroughADialogIsTheDialogs()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.attendCooltime = 0;
            data.GiveCars(3);
        });
        var popUp = game.Board._attendenceCheckPopUp;
        game.AdvanceUntil(() => popUp.Active, 35);
        var through = game.ToScreen(CarManager.Instance!.cars[0].body.Position);
        game.Run.Input.PointerDown(through);
        game.Advance(0.6f);
        var close = popUp.Sheet.CloseButton!.WorldPosition;

        // Let go and pressed again one frame later.
        game.Run.Input.PointerUp(through);
        game.Run.Input.PointerDown(close);
        game.Frame();
        game.PointerUp(close);
        game.Settle();

        Assert.Equal((true, true), (popUp.Active, popUp._rewardPopUp.Active));
    }

    public enum Arrival
    {
        FromTheDozer,
        AfterAnHourAway,
    }

    /// <summary>A dialog due as the board begins waits for the curtain to lift: none of its first moments is spent under it.</summary>
    [Theory]
    [InlineData(Arrival.FromTheDozer)]
    [InlineData(Arrival.AfterAnHourAway)]
    public void ADialogDueAsTheBoardBeginsWaitsForTheCurtainToLift(Arrival arrival)
    {
        static void Arrange(DataManager data)
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            data.GiveCars(9);
        }

        using var game = arrival == Arrival.AfterAnHourAway
            ? HeadlessGame.AtBoard(Arrange).Restart(TimeSpan.FromHours(1))
            : new HeadlessGame();
        if (arrival == Arrival.FromTheDozer)
        {
            Saves.Settled(game.Run.Data);
            Arrange(game.Run.Data);
            game.Run.Data.dozerGiftCar.AddRange([1, 1]);
        }

        (game.Run.Data.userInfo.userID, game.Run.Data.SceneType) = (HeadlessGame.RecordId, DataManager.SCENE_TYPE.COMBINE);
        var curtainLifted = double.NaN;
        game.AdvanceUntil(() =>
        {
            if (Data.UIManager is not UIManagerCombine board)
            {
                return false;
            }

            curtainLifted = board.IsFading ? double.NaN : double.IsNaN(curtainLifted) ? game.Stage.UnscaledTime : curtainLifted;
            return OpenDialogs(game).Count > 0;
        }, 5);

        Assert.False(double.IsNaN(curtainLifted), "It opened under the curtain.");
    }

    /// <summary>
    /// What the player comes back to, through the start or from a minimised window, opens even in a lesson that waits for a
    /// press, and the lesson's banner is back as soon as it is closed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWelcomeBackOpensOverALessonAndTheLessonComesBackOnceItIsClosed(bool minimised)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            data.GiveCars(3, 3);
            Array.Clear(data.MainTutorial);
            data.MainTutorial[TutorialStep.Create] = data.MainTutorial[TutorialStep.Merge] = true;
        });
        if (minimised)
        {
            game.Advance(2);
            Assert.True(game.Board.Tutor.WaitsForPress);
            game.Run.Pause();
            game.Host.PassTime(TimeSpan.FromHours(1));
            game.Run.Resume();
            game.Advance(PopUpGate.QuietSeconds);
        }
        else
        {
            game.Restart(TimeSpan.FromHours(1)).PassStart();
        }

        Assert.True(game.Board._goldPopUp.Active);
        game.ClickTerm("UIK_OfflineCollect");
        game.ClickTerm("UIK_Ok");
        game.Frame();
        Assert.True(game.Board.Tutor.TextBox.IsShown);
    }

    /// <summary>The curtain of a rail switch is no arrival: the daily reward due under it still waits for the lesson.</summary>
    [Fact]
    public void TheDailyRewardDueAsTheRailChangesStillWaitsForTheLesson()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.attendCooltime = 0;
            Array.Clear(data.MainTutorial);
            (data.railTutorial, data.practiceRails[1]) = (true, true);
            data.GiveCars(3);
        });
        var popUp = game.Board._attendenceCheckPopUp;
        game.AdvanceUntil(() => game.Board.Gate.IsWaiting(popUp), 35);
        Assert.True(game.Board.Tutor.WaitsForPress);

        game.Advance(29.8f);
        Game.Track.PracticeManager.Instance!.SwitchPracticeRail(1);
        game.Advance(3);
        Assert.False(popUp.Active);
    }

    public enum Notice
    {
        DozerCars,
        NewCar,
        OtherGames,
    }

    /// <summary>
    /// A click on the Store just as a notice grows in goes to the Store, which closes every popup. The player never saw the
    /// notice, so it comes again once the board is bare.
    /// </summary>
    [Theory]
    [InlineData(Notice.DozerCars)]
    [InlineData(Notice.NewCar)]
    [InlineData(Notice.OtherGames)]
    public void ANoticeThatAClickWentThroughAndClosedComesAgain(Notice notice)
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(3, 3);
            data.isNewGame = notice != Notice.OtherGames;
            data.dozerGiftCar.AddRange(notice == Notice.DozerCars ? [1, 1] : []);
        });
        var board = game.Board;
        PopUp popUp = notice switch
        {
            Notice.DozerCars => board.AlertPopUp,
            Notice.OtherGames => board.newGamePopup,
            _ => board._newCarAlertPopUp,
        };
        if (notice == Notice.NewCar)
        {
            // As a timer's car of a level never reached does.
            board.NewCar(CAR_TYPE.BASIC, 7, 6);
        }

        game.AdvanceUntil(() => popUp.Active, 5);
        game.Advance(0.1f);
        game.Click(board.StoreButton.WorldPosition);
        game.Settle();
        Assert.Equal((true, false), (board._storePanel.Active, popUp.Active));

        game.Press(Engine.Input.Key.Escape);
        game.Advance(PopUpGate.QuietSeconds + 0.5f);
        Assert.True(popUp.Active, "The notice never came again.");
    }

    /// <summary>
    /// A click that goes through the Dozer's notice onto a switch that asks a question puts the question in the shared dialog
    /// in the notice's place. The notice comes once the question is answered.
    /// </summary>
    [Fact]
    public void ANoticeThatAClicksOwnQuestionTookThePlaceOfComesAgain()
    {
        using var game = HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(3, 3);
            (data.isNewGame, data.autoCombineLV) = (true, 1);
            data.dozerGiftCar.AddRange([1, 1]);
        });
        var dialog = game.Board.AlertPopUp;
        game.AdvanceUntil(() => dialog.Active, 5);
        var notice = dialog.AlertText;
        game.Advance(0.1f);

        game.Click(game.Board.autoCombine.myButton.WorldPosition);
        game.Settle();
        Assert.NotEqual(notice, dialog.AlertText);
        game.Press(Engine.Input.Key.Escape);
        game.Advance(PopUpGate.QuietSeconds + 0.5f);
        Assert.Equal((true, notice), (dialog.Active, dialog.AlertText));
    }

    [Fact]
    public void TwoLevelsReachedWhileAPanelIsOpenAreEachShownInTheirTurn()
    {
        using var game = HeadlessGame.AtBoard(data => data.GiveCars(3, 3));
        var (board, seen) = (game.Board, new List<string>());
        game.Open<Game.Upgrades.RelicPanel>();
        board.NewCar(CAR_TYPE.BASIC, 7, 6);
        game.Advance(2);
        board.NewCar(CAR_TYPE.BASIC, 8, 7);
        game.Advance(2);
        game.Press(Engine.Input.Key.Escape);

        for (var turn = 0; turn < 2; turn++)
        {
            game.AdvanceUntil(() => board._newCarAlertPopUp.Active, 5);
            seen.Add(string.Join("/", board._newCarAlertPopUp.Descendants().OfType<Label>().Select(label => label.Text)));
            game.Advance(PopUpGate.UnseenSeconds);
            game.Press(Engine.Input.Key.Escape);
            game.Settle();
        }

        Assert.Equal(2, seen.Distinct().Count());
    }

    public enum OwnAction
    {
        MergeToANewLevel,
        MergeOfTheTopLevel,
        CreateClickedToANewLevel,
        CreateHeldToANewLevel,
        CarSentUp,
        SwitchThatAsks,
    }

    /// <summary>
    /// A press that comes as a dialog that opened by itself grows in goes through it, and so does a press held on past those
    /// moments. What the press opens takes the place of the unseen dialog, which comes again in its turn. A level that a held
    /// Create makes waits, as a timer's does, and the reward stays to be seen once the button is let go. The unseen dialog
    /// shrinks away under what took its place, or that waits until it has gone: the welcome-back lies over the top merge and
    /// under the new car, the shared dialog over both.
    /// </summary>
    [Theory]
    [InlineData(
        Opener.DailyReward, OwnAction.MergeToANewLevel, new[] { "UIK_DailyReward", "NewCarAlertPopUp", "UIK_DailyReward" })]
    [InlineData(
        Opener.DailyReward, OwnAction.MergeOfTheTopLevel, new[] { "UIK_DailyReward", "TopMergePopUp", "UIK_DailyReward" })]
    [InlineData(
        Opener.DailyReward,
        OwnAction.CreateClickedToANewLevel,
        new[] { "UIK_DailyReward", "NewCarAlertPopUp", "UIK_DailyReward" })]
    [InlineData(Opener.DailyReward, OwnAction.CreateHeldToANewLevel, new[] { "UIK_DailyReward", "NewCarAlertPopUp" })]
    [InlineData(Opener.DailyReward, OwnAction.CarSentUp, new[] { "UIK_DailyReward" })]
    [InlineData(Opener.DailyReward, OwnAction.SwitchThatAsks, new[] { "UIK_DailyReward", "C034002", "UIK_DailyReward" })]
    [InlineData(
        Opener.WelcomeBack, OwnAction.MergeToANewLevel, new[] { "UIK_WelcomeBack", "NewCarAlertPopUp", "UIK_WelcomeBack", "C005002" })]
    [InlineData(
        Opener.WelcomeBack, OwnAction.MergeOfTheTopLevel, new[] { "UIK_WelcomeBack", "TopMergePopUp", "UIK_WelcomeBack", "C005002" })]
    [InlineData(Opener.Rating, OwnAction.MergeToANewLevel, new[] { "C001001", "NewCarAlertPopUp", "C001001" })]
    [InlineData(Opener.Rating, OwnAction.MergeOfTheTopLevel, new[] { "C001001", "TopMergePopUp", "C001001" })]
    public void WhatAPressThroughAnUnseenDialogOpensTakesItsPlace(Opener opener, OwnAction action, string[] expected)
    {
        var level = action == OwnAction.MergeOfTheTopLevel ? DataManager.GAME_CAR_CNT - 1 : 3;
        using var game = BoardFor(opener, data =>
        {
            data.GiveCars(level, level);
            (data.s2AlertCnt, data.autoCombineLV, data.isAutoCombineOn) = (0, 1, false);

            // With the last passive skill at 100, every car created is of its level, one the player has yet to reach.
            data.skillLV[^1] = 100;
        });
        var (board, watch) = (game.Board, new DialogWatch(game));
        var (held, partner) = (CarManager.Instance!.cars[0], CarManager.Instance.cars[1]);
        ComeTo(game, opener, 0);
        OpenOn(game, opener);
        Assert.False(PopUpOf(game, opener).TakesClicks);
        using var drawn = new DrawOrderWatch(game);

        // The finger comes down within the reward's first moments; for a drag or a hold it stays down well past them.
        void Press(Vector2 from, Vector2 to, int frames)
        {
            game.Run.Input.PointerDown(from);
            watch.Frame();
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Run.Input.PointerMoved(Vector2.Lerp(from, to, (float)frame / frames));
                watch.Frame();
            }

            game.Run.Input.PointerUp(to);
            watch.Frame();
        }

        watch.Frame();
        var (car, create) = (game.ToScreen(held.body.Position), board.CreateButton.WorldPosition);
        switch (action)
        {
            case OwnAction.MergeToANewLevel or OwnAction.MergeOfTheTopLevel:
                Press(car, game.ToScreen(partner.body.Position), 48);
                break;
            case OwnAction.CarSentUp: Press(car, game.ToScreen(held.body.Position with { Y = 2 }), 48); break;
            case OwnAction.CreateClickedToANewLevel: Press(create, create, 2); break;
            case OwnAction.CreateHeldToANewLevel: Press(create, create, 48); break;
            default: Press(board.autoCombine.myButton.WorldPosition, board.autoCombine.myButton.WorldPosition, 2); break;
        }

        // The next poll for the reward is half a minute off.
        watch.CloseEachOnceRead(6);
        Assert.Equal(expected, watch.Seen);
        Assert.Equal(action == OwnAction.CarSentUp, held.state == CAR_STATE.RUN);
        Assert.True(drawn.Crossings.Count == 0, string.Join('\n', drawn.Crossings.Take(3)));
    }

    public enum Waiting
    {
        NewCar,
        Rating,
        PriceChange,
        DozerCars,

        /// <summary>The offer, which the save keeps until it is answered, comes once.</summary>
        DozerCarsAndTheWelcomeBack,
        RaceCars,
    }

    /// <summary>
    /// A dialog still waiting for its moment when the player goes from the board into the jump game comes on the way back.
    /// </summary>
    [Theory]
    [InlineData(Waiting.NewCar, new[] { "NewCarAlertPopUp" })]
    [InlineData(Waiting.Rating, new[] { "C001001" })]
    [InlineData(Waiting.PriceChange, new[] { "S2CI001" })]
    [InlineData(Waiting.DozerCars, new[] { "D001005" })]
    [InlineData(Waiting.DozerCarsAndTheWelcomeBack, new[] { "D001005", "UIK_WelcomeBack", "C005002" })]
    [InlineData(Waiting.RaceCars, new[] { "S2CA001" })]
    public void WhatWaitsAsTheBoardIsLeftForAGameComesOnTheWayBack(Waiting waiting, string[] expected)
    {
        using var game = waiting == Waiting.Rating ? BoardFor(Opener.Rating) : HeadlessGame.AtBoard(data =>
        {
            data.GiveCars(3, 3, 0);
            switch (waiting)
            {
                case Waiting.NewCar:
                    (data.autoCombineLV, data.isAutoCombineOn, data.autoCombineCoolTime) = (1, true, 10_000);
                    break;
                case Waiting.PriceChange: (data.typeCarMaxLv, data.RubyCnt) = (2, 1000); data.GiveCar(CAR_TYPE.WATER, 0); break;
                case Waiting.DozerCars or Waiting.DozerCarsAndTheWelcomeBack:
                    data.dozerGiftCar.Add(5);
                    data.OfferedGold = waiting == Waiting.DozerCars ? 0 : 12_345;
                    break;
                case Waiting.RaceCars: (data.racing2RewardType, data.racing2RewardCnt) = (CAR_TYPE.WATER, 1); break;
            }
        });
        var board = game.Board;
        switch (waiting)
        {
            case Waiting.NewCar:
                // The magnet's merge makes a level never reached while the game menu is open.
                game.Open<GamePanel>();
                game.AdvanceUntil(() => Data.MyCarBestNum == 4, 5);
                break;
            case Waiting.Rating:
                game.Advance(595, Stage.LongestFrame);
                game.Open<GamePanel>();
                game.Advance(6);
                break;
            case Waiting.PriceChange:
                // The statement comes with the first look at the element board's items, and waits for the panel to close.
                game.Click(board.moveButtons[0]);
                game.Open<Game.Elements.S2ItemPanel>();
                Assert.True(Data.csLog1033.isCsEnd);
                game.Press(Engine.Input.Key.Escape);
                break;
            default:
                // The board comes back with a new car, and the notice of where it came from waits behind it.
                game.AdvanceUntil(() => board._newCarAlertPopUp.Active, 5);
                game.Advance(PopUpGate.UnseenSeconds);
                game.Press(Engine.Input.Key.Escape);
                break;
        }

        // Straight on, from the first board's game menu.
        Assert.Empty(OpenDialogs(game));
        if (LevelManager.Instance!.LV == 2)
        {
            game.Click(board.moveButtons[1]);
        }

        Jump.JumpGameTests.EnterFromTheBoard(game);
        game.Click(game.Find<Game.Jump.UIManagerMinigame>()._backButton);
        game.ClickTerm("UIK_Yes");
        game.AwaitScene(DataManager.SCENE_TYPE.COMBINE);

        var watch = new DialogWatch(game);
        watch.CloseEachOnceRead(5);
        Assert.Equal(expected, watch.Seen);
    }

    /// <summary>Follows the dialogs frame by frame: notes each as it opens, and fails as soon as two are open at once.</summary>
    private sealed class DialogWatch(HeadlessGame game)
    {
        private List<PopUp> _open = [];

        public List<string> Seen { get; } = [];

        public void Frame()
        {
            game.Frame();
            var open = OpenDialogs(game);
            Assert.True(open.Count <= 1, $"Open at once: {string.Join(", ", open.Select(NameOf))}.");
            Seen.AddRange(open.Except(_open).Select(NameOf));
            _open = open;
        }

        /// <summary>The player reads each dialog for a moment and closes it with the back key.</summary>
        public void CloseEachOnceRead(float seconds)
        {
            for (var (frame, since) = (0, 0f); frame < seconds * 60; frame++)
            {
                since = _open.Count == 0 ? 0 : since + HeadlessGame.FrameSeconds;
                if (since >= 0.6f)
                {
                    game.Run.Input.KeyDown(Engine.Input.Key.Escape);
                    Frame();
                    game.Run.Input.KeyUp(Engine.Input.Key.Escape);
                    since = 0;
                }

                Frame();
            }
        }
    }

    /// <summary>Messages of the shared dialog that the tests name by their terms.</summary>
    private static readonly string[] KnownMessages = ["D001005", "S2CA001", "C001001", "C034001", "C034002", "C005002"];

    /// <summary>Whether a message is a term's, whatever amount of gold it tells.</summary>
    private static bool Says(string text, string term) => T(term, ("GOLD", "\u0001")).Split('\u0001') is var words
        && (words.Length == 1 ? text == words[0]
            : text.StartsWith(words[0], StringComparison.Ordinal) && text.EndsWith(words[1], StringComparison.Ordinal));

    private static List<PopUp> OpenDialogs(HeadlessGame game) =>
        [.. game.Board.PopUps.Children.OfType<PopUp>().Append(game.Board.AlertPopUp).Where(popUp => popUp.Active)];

    private static string NameOf(PopUp dialog) => dialog switch
    {
        Goldlap.Game.Track.GoldPopUp => "UIK_WelcomeBack",
        AttendenceCheckPopUp => "UIK_DailyReward",
        NewGamePopUp => "UIK_MoreGames",
        AlertPopUp alert when alert.AlertText.StartsWith($"'{T("S2CI001")}'", StringComparison.Ordinal) => "S2CI001",
        AlertPopUp alert => Array.Find(KnownMessages, term => Says(alert.AlertText, term)) ?? alert.AlertText,
        _ => dialog.GetType().Name,
    };

    private static void AssertNoToastAcross(HeadlessGame game, List<PopUp> open)
    {
        var toast = game.Board._simpleMessageAlert;
        if (!toast.Active)
        {
            return;
        }

        var box = ScreenBox(toast);
        foreach (var dialog in open)
        {
            // As drawn: a dialog grows in from nothing.
            var window = ScreenBox(dialog.Window);
            window.Inflate(window.Width * (dialog.Window.Scale.X - 1) / 2, window.Height * (dialog.Window.Scale.Y - 1) / 2);
            Assert.False(box.IntersectsWith(window), $"\"{toast.Text}\" lies across {NameOf(dialog)}.");
        }
    }

    private static SkiaSharp.SKRect ScreenBox(Widget widget) => SkiaSharp.SKRect.Create(
        widget.WorldPosition.X - (widget.Size.X / 2), widget.WorldPosition.Y - (widget.Size.Y / 2), widget.Size.X, widget.Size.Y);

    private static HeadlessGame BoardFor(Opener opener, Action<DataManager>? arrange = null)
    {
        var host = new HeadlessHost();
        File.WriteAllText(
            Path.Combine(host.DataFolder, GameSettings.FileName), """{"links":{"storePage":"https://example.org/"}}""");
        return new HeadlessGame(host: host).Enter(DataManager.SCENE_TYPE.COMBINE, data =>
        {
            data.carCreateCnt = data.carCreateMax;
            (data.attendCooltime, data.isNewGame, data.review) =
                (opener == Opener.DailyReward ? 0 : data.attendCooltime, opener != Opener.OtherGames, opener != Opener.Rating);

            // The levels below are known, so the car of the click brings no popup of its own for the gate to wait on.
            arrange?.Invoke(data);
            data.GiveCar(CAR_TYPE.BASIC, 2, running: opener == Opener.WelcomeBack);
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
        ComeTo(game, opener, 0);
        return OpenOn(game, opener);
    }

    /// <summary>Lets the popup come, and tells how many frames that took.</summary>
    private static int OpenOn(HeadlessGame game, Opener opener)
    {
        var popUp = PopUpOf(game, opener);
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
