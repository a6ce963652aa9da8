using Goldlap.Tools.Play;
using Goldlap.Tools.Play.Monkey;

namespace Goldlap.Game.Tests.Play;

public sealed class RandomPlayTests
{
    // Any change to the game sends the same seed down another road, so the play goes on until it has been everywhere.
    [Fact]
    public void RandomPlayPassesThroughEverySceneWithoutAFault()
    {
        using var play = new Playthrough(seed: 1, play => new RandomPlayer(play.Game, play.Seed));
        var visited = ((RandomPlayer)play.Player).Coverage.Scenes;
        var scenes = Enum.GetValues<DataManager.SCENE_TYPE>();

        while (visited.Count < scenes.Length && play.Game.TimePlayed < TimeSpan.FromHours(4))
        {
            play.Play(TimeSpan.FromMinutes(1));
        }

        Assert.Equal(scenes.Length, visited.Count);
    }
}
