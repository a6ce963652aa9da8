/*
 * Builds a slot for each car type and level, and spreads them over a tab of basic cars and a tab
 * of element cars. All the slots open the same card, which this panel owns and closes again on
 * showing or leaving. Watches over the slots' rewards light the tab badges, and another offers the
 * tuning button. Showing the panel picks the tab that goes with the board in play.
 */
using Goldlap.Game.Board;

namespace Goldlap.Game.Collection;

/// <summary>The collection book of both boards.</summary>
public sealed class MinicarPanel : MainPanel
{
    private const int BasicPage = 0;
    private const int ElementPage = 1;

    // By car type, then level.
    private readonly CollectionSlot[][] _slots;

    public MinicarPanel()
        : base("UIK_Collection", "icons/menu-collection", Theme.Car)
    {
        // SlotOf and HasReward use the type's number as an index here, which holds only while
        // CAR_TYPE runs from 0 without gaps.
        _slots = [.. Enum.GetValues<CAR_TYPE>().Select(BuildSlots)];
        var basic = new ScrollView(BuildList(CAR_TYPE.BASIC)).Grow();
        var elements = new ScrollView(new Column(16) { CarTypes.Elements.SelectMany(BuildElementList) }).Grow();
        Tabs = new TabStrip(
            Theme.Car, new Tab("UIK_BasicCars", basic, "icons/car"), new Tab("UIK_ElementCars", elements, "icons/elements"));
        ReinforceButton = Button.Term("icons/reinforce", "UIK_TuneCars", Theme.Orange, () =>
            UIManagerCombine.Instance.TogglePanel(UIManagerCombine.Instance.RFSAPanel));
        Sheet.With(Tabs, basic, elements, ReinforceButton);
        // Tuning works on basic cars, so the button needs the basic tab and at least level 0
        // reached.
        Add(Watch.Value(() => Tabs.Selected == BasicPage && Data.MyCarBestNum >= 0, canTune => ReinforceButton.Active = canTune));
        Add(Watch.Value(BasicQuestCheck, waits => Tabs.Badges[BasicPage].Active = waits));
        Add(Watch.Value(ElementQuestCheck, waits => Tabs.Badges[ElementPage].Active = waits));
    }

    public TabStrip Tabs { get; }

    public Button ReinforceButton { get; }

    /// <summary>
    /// Its initializer runs before the constructor's body, so the card exists when BuildSlots hands
    /// it to the slots.
    /// </summary>
    public CarAlertPopUp _carPopUp { get; } = new();

    public CollectionSlot SlotOf(CAR_TYPE type, int num) => _slots[(int)type][num];

    /// <summary>Whether a first-sight reward waits on either page.</summary>
    public bool QuestCheck() => BasicQuestCheck() || ElementQuestCheck();

    public override void OnPanelExitButton() => ClosePopUpOrPanel(_carPopUp);

    protected override void OnShown()
    {
        base.OnShown();
        _carPopUp.Hide();
        Tabs.Select(UIManagerCombine.Instance.Hud2.Active ? ElementPage : BasicPage);
    }

    private bool BasicQuestCheck() => HasReward(CAR_TYPE.BASIC);

    /// <summary>
    /// The elements are named one by one: a type added to CAR_TYPE lights no badge until it is
    /// listed here.
    /// </summary>
    private bool ElementQuestCheck() =>
        HasReward(CAR_TYPE.FIRE) || HasReward(CAR_TYPE.WATER) || HasReward(CAR_TYPE.GROUND) || HasReward(CAR_TYPE.ELECTRIC);

    private bool HasReward(CAR_TYPE type) => Array.Exists(_slots[(int)type], static slot => slot.HasReward);

    /// <summary>
    /// The range starts at 0, so a slot's position in its array is its level.
    /// </summary>
    private CollectionSlot[] BuildSlots(CAR_TYPE type) =>
    [
        .. Enumerable.Range(0, type == CAR_TYPE.BASIC ? DataManager.GAME_CAR_CNT : DataManager.TYPE_CAR_CNT)
            .Select(num => new CollectionSlot(type, num, _carPopUp)),
    ];

    private Grid BuildList(CAR_TYPE type) =>
        new Grid(CollectionSlot.Columns, 18).With(_slots[(int)type]).Padded(new Insets(Bottom: 8));

    private Widget[] BuildElementList(CAR_TYPE type) =>
    [
        new Plate(Theme.ColourOf(type.Money()))
        {
            new Row(12, Align.Centre) { new Icon(type.Money(), 60), Label.Term(Lettering.BoldHeading, type.NameTerm()) },
        }.Padded(8),
        BuildList(type),
    ];
}
