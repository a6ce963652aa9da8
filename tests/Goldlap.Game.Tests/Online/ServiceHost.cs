using System.Collections.Concurrent;
using Goldlap.Engine.Hosting;
using Goldlap.Game.Online.Cloud;
using SkiaSharp;

namespace Goldlap.Game.Tests.Online;

/// <summary>A data folder, a log and a game thread's inbox: all that a back end needs without a game around it.</summary>
internal sealed class ServiceHost : IHost, IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly BlockingCollection<Action> _inbox = [];

    public ConcurrentQueue<string> Logged { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("goldlap-").FullName;

    public string DeviceId => "device";

    public string Version => "1.0.0";

    public string SystemLocale => "en";

    public DateTime UtcNow { get; } = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);

    public string ClipboardText => "";

    public static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    public void Post(Action action) => _inbox.Add(action);

    /// <summary>Makes a request and plays the game thread until its answer is in.</summary>
    public CloudAnswer Ask(Action<Action<CloudAnswer>> request)
    {
        CloudAnswer? result = null;
        request(answer => result = answer);
        Assert.Null(result);
        while (result is null)
        {
            Assert.True(_inbox.TryTake(out var action, Patience));
            action();
        }

        return result.Value;
    }

    public void Log(string message) => Logged.Enqueue(message);

    public void ReportFault(Exception fault) => throw fault;

    public void SetTextInput(SKRect? area) => throw new NotSupportedException();

    public void OpenLink(Uri address) => throw new NotSupportedException();

    public void Quit() => throw new NotSupportedException();

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
