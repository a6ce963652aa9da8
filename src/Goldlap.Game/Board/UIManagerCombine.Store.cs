/*
 * Builds the store and settings buttons and registers their panels with the screen. Both store
 * front ends, _storePanel and NUIManager, draw on one lazily made Shop, which is given AlertPopUp.
 * The buttons look up Instance only when clicked, so they can be built before the screen is
 * reachable through it.
 */
using Goldlap.Game.Settings;
using Goldlap.Game.Skills;
using Goldlap.Game.Store;

namespace Goldlap.Game.Board;

// The store, the settings and the developers' panel.
public sealed partial class UIManagerCombine
{
    /// <summary>
    /// Made on first use, because a property initializer cannot read the instance member Shop.
    /// </summary>
    public StorePanel _storePanel => field ??= new(Shop);

    public ScNewUIManager NUIManager => field ??= new(Shop);

    public UISettingPanel _settingPanel { get; } = new();

    public IconButton StoreButton { get; } = BuildStoreButton();

    public IconButton SettingButton { get; } =
        new IconButton("icons/menu-settings", Theme.Slate, () => Instance.MainUIButtonClick(PANEL_NAME.SETTING), size: 84)
            .With(Badge.While(Data.CheckDownloadotherGames));

    private IShop Shop => field ??= new NoPaymentShop(AlertPopUp);

    public override void EscapeKeyCheck()
    {
        // While the burn-in screen is up, the key closes only that and the base handling is
        // skipped.
        if (_settingPanel.burnInPrevention.Active)
        {
            _settingPanel.burnInPrevention.Hide();
        }
        else
        {
            base.EscapeKeyCheck();
        }
    }

    private static IconButton BuildStoreButton() =>
        new IconButton(
            "icons/menu-store", Theme.Purple, () => Instance.MainUIButtonClick(PANEL_NAME.STORE), "UIK_Store", SkillButton.Side)
            .With(Badge.While(() => StorePanel.IsFreeRubyReady));

    private void AddStorePanels()
    {
        AddPanel(_storePanel, PANEL_NAME.STORE);
        AddPanel(_storePanel.growthPackagePanel, PANEL_NAME.pop_GROWTH);
        AddPanel(NUIManager.PopUp_BuyNoAdInField);
        AddPanel(_settingPanel, PANEL_NAME.SETTING);
        AddPanel(_settingPanel.settingPopUp, PANEL_NAME.pop_SETTIMG);
        Add(_settingPanel.burnInPrevention);
        // The debug panel is created only when the run's options have Developer set.
        if (GameRun.Current.Options.Developer)
        {
            Floaters.Add(new DebugMode().Anchored(Anchor.TopEdge).Margined(BoardHud.TrackMargin));
        }
    }
}
