/*
 * Shows the rules and a live best score for each element, above the auto-claim card and the
 * entrance button. The button is given the remaining cooldown and IsReady, and S2GamePanel watches
 * the same IsReady for its badge, so both follow one rule. Pressing it fetches the mine's car data
 * and then sets the scene type.
 */
namespace Goldlap.Game.GameMenu;

/// <summary>The mine's page: the best score of each element, and the way in.</summary>
public sealed class MinePage : Column
{
    public MinePage()
        : base(20)
    {
        mineCooltimeBtn = new EntranceButton(() => Data.mineCoolTime, () => IsReady, OnMineStartBtnClick).Tall(130);
        this.With(
            new Showcase("icons/game-mine", 400, 0.75f),
            Label.Term(Lettering.Body, "UIK_MineRules").Centred().Wrapped().Grow(),
            Label.Term(Lettering.Heading, "UIK_BestScore").Centred(),
            new Grid(2) { CarTypes.Elements.Select(BuildScore) },
            AutoClaim,
            mineCooltimeBtn);
    }

    public static bool IsReady => Data.mineCoolTime <= 0;

    public AutoClaimCard AutoClaim { get; } = new(() => Data.mineAutoSkip, isOn => Data.mineAutoSkip = isOn);

    public Button mineCooltimeBtn { get; }

    /// <summary>
    /// The enum value of the element is the index into mineBestScore, so that list needs an entry
    /// for each element shown.
    /// </summary>
    private static Card BuildScore(CAR_TYPE element) => new()
    {
        new Icon(element.Money(), 72),
        Label.Watching(Lettering.Heading, () => Data.mineBestScore[(int)element], best => Number(best)).Aligned(Align.End).Grow(),
    };

    private static void OnMineStartBtnClick()
    {
        Data.GetS2MineCarData();
        Data.SceneType = DataManager.SCENE_TYPE.MINE;
    }
}
