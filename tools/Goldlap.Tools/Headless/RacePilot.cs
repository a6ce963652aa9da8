using Goldlap.Game.Race;
using Goldlap.Game.Race.Hazards;

namespace Goldlap.Tools.Headless;

/// <summary>Plays a race as a person would: a moment to notice a hazard ahead, and two or three clicks a second.</summary>
public sealed class RacePilot(HeadlessGame game)
{
    private const float ReactionSeconds = 0.4f;
    private const float LookAheadSeconds = 2;

    /// <summary>How far from the middle of the road a hazard still looks like a threat.</summary>
    private const float ThreatReach = 0.8f;

    private const float LongestRace = 120;

    private readonly RacingManager _race = game.Find<RacingManager>();
    private readonly Dictionary<Hazard, double> _noticed = [];
    private double _lastClick;

    /// <summary>The maps of both seasons, each with the type of car that is at home on it.</summary>
    public static IEnumerable<(int Map, CAR_TYPE Type)> AllMaps => Enumerable.Range(0, RaceTables.Shipped.Relay.Count)
        .Select(map => (map, CAR_TYPE.BASIC))
        .Concat(CarTypes.Elements.Select(element => ((int)element, element)));

    /// <summary>The fewest seconds between two clicks.</summary>
    public float ClickGap { get; init; } = 0.4f;

    /// <summary>The state that a picker leaves behind: a race and three equal cars.</summary>
    public static Action<DataManager> Entry(int map, int level, int car, CAR_TYPE type = CAR_TYPE.BASIC) => data =>
    {
        (data.racingNum, data.racingDLevel, data.RacingSkillLV) = (map, level, 1);
        Array.Fill(data.racingCarNum, car);
        Array.Fill(data.racingCarTypes, type);
    };

    public static DataManager.SCENE_TYPE SceneOf(CAR_TYPE type) =>
        type == CAR_TYPE.BASIC ? DataManager.SCENE_TYPE.RACING : DataManager.SCENE_TYPE.RACING2;

    /// <summary>Plays until the race is over or its clock shows so many seconds. True when it is won.</summary>
    public bool Drive(float seconds = LongestRace)
    {
        while (!_race.GameOver && _race.record < seconds)
        {
            game.Frame();
            var threat = NextThreat();
            if (!_race.IsRunning || game.Stage.Time - _lastClick < ClickGap)
            {
                continue;
            }

            if (threat is not null)
            {
                _lastClick = game.Stage.Time;
                game.ClickWorld(threat.WorldPosition);
            }
            else if (_race.Player is { order: > 0, CanBoost: true, skill.skillCnt: 0 })
            {
                _lastClick = game.Stage.Time;
                game.Click(_race.uiManager.skillButton);
            }
        }

        return _race.IsWon;
    }

    private Hazard? NextThreat()
    {
        var standing = game.Stage.Scene.Physics.InCircle(default, 10, RaceLayers.RelayObj | RaceLayers.CarCombineLock)
            .Select(body => body.Owner).OfType<Hazard>().ToList();
        foreach (var gone in _noticed.Keys.Except(standing).ToList())
        {
            _noticed.Remove(gone);
        }

        standing.ForEach(hazard => _noticed.TryAdd(hazard, game.Stage.Time));
        var nodes = _race.map.Place.Nodes;
        var spacing = _race.map.Place.Circuit.Length / nodes.Count;
        return Enumerable.Range(_race.Player.drive.currentNode, (int)(_race.Player.CarSpeed * LookAheadSeconds / spacing))
            .Select(node => standing.Find(hazard => game.Stage.Time - _noticed[hazard] >= ReactionSeconds
                && Vector2.Distance(hazard.WorldPosition, nodes[node % nodes.Count]) < ThreatReach))
            .FirstOrDefault(hazard => hazard is not null);
    }
}
