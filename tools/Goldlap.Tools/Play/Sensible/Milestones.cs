/*
 * Keeps a log of firsts. Look compares the game's counters with the highest values seen so far and
 * notes each step passed since the last call. The time and day are those of the noticing, so Look
 * has to run after every action for them to be close. Write prints the entries in the order in
 * which they were noted.
 */
using System.Globalization;
using Goldlap.Game.Goals;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play.Sensible;

/// <summary>When a player first reached each level, goal and map. All are counted from 1, as on screen.</summary>
public sealed class Milestones(HeadlessGame game)
{
    public const string Tutorial = "tutorial finished";
    public const string ElementCar = "first element car";

    private readonly OrderedDictionary<string, (TimeSpan Played, int Day)> _reached = [];
    private readonly DateTime _installed = game.Host.UtcNow;
    private readonly int[] _raceLevels = new int[DataManager.RACING_CNT];
    private int _carLevels;
    private int _guideGoals;
    private int _shopLevels;
    private int _createSkills;

    public static string Car(int level) => $"car level {level}";

    /// <summary>
    /// Goals count from 1 and the list from 0, hence the step back.
    /// </summary>
    public static string Goal(int goal) => $"guide goal {goal} ({ScNewGuideManager.GuideList[goal - 1].Need_Key})";

    /// <summary>The time played until then, or null if it has not been reached.</summary>
    public TimeSpan? TimeOf(string milestone) => _reached.TryGetValue(milestone, out var when) ? when.Played : null;

    public void Look()
    {
        Note(Tutorial, Data.IsTutComplete());
        Note(ElementCar, Data.typeCarCnt > 0);
        Count(ref _carLevels, Data.MyCarBestNum + 1, Car);
        Count(ref _guideGoals, Data.GuideNumber, Goal);
        // The last entry that is not zero sets the count, and a table of zeros gives -1 + 1 = 0.
        // Entries 3, 0, 2, 0 give 3, so levels 1 to 3 are all noted, even the empty second.
        Count(ref _shopLevels, Data.getCarCount.AsSpan().LastIndexOfAnyExcept(0) + 1, level => $"shop level {level} bought");
        Count(ref _createSkills, Data.skillLV.AsSpan().LastIndexOfAnyExcept(0) + 1, skill => $"create skill {skill} learnt");
        for (var map = 0; map < _raceLevels.Length; map++)
        {
            Count(ref _raceLevels[map], Data.racingMaxLv[map] + 1, level => $"race map {map + 1} level {level} won");
        }
    }

    public void Write(TextWriter output)
    {
        foreach (var (milestone, (played, day)) in _reached)
        {
            // Hours are the total and do not wrap at a day: 30.5 hours print as 30:30:00.
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $@"day {day,-3} {(int)played.TotalHours,3}:{played:mm\:ss}  {milestone}"));
        }
    }

    private void Count(ref int known, int count, Func<int, string> name)
    {
        // A jump from 2 to 5 notes 3, 4 and 5 at the same time. A count that falls changes
        // nothing.
        while (known < count)
        {
            Note(name(++known), isReached: true);
        }
    }

    private void Note(string milestone, bool isReached)
    {
        if (isReached)
        {
            // TryAdd keeps the first time. Days are full spans of 24 hours since the start, not
            // calendar dates: 23 hours in is day 1, 24 hours is day 2.
            _reached.TryAdd(milestone, (game.TimePlayed, (game.Host.UtcNow - _installed).Days + 1));
        }
    }
}
