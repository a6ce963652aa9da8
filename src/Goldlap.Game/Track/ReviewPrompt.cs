using Goldlap.Game.Board;
using Goldlap.Game.Settings;

namespace Goldlap.Game.Track;

/// <summary>
/// Asks for a rating every ten minutes on the board, until the player agrees to give one. Without a store page to open, a yes
/// would lead nowhere, so it never asks.
/// </summary>
public sealed class ReviewPrompt : Node
{
    private const float Period = 600;

    private static string? StorePage => GameRun.Current.Settings.Links.StorePage;

    protected override void OnStart() => Every(Period, ReviewAlert);

    private static void ReviewAlert()
    {
        var dialog = UIManagerCombine.Instance.AlertPopUp;
        if (!Data.review && !dialog.Active && GameSettings.CanOpen(StorePage))
        {
            UIManagerCombine.Instance.Gate.Open(dialog, () =>
            {
                if (!dialog.Active)
                {
                    dialog.Ask(T("C001001"), GoToWriteReview);
                }
            });
        }
    }

    private static void GoToWriteReview()
    {
        GameRun.Current.Settings.OpenLink(StorePage);
        Data.review = true;
    }
}
