namespace Goldlap.Game.Start;

internal static class QuitQuestion
{
    /// <summary>
    /// The back key on a start screen: it puts away whatever the dialog asks, unanswered, or else asks about quitting.
    /// </summary>
    public static void ToggleQuitQuestion(this AlertPopUp dialog)
    {
        if (dialog.Active)
        {
            dialog.OnAnyButtonClick();
        }
        else
        {
            dialog.Ask(T("S001005"), Stage.Current.Host.Quit);
        }
    }
}
