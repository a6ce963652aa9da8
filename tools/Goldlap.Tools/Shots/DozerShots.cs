/*
 * Plays the dozer game from a fresh table to a complete one, and takes pictures at the start, at
 * the refill offer, in the middle and at the end.
 */
using Goldlap.Tools.Players;

namespace Goldlap.Tools.Shots;

public sealed class DozerShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.AtScene(DataManager.SCENE_TYPE.DOZER, data => (data.myCarBestNum, data.RubyCnt) = (24, 900));
        var player = new DozerPlayer(game);
        studio.Shoot(game, "dozer-new");

        player.PlayBlocks();
        studio.Shoot(game, "dozer-refill");

        // Single throws unless exactly one price button is on screen.
        game.Click(game.Shown<PriceButton>().Single());
        game.Settle();
        // Drops blocks one by one, because PlayBlocks would use up the whole refill before the
        // picture.
        for (var block = 0; block < 6; block++)
        {
            player.DropBlock();
        }

        studio.Shoot(game, "dozer");

        player.ClearTable();
        game.Advance(1);
        studio.Shoot(game, "dozer-complete");
    }
}
