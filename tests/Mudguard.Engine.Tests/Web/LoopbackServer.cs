using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mudguard.Engine.Tests.Web;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for the web tests. Each route writes a whole reply by hand,
/// so replies can also be wrong on purpose: never answered, dripping, or bigger than they say.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Dictionary<string, Func<NetworkStream, CancellationToken, Task>> routes = new();
    readonly List<string> asked = new();
    readonly List<(string Method, string Path, byte[] Body)> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>The paths asked for so far, in order of arrival.</summary>
    public IReadOnlyList<string> Asked { get { lock (asked) return asked.ToArray(); } }

    /// <summary>Every request so far with its method and body, in order of arrival.</summary>
    public IReadOnlyList<(string Method, string Path, byte[] Body)> Requests { get { lock (asked) return requests.ToArray(); } }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public LoopbackServer Reply(string path, int status, byte[] body, string type = "text/plain; charset=utf-8", bool sendLength = true)
        => ReplyAfter(path, Task.CompletedTask, status, body, type, sendLength);

    /// <summary>Takes the request and holds it until <paramref name="release"/> completes, then replies.</summary>
    public LoopbackServer ReplyAfter(string path, Task release, int status, string body) => ReplyAfter(path, release, status, Encoding.UTF8.GetBytes(body));

    LoopbackServer ReplyAfter(string path, Task release, int status, byte[] body, string type = "text/plain; charset=utf-8", bool sendLength = true)
    {
        routes[path] = async (s, ct) =>
        {
            await release.WaitAsync(ct);
            var head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Internal Server Error")}\r\nContent-Type: {type}\r\n"
                + (sendLength ? $"Content-Length: {body.Length}\r\n" : "") + "Connection: close\r\n\r\n";
            await s.WriteAsync(Encoding.ASCII.GetBytes(head), ct);
            await s.WriteAsync(body, ct);
        };
        return this;
    }

    public LoopbackServer Reply(string path, int status, string body) => Reply(path, status, Encoding.UTF8.GetBytes(body));

    /// <summary>Takes the request and never says a word.</summary>
    public LoopbackServer Silent(string path)
    {
        routes[path] = (_, ct) => Task.Delay(Timeout.Infinite, ct);
        return this;
    }

    /// <summary>Sends headers promising a body, then one byte every 100 ms for ever.</summary>
    public LoopbackServer Drip(string path)
    {
        routes[path] = async (s, ct) =>
        {
            await s.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\n"u8.ToArray(), ct);
            while (true) { await s.WriteAsync(new byte[] { 65 }, ct); await Task.Delay(100, ct); }
        };
        return this;
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var s = client.GetStream();
                var (method, path, body) = await ReadRequest(s);
                lock (asked) { asked.Add(path); requests.Add((method, path, body)); }
                // A route without a query answers every query of its path.
                if (routes.TryGetValue(path, out var route) || routes.TryGetValue(path.Split('?')[0], out route)) await route(s, stop.Token);
                else await s.WriteAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray(), stop.Token);
                await s.FlushAsync(stop.Token);
            }
            catch (Exception) { }
        }
    }

    static async Task<(string Method, string Path, byte[] Body)> ReadRequest(NetworkStream s)
    {
        var got = new List<byte>();
        var one = new byte[1];
        while (!(got.Count >= 4 && got[^4] == '\r' && got[^3] == '\n' && got[^2] == '\r' && got[^1] == '\n'))
        {
            if (await s.ReadAsync(one) == 0) break;
            got.Add(one[0]);
        }
        var head = Encoding.ASCII.GetString(got.ToArray()).Split("\r\n");
        var parts = head[0].Split(' ');
        var length = 0;
        foreach (var h in head)
            if (h.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) int.TryParse(h[15..].Trim(), out length);
        var body = new byte[Math.Max(0, length)];
        for (int read = 0; read < body.Length;)
        {
            var n = await s.ReadAsync(body.AsMemory(read));
            if (n == 0) break;
            read += n;
        }
        return (parts[0], parts.Length > 1 ? parts[1] : "/", body);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
