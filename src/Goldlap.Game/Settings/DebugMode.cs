/*
 * Gives testers a button that folds a grid of commands in and out. The commands are mostly static
 * and act directly on the shared state: they hand out currency, create cars, change the time
 * scale, skip or reset progress and save. The panel itself keeps no state beyond whether the grid
 * is showing.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Goals;
using Goldlap.Game.Goals.Tutorial;

namespace Goldlap.Game.Settings;

/// <summary>
/// The developers' testing buttons, behind a button of their own. Players never see it, so it is not translated.
/// </summary>
public sealed class DebugMode : Column
{
    private const int Handout = 100_000;
    /// <summary>
    /// The second argument of CreateNewCar for test cars of whichever element was clicked.
    /// </summary>
    private const int TestCarNum = 5;
    private const float FastTimeScale = 5;
    private const float SpeedTestTimeScale = 7;

    public DebugMode()
        : base(8)
    {
        // The button stands beside the plate and not inside it, so it stays in reach to open the
        // plate again after hiding it.
        DebugButton = Add(new IconButton("icons/developer", Theme.Slate, OnDebugBtnClick, size: 76).Anchored(Anchor.TopLeft));
        debugObj = Add(new Plate(Theme.Navy) { Rim = 4, BlocksPointer = true, Padding = 18 }.Hidden());
        debugObj.Add(new Grid(3, 10)
        {
            Command("+ Rubies", Theme.Ruby, OnRubyBtnClick),
            Command("+ Emeralds", Theme.Green, OnEmeraldBtnClick),
            Command("Fast time", Theme.Car, OnSpeedBtnClick),
            Command("Speed test", Theme.Car, SpeedTest),
            CarTypes.Elements.Select(element =>
                Command($"{element} car", Theme.ColourOf(element.Money()), () => OnCreateTypeCarBtnClick((int)element))),
            Command("Unlock cars", Theme.Car, OnTypeCarUnLockBtnClick),
            Command("End tutorial", Theme.Car, OnTutorialClearBtnClick),
            Command("Save", Theme.Car, OnSaveBtnClick),
            Command("Reset missions", Theme.Orange, OnResetBtnClick),
            Command("Reset game", Theme.Orange, OnDataResetBtnClick),
        });
    }

    public IconButton DebugButton { get; }

    public Plate debugObj { get; }

    public static void OnRubyBtnClick() => HandOut(Currency.Ruby);

    public static void OnEmeraldBtnClick() => HandOut(Currency.Emerald);

    /// <summary>
    /// The id is the number of a CAR_TYPE. The grid passes an element cast to int, so the elements'
    /// numbers must agree with CAR_TYPE. It needs a CombineManager2 instance, which is the board's.
    /// </summary>
    public static void OnCreateTypeCarBtnClick(int id) => CombineManager2.Instance!.CreateNewCar((CAR_TYPE)id, TestCarNum);

    public static void OnTypeCarUnLockBtnClick() => Data.LockedTest();

    public static void OnTutorialClearBtnClick() => Tutor.Instance.CompletedAllMainTutorials();

    public static void OnDataResetBtnClick() => Tutor.ResetTutorial();

    /// <summary>
    /// The order matters: the level goes to zero before the quest panel resets, and both are saved
    /// before the title scene is loaded, so the reset is already stored when the scene changes.
    /// </summary>
    public static void OnResetBtnClick()
    {
        Data.repeatQuestLevel = 0;
        RepeatQuestPanel.ResetRepeatQuest();
        Data.Save();
        Stage.Load((int)DataManager.SCENE_TYPE.TITLE);
    }

    public static void OnSaveBtnClick() => Data.Save();

    /// <summary>
    /// From scale 1 this gives 5. Both speed buttons return to 1 from any other scale, so going
    /// from 5 to the speed test's 7 takes two clicks: 5 to 1, then 1 to 7.
    /// </summary>
    public static void OnSpeedBtnClick() => SpeedUpOrBack(FastTimeScale);

    public static void SpeedTest() => SpeedUpOrBack(SpeedTestTimeScale);

    public void OnDebugBtnClick() => debugObj.Active = !debugObj.Active;

    /// <summary>
    /// Earn changes the balance and UpdateCounter then refreshes its display, so the order must
    /// stay.
    /// </summary>
    private static void HandOut(Currency currency)
    {
        Data.Earn(currency, Handout);
        UIManagerCombine.Instance.UpdateCounter(currency);
    }

    // Only from normal speed does time speed up: from any other, it goes back to normal.
    private static void SpeedUpOrBack(float timeScale) => Stage.TimeScale = Stage.TimeScale == 1 ? timeScale : 1;

    private static Button Command(string text, SKColor colour, Action run) =>
        new(colour, run) { new Label(Lettering.BoldSmall, text).Centred() };
}
