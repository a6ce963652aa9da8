using Goldlap.Game;
using Goldlap.Tools.Headless;

namespace Goldlap.Tools.Play;

/// <summary>A new installation in the hands of a scripted player, checked after everything they do.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>In the form that the launcher keeps, so that it finds the same cloud record in a copy of the data.</summary>
    private const string DeviceId = "901d1a90000000000000000000000001";

    private const string DeviceIdFile = "device-id";

    private readonly Invariants _invariants;

    public Playthrough(int seed, Func<Playthrough, IPlayer> choosePlayer)
    {
        Game = new HeadlessGame(new GameOptions { Seed = seed }, new HeadlessHost { DeviceId = DeviceId });
        (Seed, _invariants) = (seed, new Invariants(Game));
        Player = choosePlayer(this);
    }

    public int Seed { get; }

    public HeadlessGame Game { get; }

    public IPlayer Player { get; }

    /// <param name="dailyVisit">After each stretch this long, the player quits until the same hour of the next day.</param>
    public void Play(TimeSpan time, TimeSpan? dailyVisit = null)
    {
        var arrival = Game.TimePlayed;
        for (var end = Game.TimePlayed + time; Game.TimePlayed < end;)
        {
            Player.Act();
            _invariants.Check();
            if (Game.TimePlayed - arrival >= dailyVisit)
            {
                Game.Restart(away: TimeSpan.FromDays(1) - (Game.TimePlayed - arrival));
                arrival = Game.TimePlayed;
            }
        }
    }

    /// <summary>Quits the game, and copies its data to a folder that the launcher can be pointed to.</summary>
    public void SaveTo(string folder)
    {
        Game.Restart();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(Game.Host.DataFolder))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        File.WriteAllText(Path.Combine(folder, DeviceIdFile), DeviceId);
    }

    public void Dispose() => Game.Dispose();
}
