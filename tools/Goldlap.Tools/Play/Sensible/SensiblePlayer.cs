/*
 * Plays one action per call, chosen by the scene and by what is on show. Act passes the start
 * screen, leaves the tutorial to the pupil, and afterwards either works on the boards or lets the
 * competitor play the side game. The helpers share one pair of hands and answer true once they
 * have acted, so the order of a chain is the order of priority. After the action the milestones
 * are read and the time away from the bare board is checked.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Board.Visitors;
using Goldlap.Game.GameMenu;
using Goldlap.Game.Goals;
using Goldlap.Game.Online.Ads;
using Goldlap.Game.Track;
using Goldlap.Tools.Headless;
using Goldlap.Tools.Players;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>
/// The player that the game is balanced for: attentive, at two actions a second, willing to watch an ad and unwilling to pay.
/// They play the first season only. Each action is decided afresh from what the game shows, so no popup can derail a plan.
/// </summary>
public sealed class SensiblePlayer : IPlayer
{
    /// <summary>No game or string of purchases keeps a player from the bare board for this long.</summary>
    private static readonly TimeSpan LongestErrand = TimeSpan.FromMinutes(30);

    private readonly HeadlessGame _game;
    private readonly Hands _hands;
    private readonly NewPlayer _pupil;
    private readonly Merger _merger;
    private readonly Collector _collector;
    private readonly Shopper _shopper;
    private readonly Competitor _competitor;
    /// <summary>
    /// Starts at zero and is moved only by PlayBoard, so time spent in the start screen and the
    /// tutorial counts towards the longest errand too.
    /// </summary>
    private TimeSpan _lastAtBoard;

    public SensiblePlayer(HeadlessGame game, int seed)
    {
        (_game, _hands, _pupil, Milestones) = (game, new Hands(game), new NewPlayer(game), new Milestones(game));
        (_merger, _collector) = (new Merger(game, _hands), new Collector(game, _hands));
        (_shopper, _competitor) = (new Shopper(game, _hands), new Competitor(game, _hands, seed));
    }

    public Milestones Milestones { get; }

    public void Act()
    {
        // Relies on the order of SCENE_TYPE: START and all values below it are treated as the
        // start screen.
        if (Data.SceneType <= DataManager.SCENE_TYPE.START)
        {
            _game.PassStart();
        }
        else if (!Data.IsTutComplete())
        {
            _pupil.Act();
        }
        else
        {
            _ = Data.IsChangingScene ? _hands.Wait()
                : Data.UIManager is UIManagerCombine screen ? PlayBoard(screen)
                : _competitor.Play();
        }

        Milestones.Look();
        if (_game.TimePlayed - _lastAtBoard > LongestErrand)
        {
            throw new InvalidOperationException("The player has found no way back to the board.");
        }
    }

    public void Report(TextWriter output)
    {
        Milestones.Write(output);
        output.WriteLine($"{N0(Data.totalCarCombineCnt)} merges, {N0(Data.GetGetCarTotalCount())} cars bought, "
            + $"{Data.GetRelicTotalCnt()} relics, {_competitor.RacesLost} races lost, gold at {P0(Data.GoldMultiplier)}.");
    }

    private bool PlayBoard(UIManagerCombine screen)
    {
        if (_game.Stage.Lasting.Find<AdCard>() is { Active: true })
        {
            return _hands.Wait();
        }

        // The alert is appended last, so it is answered before any other open popup. Among the
        // others the last child wins.
        if (screen.PopUps.Children.OfType<PopUp>().Append(screen.AlertPopUp).LastOrDefault(popUp => popUp.Active) is { } top)
        {
            return Answer(top);
        }

        // The habits below work on the first board, so the player moves back there before anything
        // else.
        if (!screen.Hud1.Active)
        {
            return _hands.Press(screen.moveButtons[1]);
        }

        // An open panel keeps the old time, so being stuck behind one ends in the exception in
        // Act.
        _lastAtBoard = screen.PanelOnCheck() ? _lastAtBoard : _game.TimePlayed;
        // The first habit that acts ends the chain. Buying cars comes early only while the shop is
        // open, so that a trip there is finished before the track and merging get their turn.
        // Creating waits at first for all charges but one: with a carCreateMax of 10 it starts at
        // 9, and a single charge is enough only when there is nothing to merge. Wait comes last
        // because it always acts.
        return _merger.TakeGift() || _collector.Collect() || _competitor.Enter() || _shopper.SpendGems()
            || (screen._getCarPanel.Active && _shopper.BuyCars())
            || _merger.TendTrack() || _merger.Create(Data.carCreateMax - 1) || _merger.Merge() || _merger.Create(1)
            || _shopper.BuyCars() || _merger.BreakGoldCar() || _hands.ClosePanel() || _hands.Wait();
    }

    /// <summary>
    /// The daily popup is pressed only when its cooldown has run out. Otherwise it falls to the
    /// last arm and is escaped, like any popup without a case of its own.
    /// </summary>
    private bool Answer(PopUp popUp) => popUp switch
    {
        AttendenceCheckPopUp daily when Data.attendCooltime <= 0 => _hands.Press(daily.CheckButton),
        GiftPopUp gift => _hands.Press(gift.getButtonWithAd),
        GoldPopUp offer => _hands.Press(offer.goldTwiceButton),
        GoldTwicePopUp offer => _hands.Press(offer.StartButton),
        CarSelectPopUp picker => _competitor.Confirm(picker),
        TopMergePopUp question => _hands.Press(question.MergeButton),
        _ => _hands.Escape(),
    };
}
