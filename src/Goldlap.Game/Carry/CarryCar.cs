using Goldlap.Game.Race;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Carry;

/// <summary>A car of the carry game, with its load on its back.</summary>
public sealed class CarryCar : GameCar
{
    /// <summary>Sideways between two team mates, in the car's own units, so that none hides another.</summary>
    private const float LaneWidth = 0.17f;

    private const float LoadHeight = 0.45f;

    private readonly int myNum;
    private readonly Label hudText = new(Lettering.BoldHeading);
    private readonly Icon doubleImg = new(Currency.Emerald, 64);
    private readonly Row _load;
    private bool isDouble;

    public CarryCar(int num, int slot, BoosterButton boosterButton)
        : base(GAME_TYPE.CARRY)
    {
        myNum = num;
        Dress(Data.car[num]);
        Chassis.Position = new Vector2(0, (slot - (DataManager.CARRY_CAR_CNT / 2)) * LaneWidth);
        skill = Add(new RacingSkill(this, boosterButton));
        _load = new Row(-14) { new Icon(Currency.Emerald, 64), doubleImg, hudText.Margined(new Insets(Left: 10)) };
        Chassis.Add(_load.Sorted(SortLayers.Effects).Hidden());
    }

    public RacingSkill skill { get; }

    /// <summary>What it has delivered in this run.</summary>
    public int emeraldCnt { get; private set; }

    public override float? CruisingSpeed => Data.RacingCarSpeed(myNum);

    private int LoadSize => isDouble ? 2 : 1;

    public override void GameStartTrue()
    {
        base.GameStartTrue();
        skill.SetSpeed();
    }

    public void Load()
    {
        isDouble = ItemDesign.DoubleEmeraldChance(Data.earnDoubleEmeraldLV) > Luck.Range(0, 100);
        (hudText.Text, doubleImg.Active, _load.Active) = (Number(LoadSize), isDouble, true);
        _load.Punch(0.6f, 0.25f);
    }

    /// <summary>Gives the number of emeralds it carried.</summary>
    public int Unload()
    {
        _load.Hide();
        Audio.Play("GetGem");
        emeraldCnt += LoadSize;
        return LoadSize;
    }

    protected override void OnFrame()
    {
        _load.WorldRotation = 0;
        _load.WorldPosition = Chassis.WorldPosition + new Vector2(0, LoadHeight * Scale.Y * Owner.Scale.Y);
    }
}
