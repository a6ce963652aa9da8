/*
 * Shows the state of the table and turns presses into calls on DozerManager. The counter, the
 * marks and the hint watch Data, so a drop or a win changes them without a call from the rules. A
 * watch on IsComplete and NeedsRefill leads to ShowTableState, which opens the shared pop-up with
 * the fitting face. A purchase goes from that pop-up to Refill, and every way out ends in
 * BackToCombineScene.
 */
namespace Goldlap.Game.Dozer;

/// <summary>The dozer's screen: the blocks left along the top, and the prizes won along the bottom.</summary>
public sealed class DozerUIManager : GameSceneUIManager
{
    private readonly DozerManager gameManager;
    /// <summary>
    /// The row also indexes leftCarCnt, so DOZER_ROW_CNT must not exceed its five entries.
    /// </summary>
    private readonly Widget[] score = [.. Enumerable.Range(0, DataManager.DOZER_ROW_CNT).Select(BuildMark)];

    public DozerUIManager(DozerManager manager)
    {
        // The manager is still inside its own constructor here, and its uiManager is not yet set.
        gameManager = manager;
        purchaseDozerButton = Button.Term("icons/plus", "UIK_DozerBuy", Theme.Green, OnOutOfDozerButtonClick);
        exitGamePopup = PopUps.Add(new DozerPopUp(OnPurchaseDozerInitBtnClick, BackToCombineScene));
        var dozerCntText = Label.Watching(Lettering.BoldHeading, () => Data.dozerCnt, count => $"x {Number(count)}");
        TopBar.Add([
            new Counter("dozer/block", dozerCntText).Wide(210),
            purchaseDozerButton.Grow(),
            CounterOf(Currency.Ruby).Wide(280),
        ]);
        Hud.Add([BuildHint(), new Grid(score.Length, 14).With(score).Anchored(Anchor.BottomEdge).Margined(20)]);
        Add(Watch.Value(() => (DozerManager.IsComplete, manager.NeedsRefill), _ => ShowTableState()));
    }

    public Button purchaseDozerButton { get; }

    public DozerPopUp exitGamePopup { get; }

    public override void OnBackButtonClick() => BackToCombineScene();

    /// <summary>
    /// Reached from the plus button, from a click on the table without blocks and from
    /// ShowTableState. While the last block is still being pushed NeedsRefill is false, and the
    /// call does nothing.
    /// </summary>
    public void OnOutOfDozerButtonClick()
    {
        if (gameManager.NeedsRefill)
        {
            exitGamePopup.OfferRefill();
        }
    }

    /// <summary>
    /// Gives only the punch; the number itself changes through the watch in BuildMark.
    /// </summary>
    public void UpdateScore(int row) => score[row].Punch(0.3f, 0.5f).Delayed(0.2f);

    // It shows until the first block of a new table.
    private Plate BuildHint()
    {
        var text = Label.Term(Lettering.BoldBody, "UIK_DozerHint").Centred().Wrapped();
        var hint = new Plate(Theme.Ink.Faded(0.7f), radius: 36) { text };
        Add(Watch.Value(() => DozerManager.IsUntouched, isUntouched => hint.Active = isUntouched));
        return hint.Padded(20).Wide(640).Anchored(Anchor.Top).Margined(new Insets(Top: 680));
    }

    private static Card BuildMark(int row)
    {
        var getCarImage = new Image().Tall(92);
        var level = new Label(Lettering.BoldSmall).Tinted(Theme.Sky).Centred();
        var getCarText = new Label(Lettering.BoldHeading).Centred();
        return new Card(Theme.Slate)
        {
            new Column(0) { level, getCarImage, getCarText }.Grow(),
            Watch.Value(() => (Num: Data.dozerLeftCarNum[row], Won: Data.dozerGetCarCnt[row]), prize =>
            {
                // Row 2 starts with three cars, so its mark turns gold at 3/3. Num counts from 0,
                // so car 0 is shown as level 1.
                var target = DozerManager.leftCarCnt[row];
                (getCarImage.Art, level.Text) = (Data.car[prize.Num].image, LevelText(prize.Num + 1));
                getCarText.Text = $"{Number(prize.Won)}/{Number(target)}";
                getCarText.Tint = prize.Won == target ? Theme.Gold : Theme.White;
            }),
        }.Padded(6).Tall(200);
    }

    /// <summary>
    /// After a refill both flags are false, so this disables the plus button and opens nothing.
    /// </summary>
    private void ShowTableState()
    {
        purchaseDozerButton.Interactable = gameManager.NeedsRefill;
        if (DozerManager.IsComplete)
        {
            PopCompleteReward();
        }
        else
        {
            OnOutOfDozerButtonClick();
        }
    }

    private void PopCompleteReward()
    {
        exitGamePopup.Congratulate();
        var notice = exitGamePopup.initPopupExitSecText;
        Run(ReturnCountdown.From(ReturnSeconds, left => notice.Text = ReturnNotice(left), BackToCombineScene));
    }

    private void OnPurchaseDozerInitBtnClick()
    {
        // On true the rubies are spent and the new count is saved, which leaves only the display
        // to update. On false nothing has changed, and the store is offered instead.
        if (gameManager.Refill())
        {
            UpdateRubyText();
            exitGamePopup.Hide();
        }
        else
        {
            AlertPopUp.Ask(T("C001002"), () =>
            {
                Data.popStorePanel = true;
                BackToCombineScene();
            });
        }
    }
}
