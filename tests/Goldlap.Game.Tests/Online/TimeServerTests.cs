using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Goldlap.Game.Online.Time;

namespace Goldlap.Game.Tests.Online;

public sealed class TimeServerTests : IDisposable
{
    private readonly ServiceHost _host = new();
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public TimeServerTests() => _listener.Start();

    public void Dispose()
    {
        _listener.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void TheLastGoodAnswerIsKeptThroughBadOnesAndPollingGoesOn()
    {
        var heard = new ConcurrentQueue<DateTime>();
        using var server = Poller(ServiceHost.Patience);
        server.OnTimeUpdated = heard.Enqueue;
        server.Enabled = true;

        Answer("\n59999 23-02-24 13:45:07 00 0 0 12.3 UTC *\n");
        Answer("rubbish");
        Answer("59999 23-13-45 13:45:07");
        using var waiting = Accept();
        Assert.Equal(new DateTime(2023, 2, 24, 13, 45, 7), server.ServerTime);

        // An endless answer is cut short: the connection stays open here.
        waiting.Send(Encoding.ASCII.GetBytes("1 77-01-02 03:04:05".PadRight(2000)));
        ServiceHost.WaitUntil(() => heard.Count == 2);
        Assert.Equal(new DateTime(2077, 1, 2, 3, 4, 5), heard.Last());
    }

    [Fact]
    public async Task ASilentServerAtTheFirstAttemptMeansLocalTimeAndNoSecondAttempt()
    {
        using var server = Poller(TimeSpan.FromMilliseconds(300));
        server.Enabled = true;

        ServiceHost.WaitUntil(() => server.ServerTime != DateTime.MinValue);
        await Task.Delay(500, TestContext.Current.CancellationToken);

        Assert.Equal(_host.Machine.UtcNow.ToLocalTime(), server.ServerTime);
        Assert.StartsWith("서버시간 가져오는 중 에러 발생", Assert.Single(_host.Machine.LogLines));
        Accept().Dispose();
        Assert.False(_listener.Pending());
    }

    [Fact]
    public void SwitchingOffDropsARequestThatIsUnderWay()
    {
        using var server = Poller(TimeSpan.FromHours(1));
        server.Enabled = true;
        using var connection = Accept();

        server.Enabled = false;

        Assert.True(connection.Poll(ServiceHost.Patience, SelectMode.SelectRead));
        Assert.Equal(DateTime.MinValue, server.ServerTime);
    }

    private TimeServer Poller(TimeSpan timeout) =>
        new(_host.Machine, "127.0.0.1", ((IPEndPoint)_listener.LocalEndpoint).Port)
        { Interval = TimeSpan.FromMilliseconds(10), Timeout = timeout };

    private Socket Accept()
    {
        ServiceHost.WaitUntil(_listener.Pending);
        return _listener.AcceptSocket();
    }

    private void Answer(string line)
    {
        using var connection = Accept();
        connection.Send(Encoding.ASCII.GetBytes(line));
    }
}
