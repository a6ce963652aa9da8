using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Goldlap.Game.Online.Cloud;

/// <summary>A realtime database reached through its REST form. All the work is done off the game thread.</summary>
public sealed class HttpCloudDatabase : ICloudDatabase
{
    public const int MaxAnswerBytes = 1 << 20;

    /// <summary>Saves beyond this many behind a stalled server are refused; the next one carries everything anyway.</summary>
    private const int MaxWaitingWrites = 64;
    private const string ProbePath = "System/Version";

    private readonly string _address;
    private readonly string _query;
    private readonly HttpTiming _timing;
    private readonly Action<Action> _post;
    private readonly HttpClient _client;
    private readonly CancellationTokenSource _closing = new();
    private Task _lastWrite = Task.CompletedTask;
    private int _waitingWrites;
    private volatile bool _isReachable = true;

    /// <param name="post">Runs an action later on the game thread; called from any thread.</param>
    public HttpCloudDatabase(Uri address, string? token, Action<Action> post, HttpTiming? timing = null)
    {
        _address = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        _query = string.IsNullOrEmpty(token) ? "" : $"?auth={Uri.EscapeDataString(token)}";
        _timing = timing ?? HttpTiming.Default;
        _post = post;

        // A redirect could carry the token to another host.
        _client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            Timeout = _timing.Timeout,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
        _ = Task.Run(WatchConnectionAsync);
    }

    /// <summary>Whether the last request got any answer at all.</summary>
    public bool IsReachable => _isReachable;

    /// <summary>Accepts https, and plain http only to this machine: the token and the backup travel in the requests.</summary>
    public static bool TryParseAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    public void Read(string path, Action<CloudAnswer> answered) =>
        _ = AnswerAsync(AfterLastWrite(() => SendAsync(HttpMethod.Get, path, null)), answered);

    public void Update(string path, JsonObject children, Action<CloudAnswer>? answered = null)
    {
        if (Volatile.Read(ref _waitingWrites) >= MaxWaitingWrites)
        {
            _post(() => answered?.Invoke(CloudAnswer.Failure("Too many writes are waiting.")));
            return;
        }

        Interlocked.Increment(ref _waitingWrites);
        var write = AfterLastWrite(async () =>
        {
            var answer = await SendAsync(HttpMethod.Patch, path, children);
            Interlocked.Decrement(ref _waitingWrites);
            return answer;
        });
        _lastWrite = write;
        _ = AnswerAsync(write, answered);
    }

    public void Dispose()
    {
        _closing.Cancel();
        _client.Dispose();
    }

    private static StringContent Body(JsonObject children) => new(
        JsonSerializer.Serialize(children.ToDictionary(child => child.Key.TrimEnd('/'), child => child.Value)),
        Encoding.UTF8,
        "application/json");

    private Task<CloudAnswer> AfterLastWrite(Func<Task<CloudAnswer>> request) =>
        _lastWrite.ContinueWith(_ => request(), TaskScheduler.Default).Unwrap();

    private async Task AnswerAsync(Task<CloudAnswer> request, Action<CloudAnswer>? answered)
    {
        var answer = await request.ConfigureAwait(false);
        if (!answer.Succeeded)
        {
            await Task.Delay(_timing.FailurePause).ConfigureAwait(false);
        }

        if (answered is not null && !_closing.IsCancellationRequested)
        {
            _post(() => answered(answer));
        }
    }

    /// <summary>
    /// The database answers every request in JSON, a write with what it wrote and a refusal with its reason. Anything else,
    /// such as a sign-in page, a proxy's error page or a redirect, comes from something in its way, and the database has not
    /// been reached.
    /// Errors are named by their kind alone: an exception's message may quote the address, and with it the token.
    /// </summary>
    private async Task<CloudAnswer> SendAsync(HttpMethod method, string path, JsonObject? children)
    {
        try
        {
            var node = string.Join('/', CloudPath.Split(path).Select(Uri.EscapeDataString));
            using var request = new HttpRequestMessage(method, $"{_address}/{node}.json{_query}");
            request.Content = children is null ? null : Body(children);
            using var response = await _client.SendAsync(request, _closing.Token);
            if ((int)response.StatusCode is >= 300 and < 400)
            {
                return Unreached($"redirected to {(int)response.StatusCode}");
            }

            var value = CloudTree.Parse(await response.Content.ReadAsByteArrayAsync(_closing.Token));
            _isReachable = true;
            return response.IsSuccessStatusCode
                ? CloudAnswer.Success(children is null ? value : null)
                : CloudAnswer.Failure($"The server answered {(int)response.StatusCode}.");
        }
        catch (JsonException)
        {
            return Unreached("not the database's answer");
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or UriFormatException
            or HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded })
        {
            return CloudAnswer.Failure($"The request or its answer is unusable ({error.GetType().Name}).");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return Unreached((error as HttpRequestException)?.HttpRequestError.ToString() ?? "timed out");
        }
    }

    private CloudAnswer Unreached(string cause)
    {
        _isReachable = false;
        return CloudAnswer.Failure($"No connection ({cause}).");
    }

    /// <summary>Nothing else is sent while the game believes itself offline, so only this notices the server's return.</summary>
    private async Task WatchConnectionAsync()
    {
        var quiet = TimeSpan.Zero;
        while (!_closing.IsCancellationRequested)
        {
            await Task.Delay(_timing.OfflineProbe, _closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            quiet += _timing.OfflineProbe;
            if (!_isReachable || quiet >= _timing.OnlineProbe)
            {
                quiet = TimeSpan.Zero;
                await SendAsync(HttpMethod.Get, ProbePath, null);
            }
        }
    }
}

/// <param name="FailurePause">Delays the news of a failure, so that a caller who retries at once cannot flood the server.</param>
/// <param name="OfflineProbe">How often a lost connection is tried.</param>
/// <param name="OnlineProbe">How often a working connection is checked.</param>
public sealed record HttpTiming(TimeSpan Timeout, TimeSpan FailurePause, TimeSpan OfflineProbe, TimeSpan OnlineProbe)
{
    public static HttpTiming Default { get; } =
        new(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(60));
}
