using Goldlap.Tools.Headless;
using SkiaSharp;

namespace Goldlap.Game.Tests.Frame;

/// <summary>
/// Looks at every frame, as it is drawn: the scene's UI in tree order, then the lasting UI over it. It notes each popup that
/// is shrinking away over one that was opened after it began to, where their windows overlap.
/// </summary>
internal sealed class DrawOrderWatch : IDisposable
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
