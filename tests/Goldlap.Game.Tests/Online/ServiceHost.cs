using System.Collections.Concurrent;
using Goldlap.Game.Online.Cloud;
using Goldlap.Tools.Headless;

namespace Goldlap.Game.Tests.Online;

/// <summary>A machine and a game thread's inbox: all that a back end needs without a game around it.</summary>
internal sealed class ServiceHost : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly BlockingCollection<Action> _inbox = [];

    public HeadlessHost Machine { get; } = new();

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

    public void Dispose() => Machine.Dispose();
}
