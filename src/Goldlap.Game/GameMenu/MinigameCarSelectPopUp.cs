/*
 * Adapts the shared car picker to the jump game, with one car to choose and no map picture. The
 * overrides supply the cars, their order, the fuel tank shown as each car's figure and the
 * cooldown it still has to rest. EnterWith stores the chosen index before it sets the scene type.
 */
using Goldlap.Game.Board;

namespace Goldlap.Game.GameMenu;

/// <summary>Picks the one car of a jump game.</summary>
public sealed class MinigameCarSelectPopUp : CarSelectPopUp
{
    public MinigameCarSelectPopUp()
        : base(pausesItems: true)
    {
        Title.Bind(() => T("UIK_GameJump"));
        MapPicture.Hide();
    }

    protected override int selectCarCnt => 1;

    protected override List<Car> Cars => CarManager.Instance!.cars;

    protected override (string Hint, string Entrance) TermsFor(bool isComplete) =>
        isComplete ? ("C014011", "C014014") : ("C014015", "C014016");

    /// <summary>
    /// Tuples compare their first item first: (3, 40) comes before (3, 0), and both before (2, 90).
    /// </summary>
    protected override IEnumerable<Car> Sorted(IEnumerable<Car> cars) =>
        cars.OrderByDescending(car => (car.num, car.miniGameCoolTime));

    protected override (Art Icon, string Text) FigureOf(Car car) =>
        ("jump/fuel-can", Number(Jump.JumpGameManager.TankOf(car.num)));

    protected override int RestOf(Car car) => car.miniGameCoolTime;

    protected override void EnterWith(int[] listIndexes)
    {
        Data.MinigameCarListNum = listIndexes[0];
        Data.SceneType = DataManager.SCENE_TYPE.MINIGAME;
    }
}
