namespace Goldlap.Game.Race;

/// <summary>The relay race of either season, on the map and at the level that the menu chose.</summary>
public sealed class RaceScene : Scene
{
    /// <summary>The circuits are laid out this much larger than the screen, so that a lap lasts long enough to react.</summary>
    private const float Pullback = 1.25f;

    public RaceScene(bool isS2)
    {
        Camera.Pullback = Pullback;
        RaceLayers.Introduce(Physics);
        var race = new RacingManager(isS2);
        Ui.Add(race.uiManager);
        World.Add(new Places.Scenery(race.map.Place));
        World.Add(race);
    }
}
