using Goldlap.Game.Board;
using Goldlap.Game.Goals;
using Goldlap.Game.Places;

namespace Goldlap.Game.Track;

/// <summary>A line across the rail that pays every car that crosses it.</summary>
public sealed class FinishLine(Art? art = null) : Sprite(art)
{
    /// <summary>The node of the rail at which it lies.</summary>
    public int Node { get; private set; }

    /// <summary>What one lap of a car pays before any doubling.</summary>
    public static long LapGold(int num) => (long)(Data.GoldMultiplier * Data.LapGold(num));

    public void LayAt(Place.Line line) => (Node, Position, Rotation) = (line.Node, line.Position, Angles.Of(line.Tangent));

    public void GetGold(int num)
    {
        var gold = LapGold(num) * (PracticeManager.IsGoldTwice ? 2 : 1);
        Data.goldEarnedCnt++;
        Data.Earn(Currency.Gold, gold);
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.RepeatRail, 1);
        if (((Course)Owner).IsInView)
        {
            UIGoldText.At(WorldPosition).SetText(gold);
            BoardEffect.Play(BoardEffect.FinishGoldEffect, WorldPosition);
            Audio.Play("Coin");
        }
    }
}
