/*
 * Runs an endless routine that draws a lane, waits that lane's time, shows a mark at the side
 * where the log will enter, and spawns the log half a second later. Nothing rolls until
 * StartGenerateObject is called, and with no lanes the routine ends at once.
 */
namespace Goldlap.Game.Race.Hazards;

/// <summary>Sends logs down its lanes, never the same lane twice in a row.</summary>
public sealed class ObjectGenerator(LogLanes lanes) : Node
{
    private const float AlertLead = 0.5f;
    private const float AlertLinger = 0.7f;

    private readonly WarningMark _logAlert = WarningMark.Sign();
    /// <summary>
    /// Here -1 means that no lane has been drawn yet. With four lanes and 2 as the last, DrawLane
    /// adds 1, 2 or 3 and wraps round to 3, 0 or 1, never 2.
    /// </summary>
    private int _randMem = -1;

    /// <summary>Any lane but the previous one, unless that is all there is.</summary>
    public static int DrawLane(Dice dice, int count, int previous) =>
        previous < 0 || count < 2 ? dice.Range(0, count) : (previous + dice.Range(1, count)) % count;

    public void StartGenerateObject() => Run(Generate());

    protected override void OnCreate() => Add(_logAlert);

    private IEnumerator<Wait> Generate()
    {
        while (lanes.GenPos.Count > 0)
        {
            _randMem = DrawLane(Luck, lanes.GenPos.Count, _randMem);
            var lane = lanes.GenPos[_randMem];
            yield return lane.WaitTime;
            _logAlert.Position = lane.Dir switch
            {
                LogGenerator.DIR.TB => new Vector2(lane.Pos.X, lanes.Alert.Y),
                LogGenerator.DIR.BT => new Vector2(lane.Pos.X, -lanes.Alert.Y),
                LogGenerator.DIR.LR => new Vector2(-lanes.Alert.X, lane.Pos.Y),
                _ => new Vector2(lanes.Alert.X, lane.Pos.Y),
            };
            _logAlert.Show();
            yield return AlertLead;
            Scene.Pools.Spawn(Log.Item, lane.Pos).Roll(lanes.Speed);
            yield return AlertLinger;
            _logAlert.Hide();
        }
    }
}
