/*
 * Sends a truck across the board and turns a click on it into a choice of two gifts. Touch hides
 * the truck, counts the click and rolls a kind of gift, which goes to the shared pop-up as a free
 * and an ad offer. Free gifts run through Grant directly, while ad gifts first wait in reward
 * until GetReward is called. Money is paid at once, but a car goes into the GiftBox and waits
 * there.
 */
using Goldlap.Game.Driving;
using Goldlap.Game.Goals;
using Goldlap.Game.Online;

namespace Goldlap.Game.Board.Visitors;

/// <summary>
/// Crosses the board from the left. A click on it offers a gift: a free one, or a better one for watching an ad.
/// </summary>
public sealed class GiftTruck : SpecialCar
{
    private const float EdgeX = 4.2f;
    private const float Speed = 0.9f;
    private const int AdFactor = 3;
    private const int GoldGiftLaps = 30;

    /// <summary>Car gifts come from this best level on.</summary>
    private const int CarGiftsFrom = 5;

    /// <summary>The best car gift lies this far below the best level, up to a limit.</summary>
    private const int CarGiftLag = 3;

    private const int BestCarGift = 37;

    private static readonly Vector2 centerOfCombineArea = new(0, -2.5f);

    private readonly GiftBox gift;

    /// <summary>The grant that waits for its ad.</summary>
    private Action? reward;

    /// <summary>
    /// Starts inactive and shows itself only on Arrive.
    /// </summary>
    public GiftTruck(GiftBox box)
        : base(new Vector2(2, 1.1f))
    {
        (gift, Active) = (box, false);
        Add([new DirectMovement(Vector2.UnitX, Speed), new Sprite("cars/gift-truck").Scaled(1.35f)]);
    }

    private static GiftPopUp giftPopUp => UIManagerCombine.Instance.giftPopUp;

    public void Arrive()
    {
        (Position, Active) = (new Vector2(-EdgeX, Luck.Range(-3.5f, -1.85f)), true);
        Audio.Play("TruckHorn");
    }

    public override void Touch() => GetGift();

    /// <summary>Grants the gift that waits for its ad, once.</summary>
    public void GetReward() => Grant(reward);

    public void RubyGift() =>
        OfferMoney(Currency.Ruby, Luck.Range(0, 100) switch { 78 => 8, 88 => 9, 95 => 10, _ => Luck.Range(5, 8) });

    /// <summary>
    /// Arms are tried from the top: 95 and up gives 10, 88 to 94 gives 9, 78 to 87 gives 8, and
    /// lower rolls draw again.
    /// </summary>
    public void EmeraldGift() =>
        OfferMoney(Currency.Emerald, Luck.Range(0, 100) switch { >= 95 => 10, >= 88 => 9, >= 78 => 8, _ => Luck.Range(5, 8) });

    public void GoldGift() => OfferMoney(Currency.Gold, GoldOfLaps(GoldGiftLaps));

    public void CarGiftt()
    {
        // Levels count from 0 but are shown from 1. With a best of 5, level is 2: the free gift is
        // index 0 or 1, shown as 1 to 2, and the ad gift is index 2, shown as 3. From a best of 40
        // on, level stays 37.
        var level = Math.Min(Data.MyCarBestNum - CarGiftLag, BestCarGift);
        giftPopUp.Offer(
            new(Data.car[level - 1].image, T("C003005", ("n1", Number(1)), ("n2", Number(level))),
                () => Grant(() => GetCar(Luck.Range(0, level), isBig: false))),
            new(Data.car[level].image, T("C003002", ("n", Number(level + 1))),
                () => GrantAfterAd(() => GetCar(level, isBig: true))));
    }

    /// <summary>
    /// The ad's callback carries no gift, which is why the grant is kept in reward.
    /// </summary>
    protected override void OnCreate() => ADManager.Instance.Register(ADManager.GiftTruck, this, GetReward);

    /// <summary>
    /// The truck retires by itself once it reaches the right edge.
    /// </summary>
    protected override void OnFrame() => Active = Position.X < EdgeX;

    private static void GetMoney(Currency currency, long amount)
    {
        Data.Earn(currency, amount);
        if (currency == Currency.Gold)
        {
            Audio.Play("Coin");
            UIManagerCombine.Instance.AlertPopUp.Tell(T("C005002", ("GOLD", N0(amount))));
        }
        else
        {
            Audio.Play("GetGem");
            FlyingIcon.Launch(currency, Screen.Centre, count: 5);
        }
    }

    private void GetGift()
    {
        BoardEffect.Play(BoardEffect.ExtinctEffect, Position, 1.3f);
        BoardEffect.Play(BoardEffect.CombineEffect_fast, Position);
        Audio.Play("Pung");
        Hide();
        Data.totalGiftCnt++;
        // The click is counted and saved before any gift is chosen.
        Data.Save();
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.TouchGiftCar, 1);
        switch (Luck.Range(0, 100))
        {
            case < 25: RubyGift(); break;
            case < 50: EmeraldGift(); break;
            // Below CarGiftsFrom the guard fails and the roll falls through to gold, as 50 to 85
            // do. The guard also keeps level at 2 or more in CarGiftt.
            case >= 86 when Data.MyCarBestNum >= CarGiftsFrom: CarGiftt(); break;
            default: GoldGift(); break;
        }
    }

    private void OfferMoney(Currency currency, long amount)
    {
        var pile = currency switch
        {
            Currency.Gold => "icons/gold-pile",
            Currency.Ruby => "icons/ruby-pile-2",
            _ => "icons/emerald-pile-1",
        };
        giftPopUp.Offer(
            new(Theme.IconOf(currency), N0(amount), () => Grant(() => GetMoney(currency, amount))),
            new(pile, N0(amount * AdFactor), () => GrantAfterAd(() => GetMoney(currency, amount * AdFactor))));
    }

    private void GetCar(int carNum, bool isBig) => gift.Put(new(carNum, centerOfCombineArea + Luck.InUnitCircle(), isBig));

    private void GrantAfterAd(Action grant)
    {
        // Must be set before GetReward, which reads it.
        reward = grant;
        if (Data.isNoAD)
        {
            GetReward();
        }
        else
        {
            ADManager.Instance.RewardBasedVideo(ADManager.GiftTruck);
        }
    }

    private void Grant(Action? grant)
    {
        if (grant is not null)
        {
            // Cleared before the grant runs, so a repeated callback finds null and pays nothing. A
            // free gift clears it too, which cancels a grant still waiting for its ad.
            reward = null;
            giftPopUp.Hide();
            grant();
        }
    }
}
