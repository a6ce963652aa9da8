/*
 * Builds the mine's overlay from the lanes and controls how the player leaves. Until ShowResult
 * runs, the back button asks before leaving; afterwards gameEnd turns that off, and the result
 * panel or its countdown returns to the board.
 */
namespace Goldlap.Game.Mine;

/// <summary>The mine's screen: the four element currencies, the cars left in each gallery, and the result.</summary>
public sealed class S2MineUIManager : GameSceneUIManager
{
    public S2MineUIManager(IReadOnlyList<MineLane> lanes)
    {
        mineResult = PopUps.Add(new MineResultPanel(lanes));
        TopBar.Gap = 10;
        TopBar.Add(lanes.Select(lane => CounterOf(lane.Element.Money()).Grow()));
        Hud.Add([.. lanes.Select(BuildCarCount), startCountPanel]);
    }

    public StartCountPanel startCountPanel { get; } =
        new StartCountPanel("UIK_MineHint").Anchored(new Anchor(Align.Stretch, Align.Centre));

    public MineResultPanel mineResult { get; }

    public bool gameEnd { get; private set; }

    public override void OnBackButtonClick()
    {
        if (!gameEnd)
        {
            AlertPopUp.Ask(T("R001003"), BackToCombineScene);
        }
    }

    /// <summary>
    /// Sets gameEnd before anything else, so the back button can't reopen the question that is
    /// closed next. Tell puts up the panel with the full number of seconds, and the countdown then
    /// rewrites that same text.
    /// </summary>
    public void ShowResult()
    {
        gameEnd = true;
        AlertPopUp.Hide();
        Audio.Play("RelayWin");
        mineResult.Tell(ReturnNotice(ReturnSeconds), BackToCombineScene);
        Run(ReturnCountdown.From(ReturnSeconds, left => mineResult.AlertText_forCarry = ReturnNotice(left), BackToCombineScene));
    }

    /// <summary>
    /// After the end the key dismisses the result instead of going through the base handling.
    /// </summary>
    public override void EscapeKeyCheck()
    {
        if (gameEnd)
        {
            mineResult.Dismiss();
        }
        else
        {
            base.EscapeKeyCheck();
        }
    }

    private static HUD BuildCarCount(MineLane lane)
    {
        // The maximum is fixed when the lane is built and only the count left falls: a lane of
        // five shows 5, then 4 after its first launch.
        var text = Label.Watching(Lettering.BoldBody, () => lane.mineCarCurCnt, left => OutOf(left, lane.mineCarMaxCnt));
        var pin = new HUD { new Counter(Theme.IconOf(lane.Element.Money()), text, height: 64).Wide(210) };
        pin.distance = new Vector2(0, 0.78f);
        pin.SetTartget(lane);
        return pin;
    }
}
