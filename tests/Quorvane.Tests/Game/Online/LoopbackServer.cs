using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Tests;

/// <summary>A real HTTP server on this machine, with a cipher of its own so that it can tell if the game's is wrong.</summary>
sealed class LoopbackServer : IDisposable
{
    static readonly byte[] Key = "WdTnLb7XqHzAeR2G"u8.ToArray();

    readonly HttpListener listener = new();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(Serve);
    }

    public sealed record Visit(string Method, string Target, string? ContentType, string Body);

    public string Address { get; }
    public ConcurrentQueue<Visit> Visits { get; } = [];

    /// <summary>The status and body for a path; null never answers.</summary>
    public Func<string, (int Status, string Body)?> Answer { get; set; } = _ => Says("""{"result":1,"CurrentUTCTime":"now"}""");

    public static (int, string) Says(string text) => (200, Encipher(text));

    public static string Encipher(string text)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Key));
    }

    public void Dispose() => listener.Abort();

    async Task Serve()
    {
        // Each visit by itself: the game hangs up on an oversized reply, and that must not end the server.
        while (listener.IsListening)
            _ = Receive(await listener.GetContextAsync());
    }

    async Task Receive(HttpListenerContext context)
    {
        var request = context.Request;
        using var body = new StreamReader(request.InputStream, Encoding.Latin1);
        Visits.Enqueue(new(request.HttpMethod, request.RawUrl!, request.ContentType, await body.ReadToEndAsync()));
        if (Answer(request.RawUrl!) is not var (status, text))
            return;
        using var response = context.Response;
        response.StatusCode = status;
        await response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(text));
    }
}
