using Goldlap.Game.Board;
using Goldlap.Game.Goals;

namespace Goldlap.Game.Upgrades;

/// <summary>The car shop: basic cars for gold, each dearer than the last of its level.</summary>
public sealed class GetCarPanel : MainPanel
{
    /// <summary>Cars that the shop may put on the board beyond its size.</summary>
    public const int LIMIT_CNT = 30;

    public const int LastLevelSold = 35;

    private const int LastSteepLevel = 15;
    private const int PurchasesToUnlock = 20;
    private const float ScrollSeconds = 0.5f;

    private readonly LevelList<CarShopRow> _list;
    private readonly ScrollView getCarContentPanel;
    private Tween? _scroll;

    // A purchase shows the next level's row, reached or not, for the rest of the scene.
    private int _lastTeased = -1;

    public GetCarPanel()
        : base("UIK_CarShop", "icons/menu-shop", Theme.Orange)
    {
        _list = new LevelList<CarShopRow>(() => LastRow, BuildRow);
        getCarContentPanel = Sheet.Add(new ScrollView(_list).Grow());
        Sheet.Add(new Label(Lettering.Small, () => T("UIK_CarShopHint", ("n", Number(LIMIT_CNT)))).Wrapped().Centred());
    }

    public IReadOnlyList<CarShopRow> _slots => _list.Rows;

    private int LastRow => Math.Min(Math.Max(Data.MyCarBestNum, _lastTeased), LastLevelSold);

    /// <summary>The price of the next car of a level.</summary>
    public static long CalculateCost(int num) =>
        Price(num, Data.car[num].gold, Data.getCarCount[num], Data.Relics(RELIC_TYPE.GET_CAR_PRICE_DOWN));

    /// <summary>The mix of single and double precision is deliberate: it decides the last digit.</summary>
    public static long Price(int num, int lapGold, int bought, int relics)
    {
        var rise = Math.Pow(bought, 1.5) * (num <= LastSteepLevel ? 1.2f : 1);
        var price = long.CreateSaturating(Math.Ceiling((Math.Pow(1.3f, num + 1) + rise) * lapGold));
        var discount = (long)MathF.Ceiling(relics * 0.01f * price);
        return Math.Max(0, price - discount);
    }

    /// <summary>Whether enough cars of the level below have been bought.</summary>
    public static bool ConditionCheck(int i) => i > 0 && Data.getCarCount[i - 1] >= PurchasesToUnlock * i;

    /// <summary>Buys one car, or tells the player why not.</summary>
    public bool OnPurchaseButtonClick(int num)
    {
        if (!IsForSale(num))
        {
            return false;
        }

        var (board, price) = (UIManagerCombine.Instance, CalculateCost(num));
        if (Data.GoldCnt >= price && Data.myCarCnt >= Data.myCarMax + LIMIT_CNT)
        {
            board._simpleMessageAlert.MessageAlert(T("C035001"));
            board.ColoredCarText();
            return false;
        }

        if (!board.TryPay(Currency.Gold, price))
        {
            return false;
        }

        Data.getCarCount[num]++;
        _lastTeased = Math.Max(_lastTeased, num + 1);
        CombineManager.Instance!.CreateNewCar(num);
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.GetCar, 1);
        return true;
    }

    // Only the first showing scrolls: after that the list stays where the player left it.
    protected override void OnStart()
    {
        base.OnStart();
        var targetY = Enumerable.Range(0, _slots.Count).LastOrDefault(IsForSale);
        if (targetY > 0)
        {
            getCarContentPanel.ScrollTo(_slots[targetY]);
            var offset = getCarContentPanel.Offset;
            getCarContentPanel.Offset = 0;
            _scroll = getCarContentPanel.Animate(ScrollSeconds, t => getCarContentPanel.Offset = offset * t);
        }
    }

    protected override void OnHidden()
    {
        _scroll?.Stop();
        base.OnHidden();
    }

    private bool IsForSale(int num) => num <= LastRow && (num == 0 || ConditionCheck(num));

    private CarShopRow BuildRow(int num) =>
        new(CAR_TYPE.BASIC, num, () => Data.getCarCount[num], () => CalculateCost(num), () => OnPurchaseButtonClick(num))
        {
            IsForSale = () => IsForSale(num),
            LockReason = () => T("C012003", ("n", Number(num)), ("LOCK_LV", Number(PurchasesToUnlock * num))),
        };
}
