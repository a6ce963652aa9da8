namespace Goldlap.Game.Frame.Kit;

/// <summary>A dark pill with an icon and a number.</summary>
public class Counter : Plate
{
    private const float FlashSeconds = 0.08f;
    private const int Flashes = 2;

    public Counter(Art icon, Label? value = null, float height = 76)
        : base(Theme.Ink.Darker(0.35f), height / 2)
    {
        (Height, Padding) = (height, new Insets(Right: height * 0.3f));
        Icon = new Icon(icon, height);
        Value = (value ?? new Label(Lettering.BoldBody)).Aligned(Align.Start);
        Add(new Row(10) { Icon, Value.Grow() });
    }

    public Counter(Currency currency, float height = 76)
        : this(Theme.IconOf(currency), height: height)
    {
    }

    public Icon Icon { get; }

    public Label Value { get; }

    /// <summary>Flashes the number red, to show which limit stopped an action.</summary>
    public void Flash() => Flash(Value);

    /// <summary>The same for any white label.</summary>
    public static void Flash(Label label) => label.Animate(2 * Flashes * FlashSeconds, t =>
        label.Tint = t < 1 && (int)(t * 2 * Flashes) % 2 == 0 ? Theme.Red : Theme.White).Eased(Ease.Linear);
}
