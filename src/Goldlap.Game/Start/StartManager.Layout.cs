/*
 * Builds the widgets of the start road, most of them hidden at first, and wires their buttons to
 * its handlers; OnFrame and the road's steps then decide which are seen.
 */
namespace Goldlap.Game.Start;

public sealed partial class StartManager
{
    private readonly Widget loadingTier = new ConnectingSign().Hidden();
    private readonly Widget loginFailText = new Plate(Theme.Navy) { Label.Term(Lettering.BoldSmall, "S001006").Centred() }
        .Padded(Insets.Sides(32, 8)).Anchored(Anchor.Centre).Hidden();

    public StartManager(StartSceneCtrl intro)
    {
        sceneCtrl = intro;
        // Built in the constructor because the click handler is an instance method, which an
        // initializer cannot refer to.
        startButton = new StartButton(OnStartButtonClick).Hidden();
        socialLoginAgainButton =
            Button.Term("UIK_START_SIGN_IN", Theme.Car, GPGSLogin).Wide(400).Anchored(Anchor.Centre).Hidden();
        tryAgainPanel = new RoadBlock(
            "UIK_START_OFFLINE",
            "UIK_START_OFFLINE_TEXT",
            Button.Term("UIK_START_TRY_AGAIN", Theme.Green, OnTryAgainButtonClick));
        versionDifPanel = new RoadBlock(
            "UIK_START_OUTDATED", "UIK_START_OUTDATED_TEXT", Button.Term("UIK_START_UPDATE", Theme.Green, OpenStorePage));
        Add(new Column(14, Align.Centre) { startButton, loadingTier, loginFailText, socialLoginAgainButton }
            .Tall(440).Padded(Insets.Sides(60)).Anchored(Anchor.BottomEdge));
        Add([tryAgainPanel, versionDifPanel, alertPopUp]);
    }

    public AlertPopUp alertPopUp { get; } = new();

    public Button startButton { get; }

    public Button socialLoginAgainButton { get; }

    public Widget tryAgainPanel { get; }

    public Widget versionDifPanel { get; }

    /// <summary>
    /// Runs at AccountReady once the intro is ready; the step then sets Complete, the only status
    /// in which a click is acted on.
    /// </summary>
    private void ActiveStartBtn() => startButton.Show();

    private void AllPopUpOff()
    {
        // loadingTier is left out because OnFrame sets it anew every frame, from whether the start
        // button, a panel or the dialog is up.
        Node[] parts = [startButton, tryAgainPanel, alertPopUp, versionDifPanel, socialLoginAgainButton, loginFailText];
        Array.ForEach(parts, part => part.Hide());
    }
}
