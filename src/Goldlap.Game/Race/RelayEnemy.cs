namespace Goldlap.Game.Race;

/// <summary>How fast the rivals drive.</summary>
public static class RelayEnemy
{
    /// <summary>By element map and level: what makes up for the player's booster and the map's attacks.</summary>
    private static readonly float[][] BalanceValues =
    [
        [1.07f, 1.06f, 1.043f, 1.045f, 1.048f, 1.047f, 1.044f, 1.047f, 1.044f, 1.044f],
        [1.07f, 1.048f, 1.045f, 1.043f, 1.042f, 1.0405f, 1.038f, 1.038f, 1.044f, 1.044f],
        [1.07f, 1.044f, 1.035f, 1.035f, 1.035f, 1.038f, 1.038f, 1.033f, 1.033f, 1.033f],
        [1.07f, 1.038f, 1.036f, 1.038f, 1.04f, 1.038f, 1.038f, 1.038f, 1.038f, 1.038f],
    ];

    /// <summary>By level and runner: the fire car whose speed an element rival starts from.</summary>
    private static readonly int[][] ElementCars =
        [[0, 0, 0], [0, 0, 0], [1, 0, 0], [1, 1, 1], [2, 1, 1], [2, 2, 1], [2, 2, 2], [3, 2, 2], [3, 3, 2], [3, 3, 3]];

    /// <summary>World units a second, without the booster.</summary>
    public static float Speed(bool isS2, int map, int level, int runner)
    {
        if (!isS2)
        {
            var car = (RaceTables.Levels * map) + level + runner;
            return Data.CarSpeedBase(car) * DataManager.RACING_SPEED_FACTOR * RaceTables.Shipped.Relay[map].EnemyDifficulty;
        }

        // The first two levels go easy: their last runners get no bonus at all.
        var speed = Data.TypeCarSpeed(ElementCars[level][runner], CAR_TYPE.FIRE) * DataManager.RACING_SPEED_FACTOR;
        return runner > level ? speed : speed * (level > 0 ? RelayPlayerCar.ElementBonus : 1) * BalanceValues[map][level];
    }
}
