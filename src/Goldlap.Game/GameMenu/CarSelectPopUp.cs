/*
 * Keeps three things in step: the board's car list, the tiles that show it and the cars chosen for
 * the game's places. A watch on the board's state runs Relist, which sorts the list in place,
 * refills the tiles and proposes a choice where none stands. Presses on tiles then edit the
 * choice, and ShowChoice redraws everything that depends on it. Enter turns the chosen cars into
 * list indexes only at the last moment, so that they match the order the list has then.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Skills;

namespace Goldlap.Game.GameMenu;

/// <summary>
/// Lets the player fill a game's places with board cars. It sorts the board's own list, because a game is told its cars by
/// their index in that list, and the save keeps that order.
/// </summary>
public abstract class CarSelectPopUp : PopUp
{
    /// <summary>
    /// Cars sorted beyond this many get no tile and cannot be chosen.
    /// </summary>
    private const int MostListed = 100;
    private const int Columns = 5;

    private readonly List<CarButton> _carButtons = [];
    private readonly Grid _grid = new(Columns, 12);
    private readonly Row _slots = new(12, Align.Centre);
    private readonly Label _hint = new Label(Lettering.Body).Centred().Wrapped().Tall(88);
    private readonly Label _entranceText = new Label(Lettering.BoldHeading).Centred();
    private readonly bool _pausesItems;
    /// <summary>
    /// One entry for each place, null where the place is empty. A length of 0 means that no choice
    /// has been set up yet, and Relist then makes one.
    /// </summary>
    private Car?[] _chosen = [];

    protected CarSelectPopUp(bool pausesItems)
    {
        _pausesItems = pausesItems;
        Window.Width = 1020;
        EntranceButton = new Button(Theme.Green, Enter) { _entranceText }.Tall(124);
        SetContent(new Sheet(Title, Theme.Navy, close: OnAnyButtonClick)
        {
            new Row(20) { MapPicture, _slots.Grow() },
            _hint,
            new ScrollView(_grid.Padded(new Insets(Top: 12, Bottom: 8))).Tall(620),
            EntranceButton,
        });

        // A skill may still merge cars behind the picker.
        Add(Watch.Value(BoardState, _ => Relist()));
    }

    public Button EntranceButton { get; }

    public IReadOnlyList<CarButton> carButtons => _carButtons;

    protected Label Title { get; } = new(Lettering.BoldTitle);

    protected MapThumbnail MapPicture { get; } = new(null, 190);

    protected abstract int selectCarCnt { get; }

    /// <summary>The board's own list.</summary>
    protected abstract List<Car> Cars { get; }

    /// <summary>The terms of the hint and of the entrance, with the choice complete and incomplete.</summary>
    protected abstract (string Hint, string Entrance) TermsFor(bool isComplete);

    /// <summary>
    /// Must return each car exactly once, because the result replaces the content of the board's
    /// list.
    /// </summary>
    protected abstract IEnumerable<Car> Sorted(IEnumerable<Car> cars);

    /// <summary>The figure that matters in this game.</summary>
    protected abstract (Art Icon, string Text) FigureOf(Car car);

    protected abstract void EnterWith(int[] listIndexes);

    /// <summary>The seconds for which a car cannot be chosen.</summary>
    protected virtual int RestOf(Car car) => 0;

    protected override void OnShown()
    {
        base.OnShown();
        PauseItems(true);
        // Drops the choice of the last visit, so that the next Relist proposes a new one.
        _chosen = [];
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        PauseItems(false);
    }

    private void PauseItems(bool isPaused)
    {
        if (_pausesItems)
        {
            TimerItemManager.Instance?.isPause = isPaused;
        }
    }

    /// <summary>
    /// A cheap sign that cars came, went or changed level. Cars of num 3, 3 and 5 give (3, 11); if
    /// the two 3s become one 4, it is (2, 9). The order does not count, so the sorting in Relist
    /// does not set off the watch again.
    /// </summary>
    private (int Count, int Levels) BoardState()
    {
        var levels = 0;
        foreach (var car in Cars)
        {
            levels += car.num;
        }

        return (Cars.Count, levels);
    }

    private void Relist()
    {
        if (Data.IsChangingScene)
        {
            return;
        }

        // Copied to an array before the list is cleared, since a lazy sort would otherwise read an
        // empty list.
        Car[] sorted = [.. Sorted(Cars)];
        Cars.Clear();
        Cars.AddRange(sorted);
        var listed = sorted.Take(MostListed).ToArray();
        // Tiles are only ever added. Those left over from a longer list are hidden below and used
        // again when it grows.
        while (_carButtons.Count < listed.Length)
        {
            _carButtons.Add(_grid.Add(new CarButton(OnCarSelectButtonClick, RestOf)));
        }

        for (var i = 0; i < _carButtons.Count; i++)
        {
            _carButtons[i].Active = i < listed.Length;
            if (i < listed.Length)
            {
                _carButtons[i].Present(listed[i], FigureOf(listed[i]));
            }
        }

        // A choice whose cars are all still listed is kept, even if it has empty places. Once one
        // chosen car is gone, the whole choice is made anew.
        if (_chosen.Length == 0 || _chosen.Any(car => car is not null && !listed.Contains(car)))
        {
            // The first rested cars in sorted order fill the places, but all or none: with three
            // places and two rested cars, all three start empty.
            Car?[] best = [.. listed.Where(car => RestOf(car) <= 0).Take(selectCarCnt)];
            _chosen = best.Length == selectCarCnt ? best : new Car?[selectCarCnt];
        }

        ShowChoice();
    }

    private void OnCarSelectButtonClick(Car car)
    {
        // With a single place, free is always 0, so pressing another car replaces the chosen one.
        // With more, it is the first empty place, or -1 when the team is full.
        var (held, free) = (Array.IndexOf(_chosen, car), selectCarCnt == 1 ? 0 : Array.IndexOf(_chosen, null));
        if (held >= 0)
        {
            // Pressing a chosen car takes it out. The others keep their places, and the next car
            // chosen fills the first gap.
            _chosen[held] = null;
        }
        else if (free >= 0)
        {
            _chosen[free] = car;
        }
        else
        {
            Data.UIManager!._simpleMessageAlert.MessageAlert(T(TermsFor(isComplete: true).Hint));
        }

        ShowChoice();
    }

    private void ShowChoice()
    {
        var isComplete = !_chosen.Contains(null);
        var (hint, entrance) = TermsFor(isComplete);
        _hint.Text = T(hint, ("COUNT", Number(selectCarCnt)));
        (_entranceText.Text, EntranceButton.Interactable) = (T(entrance), isComplete);
        _carButtons.ForEach(button => button.Mark(Array.IndexOf(_chosen, button.Car), isNumbered: selectCarCnt > 1));
        _slots.DestroyChildren();
        _slots.Add(_chosen.Select(BuildSlot));
    }

    private Widget BuildSlot(Car? car, int place)
    {
        var slot = new Plate(car is null ? Theme.Sand : Theme.Sky.Lighter(0.6f)).Tall(190).Padded(8).Grow();
        if (car is null)
        {
            return slot.With(new Label(Lettering.Title, Number(place + 1)).Tinted(Theme.Muted).Centred());
        }

        var row = Data.CarRow(car.type, car.num);
        return slot.With(new Column(0, Align.Centre)
        {
            new Image(row.image).Tall(selectCarCnt == 1 ? 130 : 96),
            new Label(Lettering.Small, row.Name).Tinted(Theme.Ink).Centred().Wrapped().Tall(selectCarCnt == 1 ? 40 : 74),
        });
    }

    private void Enter()
    {
        // A car that has left the board since it was chosen gives -1, and the entry is then
        // refused.
        int[] listIndexes = [.. _chosen.Select(car => Cars.IndexOf(car!))];
        if (!listIndexes.Contains(-1) && !Data.IsChangingScene)
        {
            EntranceButton.Interactable = false;
            EnterWith(listIndexes);
        }
    }
}
