namespace Goldlap.Game.Track;

/// <summary>An element car on the element lane, whose zones and finish lines come in the order of the elements.</summary>
public sealed class PracticeTypeCar : PracticeCar
{
    public const float ZoneSpeedFactor = 1.2f;

    /// <summary>Element cars tell their element by their shape, which needs a larger picture at their small size.</summary>
    private const float PictureScale = 1.55f;

    private static readonly ParticleStyle[] Auras = [.. ElementParticles.Wakes.Select(Aura)];

    private readonly Particles typeObject;

    public PracticeTypeCar() => typeObject = Chassis.Scaled(PictureScale).Add(new Particles(Auras[0]).Hidden());

    /// <summary>Whether a zone speeds it up just now.</summary>
    public bool IsBoosted => typeObject.Active;

    protected override float carSize => 0.4f;

    protected override float CruisingSpeed => Data.TypeCarSpeed(num, Type) * Boost;

    protected override float Boost => IsBoosted ? ZoneSpeedFactor : 1;

    public override void SetCarInfoStopped()
    {
        (typeObject.Style, typeObject.Active) = (Auras[(int)Type], false);
        base.SetCarInfoStopped();
    }

    /// <summary>Pays this car's lap income in the money of an element.</summary>
    public void GetMoney(CAR_TYPE type)
    {
        var isDoubled = Data.typeMoneyDoubleSkillOn;
        var amount = Data.CarRow(Type, num).gold * (isDoubled ? 2L : 1);
        Data.Earn(type.Money(), amount);
        Data.UIManager!.UpdateCounter(type.Money());
        if (Course.IsInView)
        {
            UIGoldText.At(WorldPosition, type.Money()).SetText(amount, isDoubled);
        }
    }

    protected override void OnNodeReached(int node)
    {
        base.OnNodeReached(node);
        for (var element = 0; element < CarTypes.ElementCount; element++)
        {
            var zone = Course.Place.Zones[element].Nodes;
            if (node == zone.First || node == zone.Last)
            {
                typeObject.Active = node == zone.First && (Data.typeAllBoosterSkillOn || element == (int)Type);
                SetSpeedAgain();
            }
        }
    }

    protected override void CrossFinishLines(int node)
    {
        for (var element = 0; element < CarTypes.ElementCount; element++)
        {
            if (node == Course.Place.Lines[element].Node && (Data.typeInfectionSkillOn || element == (int)Type))
            {
                GetMoney((CAR_TYPE)element);
            }
        }
    }

    private static ParticleStyle Aura(ParticleStyle wake) => wake with
    {
        Burst = 6,
        Rate = 40,
        Direction = (160, 200),
        Spread = new Vector2(0.35f, 0.32f),
        Speed = (1.5f, 2.6f),
        Lifetime = (0.25f, 0.4f),
        Size = (0.2f, 0.34f),
        Spin = 300,
    };
}
