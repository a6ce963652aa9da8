/*
 * Assembles the board's screen in the constructor, then starts its running parts in OnStart:
 * panels, goals and the one-second tick.
 */
namespace Goldlap.Game.Board;

/// <summary>The board scene's screen and controller.</summary>
public sealed partial class UIManagerCombine : UIManager
{
    public UIManagerCombine()
    {
        AddPanels();
        Hud.Add([Hud1, Hud2.Hidden(), BuildTopBar()]);
        FillFirstHud();
        FillSecondHud();
        // Follows both HUD fills, since the skill buttons must come after the others.
        AddSkillControls();
        Add(Watch.Value(() => Data.isS2Open, ShowSwitchButtons));
    }

    /// <summary>For use inside the board scene only.</summary>
    public static UIManagerCombine Instance => (UIManagerCombine)Data.UIManager!;

    public BoardHud Hud1 { get; } = new();

    public BoardHud Hud2 { get; } = new();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var panel in mainPanels)
        {
            panel.Init();
        }

        if (Data.popStorePanel)
        {
            // Cleared first, so one request opens the store once.
            Data.popStorePanel = false;
            GoToStorePanel();
        }

        StartGoals();
        // Runs at once, so a ready mine need not wait for the first second.
        Tick();
        Every(1, Tick);
    }
}
