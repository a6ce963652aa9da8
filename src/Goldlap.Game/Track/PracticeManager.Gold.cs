using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Track;

// The gold that the track earns while the player is away.
public sealed partial class PracticeManager
{
    private const int ShortestAbsence = 60;

    /// <summary>While the player is away, the running cars do one lap in so many seconds.</summary>
    private const int AwaySecondsPerLap = 4;

    /// <summary>The doubled amount that waits for its ad, or -1.</summary>
    private long rewardGold = -1;

    private static GoldPopUp GoldPopUp => UIManagerCombine.Instance._goldPopUp;

    private static PopUpGate Gate => UIManagerCombine.Instance.Gate;

    /// <summary>What one lap of every running basic car pays, without skills or doubling.</summary>
    public long CalculateGoldPerLap() => BasicCars.Sum(car => Math.Min(FinishLine.LapGold(car.num), int.MaxValue));

    /// <summary>Turns the time away into an offer of gold.</summary>
    public void EarnGold()
    {
        var seconds = Data.DiffSec;
        var gold = seconds * (CalculateGoldPerLap() / AwaySecondsPerLap);
        Data.DiffSec = 0;
        foreach (var car in CarManager.Instance!.cars)
        {
            car.miniGameCoolTime -= seconds;
        }

        if (seconds >= ShortestAbsence && gold >= 1)
        {
            // An offer not yet answered, open or waiting for its moment, takes this absence in: the player sees the sum of
            // both and is paid it once, as it is or doubled. An ad already asked for doubles the sum too.
            Data.OfferedGold += gold;
            rewardGold = rewardGold < 0 ? -1 : 2 * Data.OfferedGold;
            Data.Save();
            ShowOffer();
        }
        else if (Data.OfferedGold > 0 && !GoldPopUp.Active && !Gate.IsWaiting(GoldPopUp))
        {
            // The last run died with this offer open, or the board was left before it could open.
            ShowOffer();
        }
    }

    /// <summary>
    /// The offer is kept in the save until the popup is answered, however long it has to wait for its moment. One on screen
    /// already shows the new sum in its place.
    /// </summary>
    private static void ShowOffer()
    {
        if (GoldPopUp.Active)
        {
            GoldPopUp.Offer(Data.OfferedGold);
        }
        else
        {
            Gate.Open(GoldPopUp, OpenOffer, isArrival: true);
        }
    }

    private static void OpenOffer()
    {
        // Opening the dialog begins with a close, and a close pays what is offered: not this offer, before it has been seen.
        if (Data.OfferedGold is var gold and > 0)
        {
            Data.OfferedGold = 0;
            GoldPopUp.Offer(gold);
            Data.OfferedGold = gold;
        }
    }

    private void ListenForAbsence()
    {
        GameRun.Current.Paused += Data.MarkTimeOfLeaving;
        GameRun.Current.Resumed += OnResumed;
        GameRun.Current.Quitting += OnQuitting;
        GoldPopUp.Closed += OnOfferClosed;
        GoldPopUp.goldTwiceButton.Clicked += DoubleOffer;
        ADManager.Instance.Register(ADManager.EarnGold, this, GetReward);
    }

    private void StopListeningForAbsence()
    {
        GameRun.Current.Paused -= Data.MarkTimeOfLeaving;
        GameRun.Current.Resumed -= OnResumed;
        GameRun.Current.Quitting -= OnQuitting;
    }

    private void OnResumed()
    {
        // On the way out the time of leaving belongs to the next scene: a game counts from it, and so does a kill inside one.
        if (Data.IsChangingScene)
        {
            return;
        }

        Data.SetCooltime();
        EarnGold();
    }

    private void OnQuitting()
    {
        // An offer that is still waiting for its moment, or has only just begun to show, stays in the save for the next start.
        if (GoldPopUp is { Active: true, TakesClicks: true })
        {
            PayOffer();
        }

        Data.MarkTimeOfLeaving();
    }

    private void OnOfferClosed()
    {
        // Closed before it could be read, by the back key pressed as it grew in or by a quit, it stays unpaid and comes again.
        if (GoldPopUp.WasClosedUnseen)
        {
            return;
        }

        // The popup also closes with its scene, and then there is nobody to tell.
        if (Data.OfferedGold > 0 && Scene.IsShown)
        {
            GetGold(Data.OfferedGold);
        }
        else
        {
            PayOffer();
        }
    }

    private void DoubleOffer()
    {
        rewardGold = 2 * Data.OfferedGold;
        if (Data.isNoAD)
        {
            GetReward();
        }
        else
        {
            ADManager.Instance.RewardBasedVideo(ADManager.EarnGold);
        }
    }

    private void GetReward()
    {
        if (rewardGold >= 0)
        {
            GetGold(rewardGold);
        }
    }

    private void GetGold(long gold)
    {
        Data.OfferedGold = gold;
        PayOffer();
        GoldPopUp.Hide();
        Audio.Play("Coin");
        UIManagerCombine.Instance.AlertPopUp.Tell(T("C005002", ("GOLD", N0(gold))));
    }

    private void PayOffer()
    {
        if (Data.OfferedGold > 0)
        {
            Data.Earn(Currency.Gold, Data.OfferedGold);
            Data.Save();
        }

        (Data.OfferedGold, rewardGold) = (0, -1);
    }
}
