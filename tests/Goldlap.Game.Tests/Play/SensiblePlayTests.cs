using Goldlap.Tools.Play;
using Goldlap.Tools.Play.Sensible;

namespace Goldlap.Game.Tests.Play;

public sealed class SensiblePlayTests
{
    [Fact]
    public void ASensiblePlayerIsThroughTheTutorialInAQuarterOfAnHourAndHasALevelTenCarInHalfAnHour()
    {
        using var play = new Playthrough(seed: 1, play => new SensiblePlayer(play.Game, play.Seed));
        var milestones = ((SensiblePlayer)play.Player).Milestones;

        play.Play(TimeSpan.FromMinutes(15));
        Assert.NotNull(milestones.TimeOf(Milestones.Tutorial));

        play.Play(TimeSpan.FromMinutes(15));
        Assert.NotNull(milestones.TimeOf(Milestones.Car(10)));
        Assert.NotNull(milestones.TimeOf(Milestones.Goal(10)));
    }
}
