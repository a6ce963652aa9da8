namespace Goldlap.Game.Dozer;

/// <summary>The drop beyond the table's edge. A car that falls in is won; a block is just gone.</summary>
public sealed class FallingSpace(DozerUIManager uiManager) : Node
{
    private static readonly PoolItem<Burst> Confetti = Burst.Kind("Confetti", new("fx/confetti")
    {
        Burst = 26,
        Lifetime = (0.7f, 1.1f),
        Size = (0.18f, 0.3f),
        Speed = (3, 7),
        Direction = (55, 125),
        Gravity = 10,
        Spin = 500,
        EndScale = 0.8f,
        Colours = [Theme.Gold, Theme.Ruby, Theme.White, Theme.Purple, Theme.Green],
    });

    public static bool Holds(DozerPiece piece) => piece.Position.Y < DozerDesign.Values.EdgeY;

    public void Catch(DozerPiece piece)
    {
        piece.Fall();
        if (piece is not DozerCar car || RowAwaiting(car.Num) is not { } row)
        {
            Audio.Play("Pop");
            return;
        }

        Data.dozerGetCarCnt[row]++;
        Data.dozerTotalGetCnt++;
        Data.dozerGiftCar.Add(car.Num);
        Data.Save();
        Audio.Play("Relic");
        Scene.Pools.Spawn(Confetti, car.Position);
        uiManager.UpdateScore(row);
    }

    /// <summary>The first row that still waits for a car of this level.</summary>
    private static int? RowAwaiting(int num)
    {
        for (var row = 0; row < DozerManager.leftCarCnt.Length; row++)
        {
            if (Data.dozerLeftCarNum[row] == num && Data.dozerGetCarCnt[row] < DozerManager.leftCarCnt[row])
            {
                return row;
            }
        }

        return null;
    }
}
