/*
 * Sums up balances and cars as two strings, so that record equality can compare the player's state
 * before and after a restart.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Saving;

namespace Goldlap.Tools.Play.Monkey;

/// <summary>What a player must find again after quitting, at whatever moment.</summary>
internal sealed record Possessions(string Money, string Cars)
{
    public static Possessions OfPlayer()
    {
        // On the board the cars themselves are asked; elsewhere they are read back from the store,
        // basic cars first in both cases. Order counts in the comparison.
        var cars = CarManager.Instance is { } board
            ? board.cars.Concat(board.typeCars).Select(car => car.body.Saved)
            : Stored(Data.myCarCnt, isElement: false).Concat(Stored(Data.typeCarCnt, isElement: true));
        return new(
            string.Join(' ', Enum.GetValues<Currency>().Select(Data.Balance)),
            string.Join(' ', cars.Select(car => $"{car.Type}{car.Level}")));
    }

    private static IEnumerable<SavedCar> Stored(int count, bool isElement) =>
        Enumerable.Range(0, count).Select(index => SavedCar.Read(Data.Store, index, isElement));
}
