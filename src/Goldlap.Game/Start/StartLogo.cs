/*
 * Builds the logo in layers, rays first, then the picture over its tagline plate, then the glints,
 * and starts the rays turning; StartSceneCtrl shows, scales and lifts the whole.
 */
namespace Goldlap.Game.Start;

/// <summary>The game's logo in front of turning rays, over its motto in the player's language.</summary>
internal sealed class StartLogo : Widget
{
    private const float TurnSeconds = 30;

    private static readonly ParticleStyle Glints = new("fx/spark")
    {
        Rate = 5,
        Speed = (0.05f, 0.2f),
        Lifetime = (0.6f, 1),
        Size = (0.2f, 0.4f),
        Spread = new Vector2(2.8f, 1),
        EndScale = 0,
    };

    /// <summary>
    /// Kept in a field because the constructor adds it and OnCreate sets it spinning.
    /// </summary>
    private readonly Icon _rays = new Icon("fx/rays", 1000).Tinted(Theme.Cream.Faded(0.6f)).Floating(Anchor.Centre);

    public StartLogo()
    {
        Width = 940;
        Add(_rays);
        Add(new Column(4)
        {
            new Image("ui/logo").Tall(430),
            new Plate(Theme.Car, 38) { Rim = 5, Padding = Insets.Sides(40, 10), Anchor = Anchor.Centre }
                .With(Label.Term(Lettering.BoldHeading, "UIK_START_TAGLINE").Centred()),
        });
        Add(new Particles(Glints));
    }

    protected override void OnCreate() => _rays.Spin(TurnSeconds);
}
