/*
 * Presents the doubled-gold offer with its duration, its level and the progress to the next level.
 * A watch on the use count and the first-use flag runs UpdateText. The start button either applies
 * the boost through PracticeManager at once or asks ADManager for a rewarded video, and the popup
 * closes in both cases.
 */
using Goldlap.Game.Online;

namespace Goldlap.Game.Track;

/// <summary>Offers the doubled gold: free the first time, then for an ad. Every ten uses make it last longer.</summary>
public sealed class GoldTwicePopUp : PopUp
{
    private const int Uses = PracticeManager.GoldTwiceUsesPerLevel;

    private readonly Label _text1 = new Label(Lettering.Heading).Centred().Wrapped();
    private readonly Label _text2Level = new Label(Lettering.Heading).Tinted(Theme.Orange);
    private readonly Label _text3Exp = new Label(Lettering.BoldSmall).Centred();
    private readonly Label buttonText = new(Lettering.BoldHeading);
    private readonly Icon _adIcon = new("icons/ad", 64);
    private readonly ProgressBar _expImage = new(Theme.Gold, 48);

    public GoldTwicePopUp()
    {
        StartButton = new Button(Theme.Green, OnShowAdButtonClick) { new Row(14, Align.Centre) { _adIcon, buttonText } };
        SetContent(new Sheet("UIK_GoldTwice", Theme.Orange, close: OnAnyButtonClick)
        {
            new Showcase("icons/gold-twice", 340),
            _text1,
            new Card { _text2Level, _expImage.With(_text3Exp).Grow() },
            Label.Term(Lettering.Small, "UIK_GoldTwiceHint").Centred().Wrapped(),
            StartButton,
        });
        Add(Watch.Value(() => (Data.GoldTwiceLV, IsFirstUse), _ => UpdateText()));
    }

    public Button StartButton { get; }

    private static bool IsFirstUse => !Data.MainTutorial[TutorialStep.GoldTwice];

    private void UpdateText()
    {
        var (min, sec) = Math.DivRem(PracticeManager.GoldTwiceSeconds, 60);
        // GoldTwiceLV counts uses, not levels: at 10 uses per level, 23 shows 3/10 and fills the
        // bar to 0.3. At the maximum the bar stays full instead of showing a remainder.
        var uses = Data.GoldTwiceLV < DataManager.GOLD_TWICE_MAX_LV ? Data.GoldTwiceLV % Uses : Uses;
        _text1.Text = T("C006002", ("MIN", Number(min)), ("SEC", Number(sec)));
        _text2Level.Text = $"Lv.{Number(PracticeManager.GoldTwiceLevel)}";
        (_text3Exp.Text, _expImage.Fill) = ($"{Number(uses)}/{Number(Uses)}", (float)uses / Uses);
        (buttonText.Text, _adIcon.Active) = (T(IsFirstUse ? "C013002" : "C006004"), !IsFirstUse);
    }

    private void OnShowAdButtonClick()
    {
        // Owners of the no-ads package skip the video on every use, other players only on the
        // first.
        if (IsFirstUse || Data.isNoAD)
        {
            PracticeManager.ApplyGoldTwice();
            // Setting the flag ends the first use, so the watch switches the button to its usual
            // text and shows the ad icon.
            Data.MainTutorial[TutorialStep.GoldTwice] = true;
        }
        else
        {
            ADManager.Instance.RewardBasedVideo(ADManager.GoldTwice);
        }

        Hide();
    }
}
