namespace Goldlap.Game.Dozer;

// The table stays as it was left from one visit to the next, until the daily reward orders a new one.
public sealed partial class DozerManager
{
    /// <summary>The top prize is this many levels below the player's best car, and each row one more.</summary>
    public const int TopPrizeGap = 3;

    private static readonly PoolItem<DozerCar> Prize = new("DozerCar", () => new DozerCar());

    public static int PrizeOnNewTable(int row) => Math.Max(0, Data.MyCarBestNum - TopPrizeGap - row);

    private static void OrderNewTable()
    {
        (Data.IsDozerReset, Data.dozerCnt) = (false, DOZER_MAXCNT);
        Array.Clear(Data.dozerGetCarCnt);
        Data.dozerCars.Clear();
        Data.rewardCars.Clear();
        for (var row = 0; row < leftCarCnt.Length; row++)
        {
            var num = Data.dozerLeftCarNum[row] = PrizeOnNewTable(row);
            for (var i = 0; i < leftCarCnt[row]; i++)
            {
                Data.rewardCars.Add(new(num, new Vector3(DozerDesign.Values.SpawnPoints[Data.rewardCars.Count], 0)));
            }
        }
    }

    private void SetGame()
    {
        if (Data.IsDozerReset)
        {
            OrderNewTable();
        }

        Data.dozerCars.ForEach(pose => Lay(_block, pose));
        Data.rewardCars.ForEach(reward => Lay(Prize, reward.pos).Init(reward.num));
    }

    private T Lay<T>(PoolItem<T> kind, Vector3 pose)
        where T : DozerPiece
    {
        var piece = Scene.Pools.Spawn(kind, new Vector2(pose.X, pose.Y), rotation: pose.Z);
        _pieces.Add(piece);
        return piece;
    }

    /// <summary>Runs before every save, so that the cars on the table and the cars won are stored as of one moment.</summary>
    private void RecordTable()
    {
        Data.dozerCars.Clear();
        Data.dozerCars.AddRange(_pieces.OfType<Dozer>().Select(block => block.Pose));
        Data.rewardCars.Clear();
        Data.rewardCars.AddRange(_pieces.OfType<DozerCar>().Select(car => new DataManager.DozerRewardCar(car.Num, car.Pose)));
    }
}
