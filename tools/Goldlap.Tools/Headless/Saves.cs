/*
 * Edits a player's data directly, so that a headless game can start from a chosen state. Settled
 * sets flags and timers in the data object, while the extension methods hand out cars and money.
 * GiveCars calls GiveCar for each level, and GiveCar writes the car to the store under the number
 * that the matching counter had before it rose. Counter and stored cars therefore have to grow
 * together.
 */
using Goldlap.Game.Saving;

namespace Goldlap.Tools.Headless;

/// <summary>Steps that arrange a player's state before the first frame.</summary>
public static class Saves
{
    private const int Columns = 7;

    private static readonly Vector2 FirstPlace = new(-2.55f, -0.8f);
    private static readonly Vector2 Spacing = new(0.85f, -0.55f);
    private static readonly Vector2 ElementBoard = new(-20, 0);

    /// <summary>A player past the tutorial, whom no popup is about to interrupt.</summary>
    public static void Settled(DataManager data)
    {
        Array.Fill(data.MainTutorial, true);
        (data.railTutorial, data.isNewGame, data.review) = (true, true, true);
        (data.attendenceCheckCnt, data.attendCooltime) = (1, DataManager.AT_LIMIT_SEC);
        (data.goldTwiceApplyTime, data.goldTwiceCoolTime) = (-1, -1);
        // The outer array holds references to the data's own arrays, so filling them here changes
        // the player's timers themselves.
        int[][] skillTimers =
            [data.ActiveSkillApplyTime, data.ActiveSkillCoolTime, data.typeCarSkillApplyTime, data.typeCarSkillCoolTime];
        Array.ForEach(skillTimers, timers => Array.Fill(timers, -1));
    }

    extension(DataManager data)
    {
        /// <summary>Puts basic cars of these levels on the board, in rows.</summary>
        public void GiveCars(params int[] levels) => Array.ForEach(levels, level => data.GiveCar(CAR_TYPE.BASIC, level));

        public void GiveCar(CAR_TYPE type, int level, bool running = false)
        {
            var isBasic = type == CAR_TYPE.BASIC;
            // The old count becomes the index, so the first car gets 0. Index 45 falls in column 3
            // and row 6 % 6 = 0, and 45 / 42 = 1 shifts it by 0.2 both ways, to (0.2, -0.6), clear
            // of car 3.
            var index = isBasic ? data.myCarCnt++ : data.typeCarCnt++;
            var place =
                FirstPlace + (new Vector2(index % Columns, index / Columns % 6) * Spacing) + new Vector2(index / 42 * 0.2f);
            new SavedCar(type, level, place + (isBasic ? Vector2.Zero : ElementBoard), running).Write(data.Store, index);
            if (isBasic)
            {
                // Levels may come in any order, so a lower one leaves the best as it is.
                data.myCarBestNum = Math.Max(data.myCarBestNum, level);
            }
            else
            {
                (data.typeCar[(int)type].BestNum, data.isS2Open) = (level, true);
            }
        }

        /// <summary>Sets every currency to this amount.</summary>
        public void GiveMoney(long amount) =>
            Array.ForEach(Enum.GetValues<Currency>(), currency => data.SetBalance(currency, amount));
    }
}
