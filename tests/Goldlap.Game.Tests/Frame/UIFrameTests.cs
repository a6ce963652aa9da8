/*
 * Tries the common parts of the interface on the main board: the back key, the alert dialog, the
 * toast and the counters. Every test works on one headless game that is created and disposed with
 * it. Time moves only when a test advances it, so the tests can look at a moment partway through
 * an animation.
 */
using Goldlap.Engine.Input;
using Goldlap.Game.Upgrades;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Frame;

public sealed class UIFrameTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtBoard();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBackKeyClosesOneThingAtATimeAndThenSavesAndAsksToQuit()
    {
        var panel = _game.Open<RelicPanel>();
        _game.Click(panel.purchaseButton);

        _game.Press(Key.Escape);
        // The purchase opened a popup over the panel. The first press closes that popup alone, the
        // second the panel, and the third, with nothing left to close, asks about quitting.
        Assert.Equal((false, true), (panel.relicPopup.Active, panel.Active));
        _game.Press(Key.Escape);
        _game.Press(Key.Escape);
        Assert.Equal(T("S001005"), _game.Board.AlertPopUp.AlertText);

        _game.ClickTerm("UIK_Yes");
        Assert.True(_game.Host.WasAskedToQuit);
        // A crash leaves only what was saved before it, so finding the relic again proves that the
        // game was saved on the way to quitting.
        _game.Restart(crash: true);
        Assert.Equal(1, Data.GetRelicTotalCnt());
    }

    /// <summary>
    /// Ask replaces both the text and the action behind Yes, while setting AlertText_forCarry
    /// changes the text alone. So Yes runs the second action, once, and the first never.
    /// </summary>
    [Fact]
    public void ANewMessageDropsTheEarlierYesButARewrittenOneKeepsIt()
    {
        var (dialog, answers) = (_game.Board.AlertPopUp, "");
        dialog.Ask("first", () => answers += "first");
        dialog.Ask("second", () => answers += "second");
        dialog.AlertText_forCarry = "second, again";

        _game.Click(dialog._yesButton);

        Assert.Equal(("second", false), (answers, dialog.Active));
    }

    [Fact]
    public void ASecondToastStaysItsFullTime()
    {
        var toast = _game.Board._simpleMessageAlert;
        toast.MessageAlert("first");
        _game.Advance(1.7f);

        // The second message must restart the clock. At 1.2 seconds into it, 2.9 after the first,
        // the toast is still fully opaque; at 2.2 seconds it has gone.
        toast.MessageAlert(UISimpleMessageAlert.Message.TrackFull, Theme.Red);
        _game.Advance(1.2f);
        Assert.Equal((true, 1f, T("C002006")), (toast.Active, toast.Alpha, toast.Text));

        _game.Advance(1);
        Assert.False(toast.Active);
    }

    public enum Dialog
    {
        ShortMessage,
        LongMessage,
        WelcomeBack,
        DailyReward,
        OtherGames,
    }

    [Theory]
    [InlineData(Dialog.ShortMessage, false)]
    [InlineData(Dialog.ShortMessage, true)]
    [InlineData(Dialog.LongMessage, true)]
    [InlineData(Dialog.WelcomeBack, false)]
    [InlineData(Dialog.DailyReward, true)]
    [InlineData(Dialog.OtherGames, false)]
    public void AToastKeepsClearOfTheDialogItShowsOver(Dialog dialog, bool isTwoLines)
    {
        var board = _game.Board;
        PopUp popUp = dialog switch
        {
            Dialog.WelcomeBack => board._goldPopUp,
            Dialog.DailyReward => board._attendenceCheckPopUp,
            Dialog.OtherGames => board.newGamePopup,
            _ => board.AlertPopUp,
        };
        switch (dialog)
        {
            case Dialog.ShortMessage: board.AlertPopUp.Tell("?"); break;
            case Dialog.LongMessage: board.AlertPopUp.Tell(string.Join('\n', Enumerable.Repeat(T("C001001"), 4))); break;
            case Dialog.WelcomeBack: board._goldPopUp.Offer(123_456); break;
            default: popUp.Show(); break;
        }

        // The dialog must reach its full size before it is measured, as ScreenBox takes no account
        // of scale. The toast then needs a frame to be laid out.
        _game.Settle();
        board._simpleMessageAlert.MessageAlert(isTwoLines ? $"{T("C023011")}\n{T("C023014")}" : T("C023012"));
        _game.Frame();

        var (toast, window) = (ScreenBox(board._simpleMessageAlert), ScreenBox(popUp.Window));
        Assert.False(toast.IntersectsWith(window), $"The toast {toast} lies over the dialog {window}.");
        // Without this a toast could keep clear of a tall dialog by leaving the screen.
        Assert.True(toast.Top >= 0 && toast.Bottom <= Screen.Height);
    }

    [Fact]
    public void ACounterChangesWhenTheFlyingIconLands()
    {
        var counter = _game.Board.CounterOf(Currency.Ruby).Value;
        // The balance changes at once, but the counter waits for the icon: still 0 after 0.25
        // seconds, and 1,200 by 0.75.
        Data.Earn(Currency.Ruby, 1200);
        FlyingIcon.Launch(Currency.Ruby, Screen.Centre);

        _game.Advance(0.25f);
        Assert.Equal("0", counter.Text);
        _game.Advance(0.5f);
        Assert.Equal("1,200", counter.Text);
        Assert.Empty(_game.Shown<FlyingIcon>());
    }

    /// <summary>
    /// Takes the position as the widget's centre and ignores scale and rotation, so it holds only
    /// for upright widgets at full size. A centre at 100 and a width of 40 give a left edge at 80.
    /// </summary>
    private static SkiaSharp.SKRect ScreenBox(Widget widget) => SkiaSharp.SKRect.Create(
        widget.WorldPosition.X - (widget.Size.X / 2), widget.WorldPosition.Y - (widget.Size.Y / 2), widget.Size.X, widget.Size.Y);
}
