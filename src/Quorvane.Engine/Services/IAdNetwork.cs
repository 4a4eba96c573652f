namespace Quorvane.Engine;

/// <summary>Rewarded videos and interstitials. The game is paused while one of them shows.</summary>
public interface IAdNetwork
{
    /// <summary>Raised on a later frame than the call that caused it.</summary>
    event Action<VideoEvent>? VideoEventRaised;

    bool IsVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Nothing is available before this.</summary>
    void Start(string appKey);

    /// <param name="placement">Where in the game the video was asked for; may be empty.</param>
    void ShowVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial();

    void SetPaused(bool isPaused);
}
