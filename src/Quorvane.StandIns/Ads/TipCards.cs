namespace Quorvane.StandIns;

/// <summary>An ad network that has nothing to sell: every video and interstitial is a card with a tip.</summary>
sealed class TipCards : IAdNetwork
{
    bool isStarted, isShowing;

    public event Action<VideoEvent>? VideoEventRaised;

    public bool IsVideoAvailable => isStarted && !isShowing;

    public bool IsInterstitialReady { get; private set; }

    public void Start(string appKey) => NextFrame.Run(() =>
    {
        isStarted = true;
        Raise(VideoEvent.AvailabilityChanged);
    });

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable)
        {
            NextFrame.Run(() => Raise(VideoEvent.ShowFailed));
            return;
        }
        NextFrame.Run(() => Raise(VideoEvent.Opened, VideoEvent.Started));
        Show(watched: () => Raise(VideoEvent.Ended, VideoEvent.Rewarded), closed: () => Raise(VideoEvent.Closed));
    }

    public void LoadInterstitial() => NextFrame.Run(() => IsInterstitialReady = isStarted);

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady || isShowing)
            return;
        IsInterstitialReady = false;
        Show(watched: null, closed: LoadInterstitial);
    }

    /// <summary>A card counts frames, so it stops by itself while the window is minimised.</summary>
    public void SetPaused(bool isPaused) { }

    void Show(Action? watched, Action closed)
    {
        isShowing = true;
        // The game hears of the close a frame later, when it has resumed.
        NextFrame.Run(() => TipCard.Open(watched, () => NextFrame.Run(() =>
        {
            isShowing = false;
            closed();
        })));
    }

    void Raise(params VideoEvent[] events)
    {
        foreach (var videoEvent in events)
            VideoEventRaised?.Invoke(videoEvent);
    }
}
