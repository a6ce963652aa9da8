namespace Goldlap.Game.Start;

/// <summary>A turning tyre in the start button's place, while the cloud is being asked.</summary>
internal sealed class ConnectingSign : Card
{
    private const float TurnSeconds = 1.2f;

    private readonly Icon _tyre = new("icons/spinner", 84);

    public ConnectingSign()
        : base(Theme.Navy)
    {
        (Anchor, Padding) = (Anchor.Centre, new Insets(24, 20, 40, 20));
        Add([_tyre, Label.Term(Lettering.BoldHeading, "UIK_START_CONNECTING")]);
    }

    protected override void OnCreate() => _tyre.Spin(TurnSeconds);
}
