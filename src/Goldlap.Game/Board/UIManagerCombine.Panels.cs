namespace Goldlap.Game.Board;

public sealed partial class UIManagerCombine
{
    private readonly SortedList<PANEL_NAME, Widget> _numberedPanels = [];

    /// <summary>Names the panels that other features open. Which lies on top is set by <see cref="AddPanels"/>.</summary>
    public enum PANEL_NAME
    {
        pop_NEW_CAR,
        pop_ATTEND_REWARD,
        pop_ATTEND_CHECK,
        pop_GOLD,
        pop_GENERAL,
        pop_MY_INFO,
        pop_GOLDTWICE,
        pop_GIFT_TRUCK,
        pop_GROWTH,
        STORE,
        SKILL,
        ITEM,
        RELIC,
        pop_OTHER_GAME,
        pop_SETTIMG,
        SETTING,
        pop_MINICAR,
        COLLECTION,
        QUEST,
        pop_RACING_CAR_SELECT,
        pop_MINIGAME_CAR_SELECT,
        GAME,
        GET_CAR,
        RAIL,
    }

    public NewCarAlertPopUp _newCarAlertPopUp { get; } = new();

    public Visitors.GiftPopUp giftPopUp { get; } = new();

    public TopMergePopUp specialAlertObject { get; } = new();

    /// <summary>The menu panel that is open, if any.</summary>
    public MainPanel? OpenPanel => mainPanels.FirstOrDefault(panel => panel.Active);

    private IEnumerable<MainPanel> mainPanels => Panels.Children.OfType<MainPanel>();

    public void MainUIButtonClick(PANEL_NAME panelButtonNum) => TogglePanel(_numberedPanels[panelButtonNum]);

    /// <summary>
    /// Opens a panel of either board, or closes it if it is open. All others close, but for the offer of offline gold once it
    /// has been seen: one still growing in closes unpaid, and comes again.
    /// </summary>
    public void TogglePanel(Widget panel)
    {
        Audio.Play("ButtonClick");
        AlertPopUp.Hide();
        var offer = _numberedPanels.GetValueOrDefault(PANEL_NAME.pop_GOLD) as PopUp;
        foreach (var other in _panels.Where(other => other != panel && (other != offer || !offer.TakesClicks)).ToArray())
        {
            other.Hide();
        }

        if (panel == _numberedPanels.GetValueOrDefault(PANEL_NAME.GET_CAR) && Data.MyCarBestNum < 0)
        {
            _simpleMessageAlert.MessageAlert(UISimpleMessageAlert.Message.NoCarYet, Theme.Red);
            return;
        }

        panel.Active = !panel.Active;
    }

    public void GoToStorePanel()
    {
        if (_numberedPanels.GetValueOrDefault(PANEL_NAME.STORE) is { Active: false } store)
        {
            TogglePanel(store);
        }
    }

    /// <summary>
    /// Pays a price, or tells the player what is short: for rubies and emeralds with an offer to open the store.
    /// </summary>
    public bool TryPay(Currency currency, long cost)
    {
        if (Data.TrySpend(currency, cost))
        {
            UpdateCounter(currency);
            return true;
        }

        ShowShortfall(currency);
        return false;
    }

    public void ShowShortfall(Currency currency)
    {
        switch (currency)
        {
            case Currency.Gold: _simpleMessageAlert.MessageAlert(UISimpleMessageAlert.Message.GoldShort); break;
            case Currency.Ruby: AlertPopUp.Ask(T("C001002"), GoToStorePanel); break;
            case Currency.Emerald: AlertPopUp.Ask(T("C001004"), GoToStorePanel); break;
            default: AlertPopUp.Tell(T("C001006")); break;
        }
    }

    public void ChangeLangauage()
    {
        foreach (var panel in mainPanels)
        {
            panel.TextUpdate();
        }
    }

    /// <summary>Puts a panel or popup on the screen, over those added before it.</summary>
    private void AddPanel(Widget panel, PANEL_NAME? number = null)
    {
        (panel is MainPanel ? Panels : PopUps).Add(panel);
        if (number is not null)
        {
            _numberedPanels.Add(number.Value, panel);
        }
    }

    // From the bottom up.
    private void AddPanels()
    {
        AddPanel(railPanel, PANEL_NAME.RAIL);
        AddPanel(Skills1.coolTimeInitPopUp);
        AddPanel(Skills2.coolTimeInitPopUp);
        AddPanel(_goldTwicePopUp, PANEL_NAME.pop_GOLDTWICE);

        AddUpgradePanels();

        AddElementPanels();

        AddStorePanels();

        AddGoalPanels();

        AddGamePanels();

        AddPanel(giftPopUp, PANEL_NAME.pop_GIFT_TRUCK);

        AddPanel(specialAlertObject);

        AddPanel(_goldPopUp, PANEL_NAME.pop_GOLD);

        AddPanel(_newCarAlertPopUp, PANEL_NAME.pop_NEW_CAR);
    }
}
