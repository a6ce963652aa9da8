/*
 * Builds the car counters of both boards and the buttons that sit beside them, all created with
 * the screen and placed later by the layout methods. Each counter reads the game data through a
 * delegate, so code that changes a count need not tell the counter. ChoseCanvas sets which hud is
 * active, and ColoredCarText reads that to choose the counter to flash. The sort and switch
 * buttons pass their clicks on to the managers.
 */
using Message = Goldlap.Game.Frame.UISimpleMessageAlert.Message;

namespace Goldlap.Game.Board;

// The boards' own counters and buttons. They follow the game state by themselves.
public sealed partial class UIManagerCombine
{
    private const float StripCounterHeight = 64;
    private const float StripButtonSize = 84;

    private readonly Counter _myCarText = Tally("icons/garage", () => (Data.myCarCnt, Data.myCarMax));
    private readonly Counter s2CarText = Tally("icons/garage", () => (Data.typeCarCnt, Data.TypeCarMax), MainButton.GaugeHeight);

    /// <summary>
    /// The limit is the level plus one because a track has room while its count is at most
    /// trackCarMaxLv: at level 0 it holds one car, at level 3 four. The array keeps the order of
    /// Data.typeCar, and ColoredRacingCarText indexes it by CAR_TYPE, so the two must agree.
    /// </summary>
    private readonly Counter[] practiceTypeCarText =
    [
        .. Data.typeCar.Select(element =>
            Tally($"icons/s2-item-{(int)element.type}", () => (element.trackCarCnt, element.trackCarMaxLv + 1))),
    ];

    public Counter practiceCarText { get; } = Tally("icons/track", () => (Data.PracticeCarCnt, Data.practiceCarMax));

    /// <summary>The message for a full first board, which says what can still make it larger.</summary>
    public static Message BoardFullMessage => Data.carMaxLV < DataManager.CAR_MAX_LV ? Message.BoardFull
        : Data.Relics(RELIC_TYPE.MY_CAR_MAX_UP) < DataManager.RELICS_MY_CAR_MAX_LV ? Message.BoardFullVariant1
        : Message.BoardFullVariant2;

    public CreateButton CreateButton { get; } = new();

    /// <summary>
    /// The lambda looks up CarManager.Instance at the click, so the manager need not exist while
    /// this screen is being built.
    /// </summary>
    public SortButton sortBtn { get; } = new(() => CarManager.Instance!.OnSortCarPositionBtnClick(), StripButtonSize);

    public SortButton s2SortBtn { get; } = new(() => CarManager.Instance!.OnS2SortCarPositionBtnClick(), StripButtonSize);

    /// <summary>The board switch of each board.</summary>
    public IReadOnlyList<IconButton> moveButtons { get; } = [BuildSwitchButton(), BuildSwitchButton()];

    public PlayerChip PlayerChip1 { get; } = new(OnInformationButtonClick);

    public PlayerChip PlayerChip2 { get; } = new(OnInformationButtonClick);

    /// <summary>Flashes the car count of the board on show.</summary>
    public void ColoredCarText() => (Hud1.Active ? _myCarText : s2CarText).Flash();

    /// <summary>Flashes the count of this type's cars on the track.</summary>
    public void ColoredRacingCarText(CAR_TYPE type = CAR_TYPE.BASIC) =>
        (type == CAR_TYPE.BASIC ? practiceCarText : practiceTypeCarText[(int)type]).Flash();

    public void ColoredCarCreateText() => Counter.Flash(CreateButton.Charges);

    /// <summary>
    /// Without a message it falls back on the first board's wording, while the flash goes to
    /// whichever board is on show; a caller for the element board has to pass its own message.
    /// </summary>
    public void ShowBoardFull(Message? message = null)
    {
        _simpleMessageAlert.MessageAlert(message ?? BoardFullMessage, Theme.Red);
        ColoredCarText();
    }

    /// <summary>Shows the buttons and counters of board 1 or 2.</summary>
    public void ChoseCanvas(int CLv) => (Hud1.Active, Hud2.Active) = (CLv == 1, CLv == 2);

    /// <summary>After a switch of board, the other board's panel closes.</summary>
    public void MoveUpdate() => OpenPanel?.Hide();

    /// <summary>
    /// Static, because property initialisers cannot refer to the instance. PlayerChip is silent, so
    /// the click sound is played here.
    /// </summary>
    private static void OnInformationButtonClick()
    {
        Audio.Play("ButtonClick");
        Instance._numberedPanels.GetValueOrDefault(PANEL_NAME.pop_MY_INFO)?.Show();
    }

    /// <summary>
    /// Count and limit are read as one pair, so a single label follows a change in either.
    /// </summary>
    private static Counter Tally(Art icon, Func<(int Count, int Limit)> read, float height = StripCounterHeight) =>
        new(icon, Label.Watching(Lettering.BoldBody, read, tally => OutOf(tally.Count, tally.Limit)), height);

    private static IconButton BuildSwitchButton() =>
        new("icons/switch-board", Theme.Purple, () => LevelManager.Instance!.OnLVSwitchButtonClick(), size: StripButtonSize);

    private void ShowSwitchButtons(bool isOpen) => moveButtons[0].Active = moveButtons[1].Active = isOpen;

    /// <summary>
    /// The icon is sized in a statement of its own, which only takes effect if both CounterOf calls
    /// return the same counter.
    /// </summary>
    private Counter ElementCounter(CAR_TYPE element)
    {
        const float Height = 54;
        CounterOf(element.Money()).Icon.Sized(Height, Height);
        return CounterOf(element.Money()).Tall(Height);
    }

    /// <summary>
    /// The padding of 78 keeps the figures clear of the button, which takes 60 plus its inset of 8.
    /// The button is silent because TogglePanel, reached through GoToStorePanel, plays the click.
    /// </summary>
    private Counter WithStoreButton(Counter counter) => counter.Padded(new Insets(Right: 78)).With(
        new IconButton("icons/plus", Theme.Green, GoToStorePanel, size: 60) { IsSilent = true, Position = new Vector2(-8, 0) }
            .Floating(Anchor.Right));
}
