using System.Data.Common;
using Goldlap.Devices;
using Goldlap.Game;

namespace Goldlap.Desktop;

/// <summary>Gathers the devices a run needs and plays it.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        const int Refused = 1;
        var isStarting = false;
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.ShowHelp || line.ShowVersion)
            {
                output.WriteLine(line.ShowHelp ? CommandLine.Usage : $"Goldlap {DesktopHost.AppVersion}");
            }
            else
            {
                isStarting = true;
                Play(line, new Terminal(errors, isVerbose: line.Developer));
            }

            return 0;
        }
        catch (LaunchException refusal)
        {
            new Terminal(errors, isVerbose: false).Warn(refusal.Message);

            // A mistyped option was typed where the line is read. A game started from a menu has nobody reading it.
            if (isStarting)
            {
                DesktopNotice.Show(refusal.Message, Refused);
            }

            return Refused;
        }
    }

    private static void Play(CommandLine line, Terminal terminal)
    {
        using var folder = DataFolder.Claim(line.DataFolder ?? DataFolder.DefaultPath);
        WarmUp.Start();
        using var window = GameWindow.Open();
        if (!window.UsesGl)
        {
            terminal.Warn("no usable OpenGL, drawing on the CPU");
        }

        var clock = new TrustedClock(DateTime.UtcNow, Uptime.Read);
        var host = new DesktopHost(folder, clock, window, terminal);
        using var signals = new QuitSignals(host.Quit);
        using var run = StartRun(host, line);
        using var speaker = Speaker.TryOpen(run.Mixer);
        if (speaker is null)
        {
            terminal.Warn("no sound device, playing silently");
        }

        new GameLoop(run, host, clock, window, speaker).Run();
    }

    private static GameRun StartRun(DesktopHost host, CommandLine line)
    {
        var cloudToken = Environment.GetEnvironmentVariable(CommandLine.CloudTokenVariable);
        try
        {
            return new GameRun(host, new GameOptions(line.Developer, line.CloudUrl, cloudToken is "" ? null : cloudToken));
        }
        catch (DbException error)
        {
            // A damaged save is the game's business. This one may be whole but out of reach, and must not be played over.
            throw new LaunchException($"cannot open the save in {host.DataFolder}: {error.Message}");
        }
    }
}
