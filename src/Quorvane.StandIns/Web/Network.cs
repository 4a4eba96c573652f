using System.Net.NetworkInformation;

namespace Quorvane.StandIns;

/// <summary>Takes each request to its server. An address that is only a path names the built-in one.</summary>
public sealed class Network : IWeb, IDisposable
{
    /// <summary>Asking the system costs about a millisecond, and the game asks often.</summary>
    static readonly TimeSpan RecheckAfter = TimeSpan.FromSeconds(5);

    readonly GameServer server;
    readonly Store store;
    readonly TimeProvider time;
    readonly bool isServerOnThisMachine;
    readonly List<HttpTransfer> transfers = [];
    (DateTimeOffset At, bool IsAvailable) lastCheck;

    internal Network(GameServer server, Store store, TimeProvider time, string serverUrl)
    {
        this.server = server;
        this.store = store;
        this.time = time;
        isServerOnThisMachine = serverUrl.Length == 0 || (Uri.TryCreate(serverUrl, UriKind.Absolute, out var uri) && uri.IsLoopback);
    }

    /// <summary>Lets tests and scripts play without a connection.</summary>
    public bool IsUnplugged { get; set; }

    /// <summary>Lets tests and scripts make the built-in server as slow as one on the web: seconds until each answer.</summary>
    public float Latency { get; set; }

    /// <summary>Whether a request is out on the real network, where a virtual clock must not run ahead of it.</summary>
    public bool IsBusy => transfers.Exists(transfer => transfer.IsRunning);

    /// <summary>Whether the built-in server is at work on an answer that a frame could soon be given.</summary>
    public bool IsServing => store.IsWorking;

    public bool IsReachable => !IsUnplugged && (isServerOnThisMachine || SystemHasNetwork());

    public IWebTransfer Get(string address) => Send(address, null);

    public IWebTransfer Post(string address, byte[] body, string contentType) => address.StartsWith('/') && !IsUnplugged
        ? new LocalTransfer(() => store.Hold(() => server.Answer(address, body)), server.Failure, Latency)
        : Send(address, new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } });

    public void Dispose() => transfers.ForEach(transfer => transfer.Dispose());

    IWebTransfer Send(string address, HttpContent? body)
    {
        if (IsUnplugged) return new LocalTransfer("There is no network connection.");

        transfers.RemoveAll(transfer => !transfer.IsRunning);
        transfers.Add(new HttpTransfer(address, body));
        return transfers[^1];
    }

    bool SystemHasNetwork()
    {
        var now = time.GetUtcNow();
        if ((now - lastCheck.At).Duration() >= RecheckAfter) lastCheck = (now, NetworkInterface.GetIsNetworkAvailable());
        return lastCheck.IsAvailable;
    }
}
