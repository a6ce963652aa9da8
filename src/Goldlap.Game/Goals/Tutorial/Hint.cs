using Goldlap.Game.Board;

namespace Goldlap.Game.Goals.Tutorial;

public enum Gesture
{
    /// <summary>Only words.</summary>
    None,

    /// <summary>The target is shown, and nothing is asked.</summary>
    Look,

    Press,

    /// <summary>Drag the car onto its partner.</summary>
    Merge,

    /// <summary>Drag the car up to the track.</summary>
    Send,

    /// <summary>Click the car as it runs.</summary>
    Recall,
}

/// <summary>What the tutor says and shows at one moment.</summary>
public readonly record struct Hint(string Term, Gesture Gesture = Gesture.None)
{
    /// <summary>Where a car is shown being dropped: on the first rail's home straight, in world units.</summary>
    private const float TrackHeight = 1;

    public Widget? Target { get; init; }

    public Car? Car { get; init; }

    public Car? Partner { get; init; }

    /// <summary>Where on the screen the gesture begins.</summary>
    public Vector2 From => Target?.WorldPosition ?? (Car is null ? Screen.Centre : ToScreen(PlaceOf(Car)));

    /// <summary>Where a drag ends.</summary>
    public Vector2 To => Gesture switch
    {
        Gesture.Merge => ToScreen(PlaceOf(Partner!)),
        Gesture.Send => ToScreen(PlaceOf(Car!) with { Y = TrackHeight }),
        _ => From,
    };

    public static Hint Press(string term, Widget target) => new(term, Gesture.Press) { Target = target };

    public static Hint Look(string term, Widget target) => new(term, Gesture.Look) { Target = target };

    private static Vector2 PlaceOf(Car car) => car.body._pCar?.WorldPosition ?? car.body.Position;

    private static Vector2 ToScreen(Vector2 worldPoint) => Stage.Current.Scene.Camera.ToScreen(worldPoint);
}
