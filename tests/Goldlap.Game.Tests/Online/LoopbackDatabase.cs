using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Goldlap.Game.Online.Cloud;

namespace Goldlap.Game.Tests.Online;

/// <summary>A realtime database's REST form on a loopback port, which can be told to misbehave.</summary>
internal sealed class LoopbackDatabase : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly JsonObject _root = [];
    private readonly DateTime _now;

    public LoopbackDatabase(DateTime now = default)
    {
        _now = now;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAsync);
    }

    public string Url { get; }

    /// <summary>The method and target of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Hangs up on every request.</summary>
    public bool IsDown { get; set; }

    /// <summary>How long to sit on a request, by its body.</summary>
    public Func<string, TimeSpan> Delay { get; set; } = _ => TimeSpan.Zero;

    /// <summary>Answers in the database's place, by the request's method and target; null lets the database answer.</summary>
    public Func<string, (int Status, string Body)?> Intercept { get; set; } = _ => null;

    public JsonNode? this[string path]
    {
        get
        {
            lock (_root)
            {
                return CloudTree.Find(_root, path)?.DeepClone();
            }
        }

        set => Update("", new JsonObject { [path] = value });
    }

    public void Dispose() => _listener.Dispose();

    private void Update(string path, JsonObject children)
    {
        lock (_root)
        {
            CloudTree.Update(_root, path, children, _now);
        }
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var request = (await reader.ReadLineAsync())!.Replace(" HTTP/1.1", "");
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            body = header.Split(": ") is ["Content-Length", var length] ? new char[int.Parse(length, provider: null)] : body;
        }

        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        Requests.Enqueue(request);
        if (!IsDown)
        {
            await Task.Delay(Delay(new string(body)));
            var (status, answer) = Intercept(request) ?? (200, Answer(request, new string(body)));
            var head =
                $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(answer)}\r\n\r\n";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + answer));
        }
    }

    private string Answer(string request, string body)
    {
        var path = Uri.UnescapeDataString(request[request.IndexOf('/')..request.IndexOf(".json", StringComparison.Ordinal)]);
        if (request.StartsWith("GET", StringComparison.Ordinal))
        {
            return this[path]?.ToJsonString() ?? "null";
        }

        // As the database does, a write answers with what it wrote.
        Update(path, JsonNode.Parse(body)!.AsObject());
        return body;
    }
}
