using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>A circuit in the rail shop: its picture, its name, a few words and, once it is open, a button.</summary>
public class RailCard : Card
{
    private const float ButtonWidth = 230;

    private readonly Label insText = new Label(Lettering.Small).Wrapped();
    private readonly Plate coverImage = new(Theme.Ink.Faded(0.55f), 0) { new Icon("icons/lock", 96) };
    private readonly Button _button;

    public RailCard(Place place, string titleTerm, Button button)
    {
        (_button, Padding) = (button, new Insets(14, 14, 20, 14));
        var picture = new Image(place.Preview) { PaintsInBackground = true };
        Add(new Plate(Theme.Ink, 12) { picture, coverImage }.Sized(186, 172).Padded(5));
        Add(new Column(0) { Label.Term(Lettering.Heading, titleTerm), insText }.Grow());
        Add(button.Wide(ButtonWidth));
    }

    public void Display(bool isOpen, string text) =>
        (coverImage.Active, _button.Active, insText.Text, Tint) = (!isOpen, isOpen, text, isOpen ? Theme.White : Theme.Sand);
}
