namespace Quorvane.Game;

/// <summary>Runs web transfers one at a time, across scene changes, and delivers at most one a frame.</summary>
public sealed partial class WWWManager : Component
{
    internal const string FormContentType = "application/x-www-form-urlencoded";

    static WWWManager? m_instance;

    /// <summary>Seconds of frame time that a transfer may take.</summary>
    public float timeout_time = 30;

    public CallbackLoadComplete? CallbackTimeOut;

    readonly WWWLoading m_wwwLoading = new();
    readonly WWWMemory m_wwwMemory = new();
    readonly WWWCache m_wwwCache = new(Path.Combine(Runtime.Host.Profile.Folder, "cache"));
    readonly Queue<WWWObject> m_qCallback = [];
    readonly IgnoreTimeScaleTimer m_ignoreTimeScaleTimer = new();
    float m_timerTimeout;

    static WWWManager() => FreshStart.OnBoot(() => m_instance = null);

    public delegate void CallbackLoadComplete(WWWObject wwwobject);

    public static WWWManager Instance => m_instance ??= Scene.Lasting.Child("_WWWManager").Add<WWWManager>();

    /// <summary>The body of the next transfer that is queued as a request.</summary>
    public WWWRequest WWWRequest { get; } = new();

    /// <summary>The loading transfer has outrun its time-out in real time. The time-out itself goes by frame time.</summary>
    public bool IsTimeOut => m_ignoreTimeScaleTimer.time >= timeout_time;

    public static string MakePrivateKey(string wwwPath) => wwwPath[(wwwPath.LastIndexOf('/') + 1)..];

    public static bool IsSuccessWWWObject(WWWObject wwwObject) => wwwObject.www is { Error: "" };

    /// <param name="privateKey">Names the transfer in the memory store and the disk cache; by default the path's last segment.</param>
    public void LoadWWWAsync(string wwwPath, string? privateKey = null, bool isSaveFile = false, bool isMemory = false,
        bool isRequest = false, int priority = 0, CallbackLoadComplete? onCallback = null)
    {
        privateKey ??= MakePrivateKey(wwwPath);
        m_wwwLoading.Add(new WWWObject(wwwPath, privateKey)
        {
            isSaveFile = isSaveFile,
            isMemory = isMemory,
            postData = isRequest ? WWWRequest.TakeBody() : [],
            priority = isMemory && m_wwwMemory.Find(privateKey) is not null ? int.MaxValue : priority,
            onCallback = onCallback,
        });
    }

    /// <summary>Drops the loading or waiting transfer with this key. Its handler is not called.</summary>
    public void StopWWW(string privateKey)
    {
        if (m_wwwLoading.Loading?.privateKey == privateKey)
            StopLoading();
        else
            m_wwwLoading.RemoveWaiting(privateKey);
    }

    /// <summary>Forgets the reply kept in memory under this key, so that it is fetched again.</summary>
    public void DeleteWWW(string privateKey) => m_wwwMemory.Delete(privateKey);

    /// <summary>Drops every transfer. No handler is called.</summary>
    public void StopAllLoadWWW()
    {
        StopLoading();
        m_wwwLoading.ClearWaiting();
        while (m_qCallback.TryDequeue(out var finished))
            finished.Release();
    }

    protected override void OnCreate() => Object.Add(m_ignoreTimeScaleTimer);

    protected override void OnFrame()
    {
        if (m_qCallback.TryDequeue(out var finished))
            Deliver(finished);
        if (m_wwwLoading.StartNext() is { } next)
        {
            m_timerTimeout = timeout_time;
            m_ignoreTimeScaleTimer.Play();
            Run(StartLoadAsync(next));
        }
        if (m_wwwLoading.Loading is not { } loading)
        {
            m_ignoreTimeScaleTimer.Stop();
        }
        else if ((m_timerTimeout -= Clock.PlainDelta) <= 0)
        {
            StopLoading();
            CallbackTimeOut?.Invoke(loading);
        }
    }

    IEnumerable<Wait> StartLoadAsync(WWWObject transfer)
    {
        var www = transfer.www = m_wwwMemory.Find(transfer.privateKey)
            ?? m_wwwCache.LoadCache(transfer.privateKey)
            ?? Runtime.Services.Web.Post(transfer.wwwPath, transfer.postData, FormContentType);
        yield return Wait.Until(() => www.IsDone);

        if (transfer.isSaveFile && www is { Error: "", Text: not "" })
            m_wwwCache.SaveCache(transfer.privateKey, www.Text);
        m_wwwLoading.Loading = null;
        m_qCallback.Enqueue(transfer);
    }

    void Deliver(WWWObject transfer)
    {
        if (transfer.www is { Error: not "" } failed)
            ShowError(failed.Error);
        else if (transfer is { isMemory: true, www: { } www })
            m_wwwMemory.Add(transfer.privateKey, www.Text);
        transfer.onCallback?.Invoke(transfer);
        transfer.Release();
    }

    static void ShowError(string error)
    {
        if (GameBasic.m_instance is not { gameState: not GameBasic.eGameState.Logo } scene)
            return;
        scene.ShowLoadingBar(false);
        if (Server._isMessageboxError)
            scene.ShowNoticMessagebox(error);
        Server._isMessageboxError = true;
    }

    void StopLoading()
    {
        StopRoutines();
        m_wwwLoading.Loading?.Release();
        m_wwwLoading.Loading = null;
    }
}
