/*
 * Adds ten fuel at the touch, which the Fuel setter caps at the tank's size, then redraws the
 * gauges when the can lands on the dashboard.
 */
namespace Goldlap.Game.Jump;

/// <summary>A fuel can on the road.</summary>
public sealed class Fuel(JumpGameManager gameManager) : Pickup(gameManager, "jump/fuel-can", Theme.Gold)
{
    private const int Amount = 10;

    protected override Widget Target => GameManager.Screen.Dashboard._dashBoardFuel;

    protected override void Pay()
    {
        GameManager.Fuel += Amount;
        Audio.Play("Fuel");
    }

    protected override void Refresh()
    {
        Target.Punch(0.4f, 0.3f);
        GameManager.Screen.Dashboard.UpdateFuelImage();
    }
}
