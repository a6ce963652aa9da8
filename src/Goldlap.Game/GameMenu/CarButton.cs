/*
 * Shows one car on a tile that can be given another car later. Present sets the car and its
 * figures, Mark shows its place in the choice, and a watch on the rest time decides whether the
 * tile can be pressed. The tile keeps no choice of its own: a press only hands the car to the
 * callback.
 */
using Goldlap.Game.Board;

namespace Goldlap.Game.GameMenu;

/// <summary>One car of a picker's list. A resting car shows its rest and cannot be pressed.</summary>
public sealed class CarButton : Button
{
    private readonly Image _picture = new Image().Tall(90);
    private readonly Label _level = new Label(Lettering.BoldSmall).Centred();
    private readonly Icon _figureIcon = new(null, 36);
    private readonly Label _figure = new(Lettering.Small with { Colour = Theme.Ink });
    private readonly Label _rest = new Label(Lettering.BoldHeading).Centred();
    private readonly Label _place = new Label(Lettering.BoldSmall).Centred();
    private readonly Icon _tick = new("icons/check", 38);
    /// <summary>
    /// Inactive while the car is not chosen, so Mark may leave the tick on inside it.
    /// </summary>
    private readonly Plate _mark;

    public CarButton(Action<Car> choose, Func<Car, int> restOf)
        : base(Theme.White)
    {
        (Height, Padding) = (180, new Insets(10, 26, 10, 16));
        // Car is read at the press, not at construction, so a reused tile reports the car it shows
        // now. Present must have run first.
        Clicked += () => choose(Car!);
        _mark = new Plate(Theme.Green, 28) { Rim = 4 }.With(_place, _tick).Sized(56, 56).Floating(Anchor.TopRight).At(4, -10);
        var levelTag = new Plate(Theme.Navy, 20) { _level }.Sized(54, 40).Floating(Anchor.TopLeft).At(-2, -4);
        this.With(new Column(0) { _picture, new Row(4, Align.Centre) { _figureIcon, _figure } }, levelTag, _rest, _mark);
        // Without a car the rest counts as 0, which leaves the tile pressable.
        Add(Watch.Value(() => Car is null ? 0 : restOf(Car), rest =>
            (Interactable, _rest.Text, _picture.Alpha) = rest > 0 ? (false, Clock(rest), 0.4f) : (true, "", 1f)));
    }

    public Car? Car { get; private set; }

    /// <summary>
    /// Levels count from 0 in the data and from 1 on screen: a num of 4 shows as 5.
    /// </summary>
    public void Present(Car car, (Art Icon, string Text) figure)
    {
        (Car, _picture.Art, _level.Text) = (car, Data.CarRow(car.type, car.num).image, Number(car.num + 1));
        (_figureIcon.Art, _figure.Text) = figure;
    }

    /// <param name="place">The car's place in the team from 0, or -1 when it is not chosen.</param>
    public void Mark(int place, bool isNumbered)
    {
        (_mark.Active, Tint) = place >= 0 ? (true, Theme.Sky) : (false, Theme.White);
        (_place.Text, _tick.Active) = (isNumbered && place >= 0 ? Number(place + 1) : "", !isNumbered);
    }
}
