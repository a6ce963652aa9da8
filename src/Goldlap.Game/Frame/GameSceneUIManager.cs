namespace Goldlap.Game.Frame;

/// <summary>The screen of a game in a scene of its own: a top bar that begins with the back button, and the way home.</summary>
public abstract class GameSceneUIManager : UIManager
{
    /// <summary>Where the count under a result starts.</summary>
    protected const int ReturnSeconds = 10;

    protected const float BarHeight = 132;

    protected GameSceneUIManager()
    {
        _backButton = new IconButton("icons/arrow-left", Theme.Orange, OnBackButtonClick, size: 100);
        TopBar = new Row(16) { _backButton }.Padded(Insets.Sides(20));
        Hud.With(Backdrop, new Plate(Theme.Navy, radius: 0) { TopBar }.Tall(BarHeight).Anchored(Anchor.TopEdge));
    }

    public IconButton _backButton { get; }

    /// <summary>For what tints the game but not the top bar.</summary>
    protected Widget Backdrop { get; } = new();

    protected Row TopBar { get; }

    public abstract void OnBackButtonClick();

    public void BackToCombineScene() => Data.SceneType = DataManager.SCENE_TYPE.COMBINE;

    /// <summary>The line that tells how soon the game returns to the board by itself.</summary>
    protected static string ReturnNotice(int seconds) => T("M004001", ("SEC", Number(seconds)));
}
