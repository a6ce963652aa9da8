using Goldlap.Game.Saving;

namespace Goldlap.Game.Board;

/// <summary>
/// The switch between the two boards, which lie side by side in one world. The board shown last is shown again.
/// </summary>
public sealed class LevelManager : Node
{
    public static LevelManager? Instance => Stage.Scene.Find<LevelManager>();

    /// <summary>The board on show: 1, or 2 for the element board.</summary>
    public int LV { get; private set; } = Data.PlainStore.Get(SaveKeys.ShownBoard, 1) == 1 || Data.TypeCarBestNum < 0 ? 1 : 2;

    /// <summary>Shows the other board. Does nothing before the first element car.</summary>
    public void OnLVSwitchButtonClick()
    {
        if (Data.TypeCarBestNum < 0)
        {
            return;
        }

        LV = LV == 1 ? 2 : 1;
        ShowBoard();
        UIManagerCombine.Instance.MoveUpdate();
    }

    public void ShowElementBoard()
    {
        if (LV == 1)
        {
            OnLVSwitchButtonClick();
        }
    }

    protected override void OnCreate() => ShowBoard();

    private void ShowBoard()
    {
        Scene.Camera.Position = new Vector2(LV == 1 ? 0 : BoardArea.ElementBoardX, 0);
        UIManagerCombine.Instance.ChoseCanvas(LV);
        Data.PlainStore.Set(SaveKeys.ShownBoard, LV);
    }
}
