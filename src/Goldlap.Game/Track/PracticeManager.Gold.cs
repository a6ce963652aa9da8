namespace Goldlap.Game.Track;

public sealed partial class PracticeManager
{
    /// <summary>What one lap of every running basic car pays, without skills or doubling.</summary>
    public long CalculateGoldPerLap() =>
        _cars.Where(car => car.Type == CAR_TYPE.BASIC).Sum(car => Math.Min(FinishLine.LapGold(car.num), int.MaxValue));
}
