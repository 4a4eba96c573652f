using System.Text;

namespace Quorvane.StandIns;

/// <summary>A request over the real network: HTTPS with the certificate checked, or plain HTTP to this machine.</summary>
sealed class HttpTransfer : IWebTransfer
{
    const int MaxReplyBytes = 1 << 20;

    /// <summary>Longer than the game waits for its server; it ends the requests that nobody times.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly CancellationTokenSource abandoned = new();
    readonly Task<(string Text, string Error)> outcome;

    /// <param name="body">What to post; null for a GET.</param>
    public HttpTransfer(string address, HttpContent? body) => outcome = Task.Run(() => Send(address, body, abandoned.Token));

    public bool IsDone => outcome.IsCompleted;

    public bool IsRunning => !IsDone && !abandoned.IsCancellationRequested;

    public string Error => IsDone ? outcome.Result.Error : "";

    public string Text => IsDone ? outcome.Result.Text : "";

    public void Dispose() => abandoned.Cancel();

    static async Task<(string, string)> Send(string address, HttpContent? body, CancellationToken abandoned)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !(uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)))
            return ("", "Only https addresses can be reached.");

        // A redirect is not followed: it could lead a request off HTTPS or off this machine.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !uri.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Patience, MaxResponseContentBufferSize = MaxReplyBytes };
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = body };
        try
        {
            using var reply = await client.SendAsync(request, abandoned);
            return reply.IsSuccessStatusCode
                ? (Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(abandoned)), "")
                : ("", $"HTTP {(int)reply.StatusCode} {reply.StatusCode}");
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            return ("", fault.GetBaseException().Message);
        }
    }
}
