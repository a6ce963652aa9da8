namespace Goldlap.Game.Goals;

/// <summary>The chain of repeat missions, in order. The numbers are stored.</summary>
public enum RepeatQuestType
{
    MakeCar,
    CombineCar,
    GetCar,
    UseSkill,
    RepeatRail,
    EmeraldMine,
    MiniGame,
    BrakeGoldCar,
    TouchGiftCar,
    PlayTime,

    /// <summary>No mission: the chain is done, and the level's reward waits.</summary>
    Clear,
}
