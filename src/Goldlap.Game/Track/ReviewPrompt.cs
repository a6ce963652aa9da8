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
        var board = UIManagerCombine.Instance;
        if (!Data.review && !board.AlertPopUp.Active && GameSettings.CanOpen(StorePage))
        {
            AskLater(board);
        }
    }

    /// <summary>
    /// A question still waiting as the player goes into a game is asked on the way back, unless it has been answered.
    /// </summary>
    private static void AskLater(UIManagerCombine board)
    {
        var dialog = board.AlertPopUp;
        board.Gate.Open(dialog, () =>
        {
            if (!dialog.Active && !Data.review)
            {
                dialog.Ask(T("C001001"), GoToWriteReview);
            }
        }, again: AskLater);
    }

    private static void GoToWriteReview()
    {
        GameRun.Current.Settings.OpenLink(StorePage);
        Data.review = true;
    }
}
