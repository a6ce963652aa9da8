/*
 * Puts a question in front of a merge that the caller supplies: Ask stores the delegate and shows
 * the popup, and the merge button runs it. The popup must be opened through Ask, since _merge is
 * null until then.
 */
namespace Goldlap.Game.Board;

/// <summary>Asks before two cars of the top level become one element car.</summary>
public sealed class TopMergePopUp : PopUp
{
    private Func<bool>? _merge;

    public TopMergePopUp()
    {
        var topCar = Data.car[^1].image;
        // Only a merge that returns true closes the popup; after false it stays open and the
        // button can be pressed again.
        MergeButton = Button.Term("BOARD_Merge", Theme.Green, () => Active = !_merge!());
        SetContent(new Sheet("BOARD_TopMergeTitle", Theme.Purple, "icons/season-2", Hide)
        {
            new Card(gap: 12)
            {
                new Image(topCar).Sized(220, 132),
                new Icon("icons/plus", 56),
                new Image(topCar).Sized(220, 132),
                new Icon("icons/arrow-right", 64),
                new Icon("icons/elements", 160),
            },
            Label.Term(Lettering.Body, "BOARD_TopMergeAsk").Centred().Wrapped(),
            new Row(24)
            {
                Button.Term("BOARD_NeverAsk", Theme.Slate, NeverSeeAgain).Grow(),
                MergeButton.Grow(),
            },
        });
    }

    public Button MergeButton { get; }

    /// <param name="merge">Tries the merge, and tells whether the question is settled.</param>
    public void Ask(Func<bool> merge)
    {
        _merge = merge;
        Show();
    }

    /// <summary>
    /// Closes without running the merge that was asked about, and leaves -1 in s2AlertCnt.
    /// </summary>
    private void NeverSeeAgain()
    {
        Data.s2AlertCnt = -1;
        Hide();
    }
}
