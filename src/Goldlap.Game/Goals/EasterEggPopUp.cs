/*
 * Tells the player how touching an egg turned out, using one sheet for both outcomes. The two
 * public methods pick the text and whether the egg picture shows, and Present fills these in
 * before it reopens the pop-up.
 */
namespace Goldlap.Game.Goals;

public sealed class EasterEggPopUp : PopUp
{
    private readonly Showcase eggImage = new("icons/easter-egg");
    private readonly Label alertText = new Label(Lettering.Heading).Centred().Wrapped();

    public EasterEggPopUp() => SetContent(new Sheet("UIK_EasterEgg", Theme.Purple)
    {
        eggImage,
        alertText.Margined(Insets.Sides(0, 20)),
        Button.Term("UIK_Ok", Theme.Green, OnAnyButtonClick),
    });

    public void DiscoverEasterEgg()
    {
        Audio.Play("Relic");
        // The amount only fills the RUBY placeholder of the text. Nothing is paid here.
        Present(T("C004003", ("RUBY", N0(EasterEgg.Rubies))), hasEgg: true);
    }

    public void AlreadyFoundEasterEgg() => Present(T("C004002"), hasEgg: false);

    private void Present(string text, bool hasEgg)
    {
        (alertText.Text, eggImage.Active) = (text, hasEgg);
        Reopen();
    }
}
