using Goldlap.Game.Board;
using SkiaSharp;

namespace Goldlap.Game.Goals.Tutorial;

// Where the text goes: near what it points at, and never over that nor over a car on the board.
public sealed partial class Tutor
{
    /// <summary>How much lower than other text over the track the text of a merge lies.</summary>
    private const float TextDistance = 240;

    /// <summary>Room between the text and what it keeps clear of.</summary>
    private const float Gap = 16;

    /// <summary>How far apart the heights are that are tried when nothing next to the target is free.</summary>
    private const float SearchStep = 20;

    /// <summary>A car's level badge lies a little outside the place the car takes up.</summary>
    private const float CarMargin = 24;

    // The heights of the text while cars are moved: over the track for a merge, else over the board, away from the action.
    private const float TextOverTrack = 400;
    private const float TextOverBoard = 1530;

    /// <summary>A car nearer than this to the middle of the text would lie under it.</summary>
    private const float TextClearance = 140;

    /// <summary>What the text must not cover this frame.</summary>
    private readonly List<SKRect> _keptClear = [];

    /// <summary>How far down the text may reach this frame.</summary>
    private float _floor;

    /// <summary>The first height tried: on the side of the hand, or where cars are moved, away from the action.</summary>
    private static float TextHeightFor(Hint hint, SKRect pointedAt, float halfHeight) => hint switch
    {
        // The banner of the skill just cast lies across the track.
        { Term: SkillTimerTerm } => TextOverBoard,
        { Target: { } target } when TutorMarker.SideOf(target) < 0 => pointedAt.Top - Gap - halfHeight,
        { Target: not null } => pointedAt.Bottom + Gap + halfHeight,
        { Gesture: Gesture.Merge } => TextOverTrack + TextDistance,
        { Gesture: Gesture.Send } when hint.From.Y > TextOverBoard - TextClearance => TextOverTrack,
        _ => TextOverBoard,
    };

    /// <summary>
    /// Puts the text next to what it points at, where it covers neither that nor a car on the board nor the rows of an open panel:
    /// on the side of the hand, on the other side, beside it, over the header above a panel, or else at the nearest free height.
    /// It stays put for as long as its place is free.
    /// </summary>
    private void Place(Hint hint, bool isSameHint)
    {
        tutorTextObject.LayOutNow();
        var half = tutorTextObject.Size / 2;
        var pointedAt = TutorMarker.AreaOf(hint);
        if (hint.Target?.Ancestor<ScrollView>() is not null && hint.Target.Parent?.Ancestor<Card>() is { } row)
        {
            // The row tells what the button buys.
            pointedAt.Union(TutorMarker.Around(row.WorldPosition, row.Size / 2));
        }
        else if (hint.Gesture == Gesture.Recall)
        {
            // The car drives all round the lap, and the counters under the track tell how many run.
            pointedAt.Union(new SKRect(0, BoardHud.PanelMargin.Top, Screen.Width, BoardHud.StripBottom));
        }

        // A panel's title and rows say where the player is, what each row costs and what it waits for. Only its rim may be covered.
        var panel = hint.Target?.Ancestor<PopUp>() is null ? uimanager.OpenPanel?.Sheet : null;
        var rows = panel is null ? pointedAt : TutorMarker.Around(panel.WorldPosition, panel.Size / 2) with
        {
            Top = panel.Heading.WorldPosition.Y - (panel.Heading.Size.Y / 2) + Gap,
        };
        KeepClear(pointedAt, rows);

        // The create button and the menu are left free unless the hint is about them.
        _floor = hint.From.Y > BoardHud.ControlsTop ? Screen.Height - Gap : BoardHud.ControlsTop;
        if (isSameHint && IsFree(tutorTextObject.WorldPosition, half))
        {
            return;
        }

        // Over the header, just under the counters, rounded away from them.
        var (middle, underCounters) = (Screen.Centre.X, MathF.Ceiling(BoardHud.TopBarHeight + half.Y));
        Span<Vector2> places = stackalloc Vector2[5];
        places[0] = new Vector2(middle, TextHeightFor(hint, pointedAt, half.Y));
        var count = 1;
        if (hint is { Target: { } target, Term: not SkillTimerTerm })
        {
            var y = target.WorldPosition.Y;
            places[count++] = new Vector2(middle, TutorMarker.SideOf(target) < 0
                ? pointedAt.Bottom + Gap + half.Y
                : pointedAt.Top - Gap - half.Y);
            places[count++] = new Vector2(pointedAt.Right + Gap + half.X, y);
            places[count++] = new Vector2(pointedAt.Left - Gap - half.X, y);
        }

        if (panel is not null)
        {
            places[count++] = new Vector2(middle, underCounters);
        }

        foreach (var place in places[..count])
        {
            if (IsFree(place, half))
            {
                SetTutorTextObjectPos(place);
                return;
            }
        }

        for (var distance = SearchStep; distance < Screen.Height; distance += SearchStep)
        {
            var shift = new Vector2(0, distance);
            foreach (var place in (ReadOnlySpan<Vector2>)[places[0] + shift, places[0] - shift])
            {
                if (IsFree(place, half))
                {
                    SetTutorTextObjectPos(place);
                    return;
                }
            }
        }

        // Nowhere is free: the first choice, kept on the screen. A full board leaves the header, above the lap.
        var lowest = _floor - half.Y;
        var highest = MathF.Min(underCounters, lowest);
        SetTutorTextObjectPos(places[0] with { Y = hint.Gesture == Gesture.Recall ? highest : float.Clamp(places[0].Y, highest, lowest) });
    }

    /// <summary>Notes what the hint points at, what else must stay readable, and the cars on the board while no panel covers it.</summary>
    private void KeepClear(SKRect pointedAt, SKRect rows)
    {
        _keptClear.Clear();
        _keptClear.AddRange([pointedAt, rows]);
        if (uimanager.PanelOnCheck())
        {
            return;
        }

        var camera = Stage.Current.Scene.Camera;
        foreach (var car in Cars)
        {
            if (car.IsIdle)
            {
                var middle = camera.ToScreen(car.body.Position);
                var half = Vector2.Abs(camera.ToScreen(car.body.Position + car.body.HalfSize) - middle);
                _keptClear.Add(TutorMarker.Around(middle, half + new Vector2(CarMargin)));
            }
        }
    }

    private bool IsFree(Vector2 centre, Vector2 half)
    {
        var box = TutorMarker.Around(centre, half);
        if (box.Left < 0 || box.Right > Screen.Width || box.Top < BoardHud.TopBarHeight || box.Bottom > _floor)
        {
            return false;
        }

        foreach (var kept in _keptClear)
        {
            if (box.IntersectsWith(kept))
            {
                return false;
            }
        }

        return true;
    }

    private void SetTutorTextObjectPos(Vector2 centre) => tutorTextObject.WorldPosition = centre;
}
