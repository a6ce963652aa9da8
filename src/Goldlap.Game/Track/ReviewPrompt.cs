namespace Goldlap.Game.Track;

/// <summary>Asks for a rating every ten minutes on the board, until the player agrees to give one.</summary>
public sealed class ReviewPrompt : Node
{
    private const float Period = 600;

    protected override void OnStart() => Every(Period, ReviewAlert);

    private static void ReviewAlert()
    {
        if (!Data.review && Data.UIManager?.AlertPopUp is { Active: false } dialog)
        {
            dialog.Ask(T("C001001"), GoToWriteReview);
        }
    }

    private static void GoToWriteReview()
    {
        var settings = GameRun.Current.Settings;
        settings.OpenLink(settings.Links.StorePage);
        Data.review = true;
    }
}
