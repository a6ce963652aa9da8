/*
 * Shows one relic at a time. RelicPanel keeps a single instance and calls Present after each draw,
 * which refills the widgets built here once and opens the sheet again.
 */
namespace Goldlap.Game.Upgrades;

/// <summary>Presents the relic just drawn.</summary>
public sealed class RelicPopUp : PopUp
{
    private readonly Showcase relicImage = new();
    private readonly Label relicText = new Label(Lettering.Title).Centred();
    private readonly Label relicEffectText = new Label(Lettering.Body).Tinted(Theme.Muted).Centred();

    public RelicPopUp() => SetContent(new Sheet("UIK_RelicFound", Theme.Purple)
    {
        relicImage,
        relicText,
        relicEffectText,
        Button.Term("UIK_Ok", Theme.Green, OnAnyButtonClick),
    });

    /// <summary>
    /// The effect is worded for a count of 1, so it tells what this draw added and not what all
    /// relics of the kind give.
    /// </summary>
    public void Present(RelicDesign relic)
    {
        (relicImage.Prize.Art, relicText.Text, relicEffectText.Text) = (relic.icon, T(relic.relicName), relic.EffectText(1));
        Reopen();
        Audio.Play("Relic");
    }
}
