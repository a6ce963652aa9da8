/*
 * Shows the result of a finished carry run, with the total, the record or standing best, and a
 * card for each car. Present reads the figures from the CarryManager once, so it belongs after the
 * last delivery. The owner of the pop-up drives TimerText.
 */
namespace Goldlap.Game.Carry;

/// <summary>The end of a run: the haul, each car's share of it, and the count back to the board.</summary>
public sealed class CarryResultPopUp : AlertPopUp
{
    public CarryResultPopUp()
        : base("C014018", "icons/game-carry") => Buttons.Owner.Add(TimerText);

    public Label TimerText { get; } = new Label(Lettering.Small).Centred().Tall(44);

    public void Present(CarryManager run, Action leave)
    {
        // IsRecord compares with the best from before the run, because BestScore already rises
        // with each delivery; equalling the old best is no record.
        Extras.With(
            new Showcase(Theme.IconOf(Currency.Emerald), height: 300),
            run.IsRecord ? Label.Term(Lettering.BoldTitle, "UIK_NewRecord").Tinted(Theme.Gold).Centred() : BuildBest(run),
            new Row(12).With(run.myCar.Select(BuildShare))).Show();
        Tell(T("M003002", ("RES_EME", $"<size=84>{Number(run.TotalEmeraldCnt)}</size>")), leave);
    }

    private static Row BuildBest(CarryManager run) => new(12, Align.Centre)
    {
        new Icon("icons/trophy", 56),
        Label.Term(Lettering.Body, "UIK_BestScore"),
        new Label(Lettering.Heading, Number(run.BestScore)),
    };

    /// <summary>
    /// Unload adds the same load to the car's count that Deliver adds to the total, so the shares
    /// sum to the haul.
    /// </summary>
    private static Card BuildShare(CarryCar car) => new Card
    {
        new Column(4)
        {
            new Image(car.spriteRenderer.Art).Tall(84),
            new Row(4, Align.Centre) { new Icon(Currency.Emerald, 40), new Label(Lettering.Body, Number(car.emeraldCnt)) },
        }.Grow(),
    }.Padded(10).Grow();
}
