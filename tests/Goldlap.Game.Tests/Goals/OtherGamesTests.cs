/*
 * Covers the page of other games: the links it opens, the single reward, and the moment when the
 * offer pops up by itself. Links come from a settings file in the headless host, which also
 * records what was opened. Data.isNewGame remembers that the offer has been shown, so the timing
 * tests set it beforehand and read it back. The offer also has to give way to the tutor.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Board;
using Goldlap.Game.Settings;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Goals;

public sealed class OtherGamesTests
{
    [Fact]
    public void EveryVisitOpensThePageAndOnlyTheFirstFromTheListPays()
    {
        var host = new HeadlessHost();
        // The first game has no link and the second has one, so both outcomes can be tried from
        // one file.
        File.WriteAllText(
            Path.Combine(host.DataFolder, GameSettings.FileName), """{"links":{"otherGames":[null,"https://example.org/"]}}""");
        using var game = new HeadlessGame(host: host).Enter(DataManager.SCENE_TYPE.COMBINE, data => data.isNewGame = false);
        game.Advance(1);
        game.Click(game.Board.newGamePopup.GameButtons[1]);
        // The game without a link only raises the notice; like the visit before it, it pays
        // nothing.
        game.Click(game.Board.newGamePopup.GameButtons[0]);
        Assert.Equal((0, T("UIK_LinkUnset")), (Data.RubyCnt, game.Board._simpleMessageAlert.Text));

        game.Board.MainUIButtonClick(UIManagerCombine.PANEL_NAME.pop_OTHER_GAME);
        game.Click(game.Board.OtherGamesPopUp._otherGamesBtn[1]);
        game.Click(game.Board.OtherGamesPopUp._otherGamesBtn[1]);

        // Three pages were opened, one from the offer and two from the list, yet the 50 rubies
        // were paid once.
        Assert.Equal((50, 3, false), (Data.RubyCnt, host.OpenedLinks.Count, game.Board.newGamePopup.Active));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheOfferComesOnceARunUnlessAdsAreOff(bool wasShown, bool isNoAd, bool comes)
    {
        // With both flags false the offer comes and sets isNewGame. With ads off it stays away and
        // the flag remains false.
        using var game = HeadlessGame.AtBoard(data => (data.isNewGame, data.isNoAD) = (wasShown, isNoAd));
        game.Advance(1);
        Assert.Equal((comes, comes || wasShown), (game.Board.newGamePopup.Active, Data.isNewGame));
    }

    [Fact]
    public void TheOfferLeavesANewPlayersFirstBoardAlone()
    {
        using var game = new HeadlessGame().PassStart();
        game.Advance(2);
        Assert.Empty(game.Shown<PopUp>());
    }

    [Fact]
    public void TheOfferWaitsUntilTheTutorHasGoneAndThenComesOnceARun()
    {
        // One unfinished tutorial step is enough to bring up the tutor, which must hold the offer
        // back.
        using var game =
            HeadlessGame.AtBoard(data => (data.isNewGame, data.MainTutorial[TutorialStep.TrackCounter]) = (false, false));
        var (offer, tutor) = (game.Board.newGamePopup, game.Board.Tutor);
        game.Advance(2);
        Assert.True(tutor.Active && !offer.Active);

        game.AdvanceUntil(() => !tutor.Active, 20);
        // A single frame after the tutor leaves has to be enough; no further wait is allowed.
        game.Frame();
        Assert.True(offer.Active);
        game.Advance(PopUpGate.UnseenSeconds);
        game.Press(Key.Escape);
        game.Advance(2);
        Assert.Equal((false, true), (offer.Active, Data.isNewGame));

        // A trip to the dozer and back enters the board a second time within the same run, where
        // the offer must not return.
        Data.SceneType = DataManager.SCENE_TYPE.DOZER;
        game.AwaitScene(DataManager.SCENE_TYPE.DOZER);
        Data.SceneType = DataManager.SCENE_TYPE.COMBINE;
        game.AwaitScene(DataManager.SCENE_TYPE.COMBINE);
        game.Advance(2);
        // The popup is read from the board again, because the one held in offer belongs to the
        // earlier visit.
        Assert.False(game.Board.newGamePopup.Active);
    }
}
