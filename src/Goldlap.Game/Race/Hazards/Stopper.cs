using Goldlap.Game.Places;

namespace Goldlap.Game.Race.Hazards;

/// <summary>A level crossing: a barrier that may drop in front of an approaching car, and that a click raises.</summary>
public sealed class Stopper : Node
{
    /// <summary>One approach in so many drops the bar.</summary>
    private const int DropOdds = 3;

    private const float AlertSeconds = 0.5f;

    private readonly WarningMark _alertImage = WarningMark.Sign().At(0, 0.75f);

    public Stopper(Circuit circuit, BarSpot spot)
    {
        var hand = new Sprite("icons/hand").At(0.2f, -0.4f).Sorted(SortLayers.Effects).Hidden();
        var distance = circuit.Locate(spot.Pos);

        // The post stands on the side of the road that is further from the screen's edge.
        var isOnTheLeft = circuit.At(distance, 1).Length() < circuit.At(distance, -1).Length();
        bar = new Bar(hand) { Rotation = Angles.Of(circuit.Heading(distance)), Scale = new Vector2(1, isOnTheLeft ? -1 : 1) };
        this.At(spot.Pos).With(
            bar,
            new Body(Shape.Circle(0.6f)) { Layer = RaceLayers.Stopper },
            new RoadSensor(circuit, spot.Pos, spot.Lead, OnCarApproaching),
            _alertImage,
            hand);
    }

    public Bar bar { get; }

    public void MouseClick()
    {
        bar.BarUp();
        Data.MainTutorial[TutorialStep.Stopper] = true;
    }

    private void OnCarApproaching()
    {
        if (Luck.Range(0, DropOdds) == 0 && bar.barUp)
        {
            _alertImage.Show();
            bar.BarDown();
            After(AlertSeconds, _alertImage.Hide);
        }
    }
}
