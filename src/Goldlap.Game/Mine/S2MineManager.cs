namespace Goldlap.Game.Mine;

/// <summary>One run of the mine. Every element car drives once, the elements taking turns.</summary>
public sealed class S2MineManager : Node
{
    /// <summary>Seconds for which the mine stays closed after a run.</summary>
    public const int mineCooltime = 1800;

    private const float LaunchSeconds = 0.4f;

    /// <summary>From the last launch to the result: the drive, and a moment to see it land.</summary>
    private const float EndingSeconds = 3;

    public S2MineManager()
    {
        Lanes = [.. CarTypes.Elements.Select(element =>
            Add(new MineLane(element, Data.typeDatas.Where(car => car.id == (int)element).Select(car => car.level))))];
        uiManager = new S2MineUIManager(Lanes);
    }

    public IReadOnlyList<MineLane> Lanes { get; }

    public S2MineUIManager uiManager { get; }

    protected override void OnStart()
    {
        // Spent on arrival: leaving early must not buy another go.
        Data.mineCoolTime = mineCooltime;
        Data.Save();
        Run(Play());
    }

    private IEnumerator<Wait> Play()
    {
        Audio.BGPlay("Main");
        Audio.Play("Countdown");
        yield return Run(uiManager.startCountPanel.Count("UIK_Start"));

        foreach (var lane in Lanes)
        {
            lane.Crystal.Appear();
        }

        while (Lanes.Any(HasCars))
        {
            foreach (var lane in Lanes.Where(HasCars))
            {
                yield return LaunchSeconds;
                lane.Launch();
            }
        }

        yield return EndingSeconds;
        GameEnd();

        static bool HasCars(MineLane lane) => lane.mineCarCurCnt > 0;
    }

    private void GameEnd()
    {
        foreach (var lane in Lanes)
        {
            ref var best = ref Data.mineBestScore[(int)lane.Element];
            best = Math.Max(best, lane.getTypeCnt);
            lane.Crystal.Vanish();
        }

        Data.Save();
        uiManager.ShowResult();
    }
}
