namespace Goldlap.Game.Start;

/// <summary>Says why the game cannot start, and offers the one thing that may help.</summary>
internal sealed class RoadBlock : PopUp
{
    public RoadBlock(string titleTerm, string textTerm, Button remedy)
    {
        Window.Position = new Vector2(0, 190);
        SetContent(new Sheet(titleTerm, Theme.Orange, "icons/alert")
        {
            Label.Term(Lettering.Heading, textTerm).Centred().Wrapped().Tall(170),
            remedy,
        });
    }
}
