/*
 * Keeps a name and a car picture current by watching the game data: the label follows
 * userInfo.userName, and the image follows the row that BestCar picks.
 */
namespace Goldlap.Game.Board;

/// <summary>The player's name under their best car.</summary>
public sealed class PlayerChip : Button
{
    public PlayerChip(Action onClick)
        : base(Theme.Sand, onClick)
    {
        (Width, Anchor, Padding, IsSilent) = (260, Anchor.Fill, new Insets(14, 6, 14, 12), true);
        var bestCarImage = new Image().Tall(66);
        Add(new Column(-4, Align.Centre)
        {
            bestCarImage,
            Label.Watching(Lettering.Small, () => Data.userInfo.userName, NameText).Tinted(Theme.Ink).Centred(),
        });
        Add(Watch.Value(BestCar, row => bestCarImage.Art = row.image));
    }

    /// <summary>
    /// The name is escaped because the player's own characters could otherwise be read as markup.
    /// </summary>
    private static string NameText(string name) => name.Length > 0 ? Markup.Escape(name) : T("BOARD_Player");

    // Any element car outranks the basic ones; of equals, the first element is shown.
    private static DataManager.Minicar BestCar()
    {
        var best = Data.typeCar[0];
        foreach (var element in Data.typeCar)
        {
            best = element.bestNum > best.bestNum ? element : best;
        }

        // Below zero, no element has a car yet, so the basic board's best is shown; Max turns a
        // MyCarBestNum of -1 into row 0.
        return best.bestNum >= 0 ? best.cars[best.bestNum] : Data.car[Math.Max(0, Data.MyCarBestNum)];
    }
}
