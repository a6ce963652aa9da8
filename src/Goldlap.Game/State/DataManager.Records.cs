using System.Text.Json.Serialization;
using Goldlap.Game.Store;

namespace Goldlap.Game.State;

public sealed partial class DataManager
{
    public enum ACCOUNT_TYPE
    {
        GUEST,
        GOOGLE,
        APPLE,
    }

    /// <summary>The gift box waiting on the board; a <paramref name="carNumber"/> of -1 is none.</summary>
    public record struct CarGift(int carNumber, Vector2 giftPos, bool isBig)
    {
        public static CarGift None => new(-1, Vector2.Zero, false);
    }

    /// <summary>A reward car that lies on the dozer's table.</summary>
    public readonly record struct DozerRewardCar(int num, Vector3 pos);

    /// <summary>One row of a car table. Lengths are world units of the unscaled picture.</summary>
    /// <param name="term">The term of its name.</param>
    /// <param name="gold">What a lap pays, in its type's money.</param>
    /// <param name="effectPos">Where its exhaust is.</param>
    public sealed record Minicar(
        [property: JsonPropertyName("name")] string term,
        float carSpeed,
        int gold,
        Art image,
        Vector2 effectPos,
        float effectScale,
        Vector2 colliderSize,
        int speedLv)
    {
        [JsonIgnore]
        public string Name => T(term);

        /// <summary>The name after the number that the player knows level <paramref name="num"/> by.</summary>
        public string NumberedName(int num) => $"{Number(num + 1)}. {Name}";
    }

    /// <summary>One element's car table and progress.</summary>
    public sealed record TypeCar(CAR_TYPE type, float baseAddSpeed, IReadOnlyList<Minicar> cars)
    {
        public int trackCarCnt;
        public int trackCarMaxLv;

        /// <summary>The best level reached, or -1.</summary>
        public int bestNum;

        /// <summary>Only ever rises.</summary>
        public int BestNum
        {
            get => bestNum;
            set => bestNum = Math.Max(bestNum, value);
        }
    }

    /// <summary>An element car as the mine gets it; <paramref name="id"/> is the number of its <see cref="CAR_TYPE"/>.</summary>
    public sealed record TypeCarData(int id, int level);

    public sealed class UserInfo
    {
        public ACCOUNT_TYPE accountType;

        /// <summary>The id of the player's cloud record.</summary>
        public string userID = "";

        public string devID = "";

        /// <summary>The device id of a guest, or the games-service id.</summary>
        public string accountID = "";

        public string userName = "";
        public string userEmail = "";
    }

    /// <param name="conditionCnt">The goal.</param>
    public sealed record OrdinaryQuest(string name, int conditionCnt, StorePanel.GOODS rewardGoods, int rewardCnt)
    {
        /// <summary>The progress.</summary>
        public int completeCnt;

        public bool IsComplete() => completeCnt >= conditionCnt;
    }

    public sealed class CompensationLog
    {
        public bool isCsStart;
        public bool isCsEnd;
        public string csLog = "";
    }
}
