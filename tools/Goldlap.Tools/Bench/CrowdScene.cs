/*
 * Fills one scene with a fixed crowd of sprites, particles and labels, and measures its frames
 * without any game code. The constructor builds everything once. From then on OnFrame changes the
 * counter and scrolls the list, while each car moves itself in the physics steps. Measure loads
 * the scene by name on a headless host and hands the stage to FrameBudgets.
 */
using Goldlap.Engine.Drawing;
using Goldlap.Engine.Scenes;
using Goldlap.Engine.Text;
using Goldlap.Engine.Ui;
using Goldlap.Tools.Headless;
using SkiaSharp;

namespace Goldlap.Tools.Bench;

/// <summary>
/// The engine with its hands full and no game on top: 100 moving cars, 300 particles, 60 labels and a scroll view.
/// </summary>
internal sealed class CrowdScene : Scene
{
    private const int Cars = 100;
    private const int CarLooks = 50;
    private const int Emitters = 10;
    /// <summary>
    /// At 30 particles a second that live for one second each, an emitter keeps about 30 alive, and
    /// ten emitters 300.
    /// </summary>
    private const int ParticlesEach = 30;
    /// <summary>
    /// With the counter these make 40 labels, eight full rows of the five-column grid. The 20 list
    /// rows bring the total to 60.
    /// </summary>
    private const int Captions = 39;
    private const int ListRows = 20;

    private static readonly TextStyle Caption = new(36, SKColors.White, Outline: 4, SKColors.Black);

    private static readonly ParticleStyle Sparks = new("fx/star")
    {
        Rate = ParticlesEach,
        Lifetime = (1, 1),
        Spin = 180,
        Colours = [SKColors.Gold, SKColors.OrangeRed, SKColors.White],
    };

    private readonly ScrollView _list;
    private readonly Label _counter = new(Caption);

    public CrowdScene()
    {
        Background = SKColors.ForestGreen;
        World.Add(Enumerable.Range(0, Cars).Select(index => new CirclingCar(index)));
        World.Add(Enumerable.Range(0, Emitters).Select(index =>
            new Particles(Sparks).At(Angles.Direction(index * 360f / Emitters) * 2)));

        _list = new ScrollView(new Column().With(Enumerable.Range(0, ListRows).Select(ListRow)));
        Ui.Add(new Grid(columns: 5) { _counter }.With(Enumerable.Range(0, Captions).Select(CaptionOf)).Anchored(Anchor.TopEdge));
        Ui.Add(_list.Tall(600).Anchored(Anchor.BottomEdge));
    }

    public static IEnumerable<Reading> Measure()
    {
        using var host = new HeadlessHost();
        using var stage = new Stage(host, [new SceneEntry(nameof(CrowdScene), () => new CrowdScene())], seed: 1);
        stage.Load(nameof(CrowdScene));
        var readings = FrameBudgets.Measure("crowd", stage);
        // A scene that has faulted may do less work and look fast, so its readings are thrown
        // away.
        return host.Faults.IsEmpty ? readings : throw new AggregateException(host.Faults);
    }

    /// <summary>The counter changes on every frame, as a purse does while laps are paid.</summary>
    protected override void OnFrame()
    {
        _counter.Text = $"{Stage.FrameCount * 137:N0}";
        // The sine is moved from -1..1 to 0..1, so the list swings between its two ends and never
        // leaves its range.
        _list.Offset = _list.MaxOffset * (1 + MathF.Sin((float)Stage.Time)) / 2;
    }

    private static Art CarArt(int index) => $"cars/basic-{index % CarLooks:00}";

    private static Label CaptionOf(int index) => new(Caption, $"Lap <color=#FFBF2C>{index}</color>");

    private static Row ListRow(int index) => new() { new Image(CarArt(index)), CaptionOf(index).Grow() };

    private sealed class CirclingCar(int index) : Sprite(CarArt(index))
    {
        private const float UnitsPerSecond = 3;

        /// <summary>
        /// Five circles, with radii from 1 to 3 in steps of 0.5.
        /// </summary>
        private readonly float _radius = 1 + (index % 5 * 0.5f);
        private float _degrees = index * 360f / Cars;

        protected override void OnCreate() => Interpolated = true;

        protected override void OnPhysicsStep()
        {
            // Distance over radius is the angle in radians, so the cars share one speed: about 172
            // degrees a second at radius 1, and 57 at radius 3.
            _degrees += float.RadiansToDegrees(UnitsPerSecond * Stage.DeltaTime / _radius);
            (Position, Rotation) = (Angles.Direction(_degrees) * _radius, _degrees + 90);
        }
    }
}
