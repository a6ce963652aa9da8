using Goldlap.Game.Dozer;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Players;

/// <summary>Plays the dozer with the mouse, dropping each block behind the car that lies furthest back.</summary>
public sealed class DozerPlayer(HeadlessGame game)
{
    private const float AimTolerance = 0.15f;
    private const float PauseSeconds = 1;

    private readonly DozerManager _table = game.Find<DozerManager>();

    /// <summary>Uses up the blocks in hand, and waits for the table to come to rest.</summary>
    public void PlayBlocks()
    {
        while (Data.dozerCnt > 0 && !DozerManager.IsComplete)
        {
            DropBlock();
        }

        game.AdvanceUntil(() => _table.NeedsRefill || DozerManager.IsComplete);
        game.Settle();
    }

    /// <summary>Buys refills until every car is won.</summary>
    public void ClearTable()
    {
        for (PlayBlocks(); !DozerManager.IsComplete; PlayBlocks())
        {
            game.Click(_table.uiManager.exitGamePopup.initPopupPurchaseDozerButton);
            game.Settle();
        }
    }

    public void DropBlock()
    {
        var reach = DozerDesign.Values.DropperReach;
        var aim = Math.Clamp(_table.Pieces.OfType<DozerCar>().MaxBy(car => car.Position.Y)!.Position.X, -reach, reach);
        game.AdvanceUntil(() => MathF.Abs(_table.dozerPointer.Position.X - aim) < AimTolerance);
        game.Click(new Vector2(Screen.Centre.X, 300));
        game.Advance(PauseSeconds);
    }
}
