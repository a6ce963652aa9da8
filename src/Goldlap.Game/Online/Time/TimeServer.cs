/*
 * Keeps a clock reading fetched over TCP for other threads to look at. Setting Enabled starts a
 * background thread running Poll, which asks the server, parses the line, stores the time and
 * calls OnTimeUpdated, then waits for Interval. If the very first reading fails, the host's local
 * time takes its place and the thread ends; later failures leave the last time standing until the
 * next attempt. The threads share the ticks of that time, accessed through Volatile, and a
 * cancellation token that ends both a request and the wait.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Online.Time;

/// <summary>
/// Asks a daytime server (RFC 867) for the time every ten seconds, on a thread of its own, and keeps the last answer.
/// </summary>
public sealed class TimeServer(IHost host, string m_ServerUrl, int port = TimeServer.DaytimePort) : IDisposable
{
    public const int DaytimePort = 13;

    private const string TimeFormat = "yy-MM-dd HH:mm:ss";
    /// <summary>
    /// Put before the two-digit year, so that it is read as 2000 to 2099 and not by the calendar's
    /// own pivot year.
    /// </summary>
    private const string Century = "20";
    private const int MaxAnswerBytes = 512;

    private CancellationTokenSource? _polling;
    /// <summary>
    /// Ticks, because Volatile has no overload for DateTime. The Kind is lost on the way:
    /// ServerTime is Unspecified whether it came from the server or the local clock.
    /// </summary>
    private long _serverTicks;

    public TimeSpan Interval { get; init; } = TimeSpan.FromSeconds(10);

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The last time read; <see cref="DateTime.MinValue"/> until the first attempt has ended.</summary>
    public DateTime ServerTime
    {
        get => new(Volatile.Read(ref _serverTicks));
        private set => Volatile.Write(ref _serverTicks, value.Ticks);
    }

    /// <summary>Called on the polling thread after each successful read.</summary>
    public Action<DateTime>? OnTimeUpdated { get; set; }

    /// <summary>Starts and stops the polling. Stopping does not wait for the thread.</summary>
    public bool Enabled
    {
        get => _polling is not null;
        set
        {
            if (value && _polling is null)
            {
                _polling = new CancellationTokenSource();
                // The thread gets its own copy of the token, as _polling may be null or belong to
                // a newer thread by the time it looks.
                var stop = _polling.Token;
                new Thread(() => Poll(stop)) { IsBackground = true, Name = nameof(TimeServer) }.Start();
            }
            else if (!value)
            {
                // Cancelled but not disposed, because the thread may still be using the token's
                // wait handle. A reading that has already arrived can still be stored and
                // announced after this.
                _polling?.Cancel();
                _polling = null;
            }
        }
    }

    public void Dispose() => Enabled = false;

    /// <summary>The answer is a line such as "59999 23-02-24 13:45:07 00 0 0 12.3 UTC".</summary>
    private static DateTime Parse(string answer)
    {
        // With no space, IndexOf gives -1 and start becomes 0, which the check below rejects. In
        // "59999 23-02-24 13:45:07 00" start is 6, and the 17 characters from there are the date
        // and time.
        var start = answer.IndexOf(' ') + 1;
        return start > 0 && start + TimeFormat.Length <= answer.Length
            ? DateTime.ParseExact(
                Century + answer[start..(start + TimeFormat.Length)], "yy" + TimeFormat, CultureInfo.InvariantCulture)
            : throw new FormatException("The answer holds no time.");
    }

    private void Poll(CancellationToken stop)
    {
        do
        {
            try
            {
                var answer = AskAsync(stop).GetAwaiter().GetResult();
                host.Log($"TCP / 받아온 데이터 : {answer}");
                ServerTime = Parse(answer);
                host.Log($"TCP / 서버 시간 : {ServerTime}");
                OnTimeUpdated?.Invoke(ServerTime);
            }
            catch (Exception error)
                when (error is SocketException or IOException or FormatException or ArgumentException
                    or OperationCanceledException)
            {
                // MinValue means that no time has ever been stored. A stop during the first
                // request also lands here, but must not put the local time in place.
                if (ServerTime == DateTime.MinValue && !stop.IsCancellationRequested)
                {
                    host.Log($"서버시간 가져오는 중 에러 발생 로컬 시간으로 대체 {error.Message}");
                    ServerTime = host.UtcNow.ToLocalTime();
                    return;
                }
            }
        }
        while (!stop.WaitHandle.WaitOne(Interval));
    }

    private async Task<string> AskAsync(CancellationToken stop)
    {
        // Ends the request on a stop or after Timeout, whichever comes first; the limit covers
        // connecting and reading together.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(Timeout);
        using var client = new TcpClient();
        await client.ConnectAsync(m_ServerUrl, port, limit.Token);
        var buffer = new byte[MaxAnswerBytes];
        // TCP may deliver the line in pieces, so this reads until the server closes the connection
        // or the buffer is full. A shorter answer is the normal case and must not throw.
        var length = await client.GetStream().ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, limit.Token);
        return Encoding.ASCII.GetString(buffer, 0, length);
    }
}
