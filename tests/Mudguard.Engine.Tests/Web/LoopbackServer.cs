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

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>The paths asked for so far, in order of arrival.</summary>
    public IReadOnlyList<string> Asked { get { lock (asked) return asked.ToArray(); } }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public LoopbackServer Reply(string path, int status, byte[] body, string type = "text/plain; charset=utf-8", bool sendLength = true)
    {
        routes[path] = async (s, ct) =>
        {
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
                var path = await ReadRequestPath(s);
                lock (asked) asked.Add(path);
                if (routes.TryGetValue(path, out var route)) await route(s, stop.Token);
                else await s.WriteAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray(), stop.Token);
                await s.FlushAsync(stop.Token);
            }
            catch (Exception) { }
        }
    }

    static async Task<string> ReadRequestPath(NetworkStream s)
    {
        var got = new List<byte>();
        var one = new byte[1];
        while (!(got.Count >= 4 && got[^4] == '\r' && got[^3] == '\n' && got[^2] == '\r' && got[^1] == '\n'))
        {
            if (await s.ReadAsync(one) == 0) break;
            got.Add(one[0]);
        }
        var line = Encoding.ASCII.GetString(got.ToArray()).Split("\r\n")[0];
        var parts = line.Split(' ');
        return parts.Length > 1 ? parts[1] : "/";
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
