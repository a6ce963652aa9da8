using Goldlap.Game.Board;
using Goldlap.Game.Race;

namespace Goldlap.Game.GameMenu;

/// <summary>Picks a team in running order: three cars for a race, five for the carry game.</summary>
public sealed class RacingCarSelectPopUp(bool isS2) : CarSelectPopUp(pausesItems: !isS2)
{
    private GAME_TYPE _type;
    private int _map;
    private int _level;

    /// <summary>Whether it lists the element cars.</summary>
    public bool isS2 { get; } = isS2;

    protected override int selectCarCnt => _type == GAME_TYPE.CARRY ? DataManager.CARRY_CAR_CNT : DataManager.RACING_CAR_CNT;

    protected override List<Car> Cars => isS2 ? CarManager.Instance!.typeCars : CarManager.Instance!.cars;

    /// <summary>Opens it for a level, counted from 0, of a race map.</summary>
    public void SetRacing(int num, int difficulty)
    {
        var map = RaceTables.Shipped.Season(isS2)[num];
        (_type, _map, _level) = (GAME_TYPE.RACE, num, difficulty);
        Title.Text = $"{T(map.Name)} - {Markup.Coloured(LevelText(difficulty + 1), Theme.Sky)}";
        MapPicture.Present(map.Place);
        Reopen();
    }

    /// <summary>Opens it for a carry map.</summary>
    public void SetCarry(int num)
    {
        var map = GameMenuDesign.Shipped.carryMaps[num];
        (_type, _map, Title.Text) = (GAME_TYPE.CARRY, num, T(map.name));
        MapPicture.Present(map.Place);
        Reopen();
    }

    protected override (string Hint, string Entrance) TermsFor(bool isComplete) =>
        isComplete ? ("C014009", "C014008") : ("C014010", "C014017");

    // On an element map its own element comes first, and the others follow in turn.
    protected override IEnumerable<Car> Sorted(IEnumerable<Car> cars) => cars
        .OrderBy(car => isS2 ? ((int)car.type - _map + CarTypes.ElementCount) % CarTypes.ElementCount : 0)
        .ThenByDescending(car => car.num);

    protected override (Art Icon, string Text) FigureOf(Car car) => isS2
        ? (Theme.IconOf(car.type.Money()), N2(Data.TypeCarSpeed(car.num, car.type)))
        : ("icons/speed", N2(Data.CarSpeedBasic(car.num)));

    protected override void EnterWith(int[] listIndexes)
    {
        if (_type == GAME_TYPE.CARRY)
        {
            (Data.carryNum, Data.CarryCarListNum) = (_map, listIndexes);
            Data.SceneType = DataManager.SCENE_TYPE.CARRY;
            CarryClaims.CountCarryRun();
            return;
        }

        (Data.racingNum, Data.racingDLevel, Data.MainTutorial[TutorialStep.Race]) = (_map, _level, true);
        if (isS2)
        {
            Data.RacingTypeCarListNum = listIndexes;
        }
        else
        {
            Data.RacingCarListNum = listIndexes;
        }

        Data.SceneType = isS2 ? DataManager.SCENE_TYPE.RACING2 : DataManager.SCENE_TYPE.RACING;
    }
}
