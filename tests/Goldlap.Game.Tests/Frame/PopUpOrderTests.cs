using Goldlap.Game.Board;
using Goldlap.Game.Tests.Online;
using Goldlap.Tools.Headless;
using SkiaSharp;

namespace Goldlap.Game.Tests.Frame;

public sealed class PopUpOrderTests
{
    public enum Moment
    {
        DoubledWelcomeBack,
        DoubledWelcomeBackBySecondNetwork,
        TripledGiftOfGold,
        CoolDownResetForAnAd,
        StorePurchase,
        DailyReward,
    }

    [Theory]
    [InlineData(Moment.DoubledWelcomeBack)]
    [InlineData(Moment.DoubledWelcomeBackBySecondNetwork)]
    [InlineData(Moment.TripledGiftOfGold)]
    [InlineData(Moment.CoolDownResetForAnAd)]
    [InlineData(Moment.StorePurchase)]
    [InlineData(Moment.DailyReward)]
    public void APopUpShrinkingAwayIsNeverDrawnAcrossOneThatOpensAfterIt(Moment moment)
    {
        using var game = GameFor(moment);
        using var watch = new DrawOrderWatch(game);
        switch (moment)
        {
            case Moment.DoubledWelcomeBack or Moment.DoubledWelcomeBackBySecondNetwork:
                game.ClickTerm("UIK_OfflineDouble");
                game.WatchAd();
                break;
            case Moment.TripledGiftOfGold:
                CarManager.Instance!.giftTruck.GoldGift();
                game.Click(game.Board.giftPopUp.getButtonWithAd);
                game.WatchAd();
                break;
            case Moment.CoolDownResetForAnAd:
                game.Click(game.Board.Skills1.initCoolTimeButton);
                game.Click(game.Board.Skills1.coolTimeInitPopUp.adResetButton);
                game.WatchAd();
                break;
            case Moment.StorePurchase:
                game.Click(game.Board.StoreButton);
                game.Settle();
                game.Click(game.Board._storePanel.repeat[0].Button);
                game.ClickTerm("UIK_Yes");
                break;
            case Moment.DailyReward:
                game.Click(game.Board._attendenceCheckPopUp.CheckButton);
                break;
        }

        // What opened last opens in full and answers its button.
        if (moment != Moment.CoolDownResetForAnAd)
        {
            game.ClickTerm("UIK_Ok");
        }

        game.Settle();
        Assert.True(watch.Crossings.Count == 0, string.Join('\n', watch.Crossings.Take(3)));
        Assert.DoesNotContain(game.Shown<PopUp>(), popUp => popUp.Window.Scale.X > 0);
    }

    private static HeadlessGame GameFor(Moment moment)
    {
        void Arrange(DataManager data)
        {
            data.GiveCar(CAR_TYPE.BASIC, 2, running: true);
            (data.activeSkillLV[0], data.ActiveSkillCoolTime[0]) = (1, 200);
            data.attendCooltime = moment == Moment.DailyReward ? 0 : data.attendCooltime;
        }

        var game = moment == Moment.DoubledWelcomeBackBySecondNetwork
            ? OnlineGames.WithSettings("""{"firstAdNetwork": {"enabled": false}}""").Enter(DataManager.SCENE_TYPE.COMBINE, Arrange)
            : HeadlessGame.AtBoard(Arrange);
        switch (moment)
        {
            case Moment.DoubledWelcomeBack or Moment.DoubledWelcomeBackBySecondNetwork:
                game.Restart(TimeSpan.FromHours(1)).Continue();
                game.AdvanceUntil(() => game.Board._goldPopUp is { Active: true, TakesClicks: true });
                break;
            case Moment.DailyReward:
                game.AdvanceUntil(() => game.Board._attendenceCheckPopUp is { Active: true, TakesClicks: true }, 31);
                break;
        }

        return game;
    }

    /// <summary>
    /// Looks at every frame, as it is drawn: the scene's UI in tree order, then the lasting UI over it. It notes each popup that
    /// is shrinking away over one that was opened after it began to, where their windows overlap.
    /// </summary>
    private sealed class DrawOrderWatch : IDisposable
    {
        private readonly HeadlessGame _game;
        private readonly Dictionary<PopUp, (int Showings, bool Active, long Opened, long Closed)> _seen = [];
        private readonly List<PopUp> _drawn = [];

        public DrawOrderWatch(HeadlessGame game)
        {
            _game = game;
            Note();
            game.Stage.FrameEnding += Look;
        }

        public List<string> Crossings { get; } = [];

        public void Dispose() => _game.Stage.FrameEnding -= Look;

        private static SKRect OnScreen(Widget widget)
        {
            var (matrix, box) = (widget.WorldMatrix, widget.Box);
            var (a, b) = (Vector2.Transform(new(box.Left, box.Top), matrix), Vector2.Transform(new(box.Right, box.Bottom), matrix));
            return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }

        private void Look()
        {
            Note();
            _drawn.Clear();
            CollectDrawn(_game.Stage.Scene.Ui);
            CollectDrawn(_game.Stage.Lasting.Ui);
            for (var upper = 0; upper < _drawn.Count; upper++)
            {
                var closing = _drawn[upper];
                for (var lower = 0; lower < upper && !closing.Active; lower++)
                {
                    var opening = _drawn[lower];
                    if (opening.Active && _seen[opening].Opened >= _seen[closing].Closed
                        && OnScreen(opening.Window).IntersectsWith(OnScreen(closing.Window)))
                    {
                        Crossings.Add($"Frame {_game.Stage.FrameCount}: {closing} at {closing.Window.Scale.X:F2} is drawn across "
                            + $"{opening} at {opening.Window.Scale.X:F2}.");
                    }
                }
            }
        }

        private void Note()
        {
            var frame = _game.Stage.FrameCount;
            foreach (var popUp in _game.Stage.Scene.Ui.Descendants().Concat(_game.Stage.Lasting.Ui.Descendants()).OfType<PopUp>())
            {
                var (showings, active, opened, closed) = _seen.GetValueOrDefault(popUp, (popUp.Showings, popUp.Active, -1, -1));
                // A popup shown again within a frame closed in it too.
                var isShown = popUp.Showings != showings;
                var isHidden = active && (isShown || !popUp.Active);
                _seen[popUp] = (popUp.Showings, popUp.Active, isShown ? frame : opened, isHidden ? frame : closed);
            }
        }

        // A popup is drawn while its window has any size, shown or shrinking away.
        private void CollectDrawn(Node node)
        {
            foreach (var child in node.Children)
            {
                var popUp = child as PopUp;
                if (child.Active || popUp?.Window.Scale.X > 0)
                {
                    if (popUp?.Window.Scale.X > 0)
                    {
                        _drawn.Add(popUp);
                    }

                    CollectDrawn(child);
                }
            }
        }
    }
}
