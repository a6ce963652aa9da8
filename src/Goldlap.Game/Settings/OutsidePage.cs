namespace Goldlap.Game.Settings;

/// <summary>What a button that leads out of the game does.</summary>
public static class OutsidePage
{
    public static OutsideLinks Links => GameRun.Current.Settings.Links;

    /// <summary>Opens the page in the browser, or says that there is none, so that the button never seems dead.</summary>
    public static void Visit(string? link)
    {
        if (!GameRun.Current.Settings.OpenLink(link))
        {
            Data.UIManager?._simpleMessageAlert.MessageAlert(T("UIK_LinkUnset"));
        }
    }
}
