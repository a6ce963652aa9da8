using Goldlap.Game.Goals;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Board;

public sealed partial class CombineManager
{
    /// <summary>The cars that the tutorial's first step asks for.</summary>
    public const int TutorialCars = 5;

    /// <summary>Cars created in this scene towards the tutorial's first step.</summary>
    public int createCnt { get; private set; }

    /// <summary>Spends a create charge on a car, or tells the player why not.</summary>
    public void CreateNewCar()
    {
        if (Data.myCarCnt >= Data.myCarMax)
        {
            RefuseUnlessUnlimited(UIManagerCombine.BoardFullMessage);
            return;
        }

        if (Data.carCreateCnt <= 0 && !Data.IsUnlimitCreate)
        {
            _uiManager._simpleMessageAlert.MessageAlert(UISimpleMessageAlert.Message.NoCreateCharge, Theme.Red);
            _uiManager.ColoredCarCreateText();
            return;
        }

        CreateNewCar(RollBasicLevel());
        Data.carCreateCnt -= Data.IsUnlimitCreate ? 0 : 1;
        if (!Data.MainTutorial[TutorialStep.Create])
        {
            Data.MainTutorial[TutorialStep.Create] = ++createCnt >= TutorialCars;
        }

        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.MakeCar, 1);
    }

    /// <summary>A bought or won car, whether or not there is room.</summary>
    public void CreateNewCar(int newCarNum) => Create(CAR_TYPE.BASIC, newCarNum);

    /// <summary>An element car of a level that the create skills may raise, and a look at its board.</summary>
    public void CreateNewCar(CAR_TYPE type)
    {
        if (CombineManager2.Instance!.IsFull)
        {
            _uiManager.ShowBoardFull(UISimpleMessageAlert.Message.BoardFull);
            return;
        }

        CombineManager2.Instance.Create(type, RollElementLevel());
        LevelManager.Instance!.ShowElementBoard();
    }

    /// <summary>A won element car, whether or not there is room.</summary>
    public void CreateNewRewardTypeCar(CAR_TYPE type) => CombineManager2.Instance!.Create(type, 0);

    public void CreateNewCarForPurchase(CAR_TYPE type)
    {
        CreateNewRewardTypeCar(type);
        LevelManager.Instance!.ShowElementBoard();
    }

    // The best skill is tried first, and each try has its own draw.
    private static int RollBasicLevel()
    {
        for (var skill = DataManager.SKILL_CNT - 1; skill >= 0; skill--)
        {
            if (PassiveSkillDesign.All[skill].factor * Data.skillLV[skill] > Luck.Range(0, 100))
            {
                return PassiveSkillDesign.CarLevel(skill);
            }
        }

        return 0;
    }

    private static int RollElementLevel()
    {
        var level = Data.S2CreateSkill.Length;
        while (level > 0 && Luck.Range(0, 1000) >= Data.S2CreateSkill[level - 1])
        {
            level--;
        }

        return level;
    }

    // The unlimited-create skill runs into a full board many times a second.
    private static void RefuseUnlessUnlimited(UISimpleMessageAlert.Message message)
    {
        if (!Data.IsUnlimitCreate)
        {
            _uiManager.ShowBoardFull(message);
        }
    }
}
