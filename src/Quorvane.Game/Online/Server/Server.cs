using System.Text;

namespace Quorvane.Game;

/// <summary>The game server's client. It sends one request at a time, never retries, and answers every request exactly once.</summary>
public sealed partial class Server
{
    const float DEFAULT_TIME_OUT = 31;

    const string NotReachable = "Network Not Reachable", UnknownFailure = "UknowFailed";
    const string EmptyReply = """{"result":0,"msg":"none response message"}""";
    const string BlockedReply = """{"result":300}""";

    /// <summary>Whether the next failed transfer shows its error in a notice. Requests that the player did not ask for switch it off.</summary>
    public static bool _isMessageboxError;

    static Server? mInstance;

    readonly Queue<RequestData> queueRequestInfos = [];
    RequestData? mActivatedRequestInfo;
    string mBaseUrl = "";

    static Server() => FreshStart.OnBoot(() => (mInstance, _isMessageboxError) = (null, true));

    Server()
    {
        WWWManager.Instance.timeout_time = DEFAULT_TIME_OUT;
        WWWManager.Instance.CallbackTimeOut = CallbackTimeOut;
    }

    /// <summary>
    /// Takes the reply's text, or the error of a failed transfer. It may run after the sender's scene has ended: update the
    /// player state first, and touch only objects that still exist.
    /// </summary>
    public delegate void ResponseCallback(bool is_success, int error_code, string responcse_data);

    sealed record RequestData(PacketType type, Dictionary<string, object?> dicParam, ResponseCallback? responseCallback);

    public static Server Instance => mInstance ??= new();

    /// <summary>With the empty address, requests go to the built-in server.</summary>
    public void SetBaseUrl(string url) => mBaseUrl = url;

    public string GetUrl(PacketType type) => $"{mBaseUrl.TrimEnd('/')}/{type.ToString().ToLowerInvariant()}";

    public void Request(PacketType type, Dictionary<string, object?> dic_params, ResponseCallback? callback)
    {
        if (!Runtime.Services.Web.IsReachable)
        {
            callback?.Invoke(false, 0, NotReachable);
            return;
        }

        // The server has refused the account; it is told nothing more.
        if (Define._isBlockAccount)
        {
            callback?.Invoke(false, (int)eErrorCode.eErrorCode_BlockAccount, BlockedReply);
            return;
        }
        queueRequestInfos.Enqueue(new(type, dic_params, callback));
        ExecuteRequest();
    }

    /// <summary>A routine that posts a message as an ordinary form, outside the queue and without the cipher.</summary>
    public static IEnumerable<Wait> RequestDirect(string url, string msg, ResponseCallback callback)
    {
        byte[] form = Encoding.UTF8.GetBytes($"{PacketKey.MSG}={Uri.EscapeDataString(msg)}");
        using var transfer = Runtime.Services.Web.Post(url, form, WWWManager.FormContentType);
        yield return Wait.Until(() => transfer.IsDone);
        callback(new Reply(transfer.Text).Text(PacketKey.Result) == bool.TrueString, 0, transfer.Error == "" ? transfer.Text : transfer.Error);
    }

    /// <summary>Empties the queue and forgets the request in flight.</summary>
    public void StopAll()
    {
        queueRequestInfos.Clear();
        mActivatedRequestInfo = null;
    }

    void ExecuteRequest()
    {
        if (mActivatedRequestInfo is null && queueRequestInfos.TryDequeue(out mActivatedRequestInfo))
            SendRequest(mActivatedRequestInfo);
    }

    void SendRequest(RequestData request)
    {
        var manager = WWWManager.Instance;
        manager.WWWRequest.AddPostData(PacketKey.MSG, Define.AES_Encrypt(Json.Serialize(request.dicParam)));
        manager.LoadWWWAsync(GetUrl(request.type), isRequest: true, onCallback: CallbackLoadComplete);
    }

    void CallbackLoadComplete(WWWManager.WWWObject wwwobject)
    {
        if (WWWManager.IsSuccessWWWObject(wwwobject))
            Response(Decipher(wwwobject.www!.Text));
        else
            FailAll(wwwobject.www?.Error ?? UnknownFailure);
    }

    void CallbackTimeOut(WWWManager.WWWObject wwwobject) => FailAll(UnknownFailure);

    void Response(string text)
    {
        int code = new Reply(text).Code;
        try
        {
            mActivatedRequestInfo?.responseCallback?.Invoke(code == (int)eErrorCode.eErrorCode_Success, code, text);
        }
        finally
        {
            mActivatedRequestInfo = null;
            ExecuteRequest();
        }
    }

    /// <summary>The waiting requests are dropped with the one that failed, and told so, or their senders would wait for ever.</summary>
    void FailAll(string error)
    {
        if (mActivatedRequestInfo is not { } failed)
            return;
        Log.Warning($"The request {failed.type} failed: {error}");
        RequestData[] dropped = [failed, .. queueRequestInfos];
        WWWManager.Instance.StopAllLoadWWW();
        StopAll();
        foreach (var request in dropped)
            request.responseCallback?.Invoke(false, 0, error);
    }

    static string Decipher(string body)
    {
        try
        {
            return Define.AES_Decrypt(body) is { Length: > 0 } text ? text : EmptyReply;
        }
        catch (FormatException)
        {
            Log.Warning("A reply of the game server could not be deciphered.");
            return EmptyReply;
        }
    }
}
