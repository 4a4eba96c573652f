/*
 * Runs one video request at a time. ShowAdsVideo keeps the two handlers and starts the video;
 * OnVideoEvent, or OnLateFrame when the network stays silent, then leads to SuccessResult or
 * onFailedVideo. Both call EndRequest, which drops the handlers before one is invoked, so a late
 * second event finds none to call.
 */
namespace Quorvane.Game;

/// <summary>Plays rewarded videos, each with exactly one outcome, and shows interstitials. The requester grants the reward.</summary>
public sealed class AdsManager : Component
{
    const float FirstInterstitialDelay = 3;
    const double SecondsOfSilenceToFail = 15, SecondsOpenToCountAsWatched = 30;

    static AdsManager? m_instance;

    delegateSuccess? m_videoSuccess;
    delegateFailed? m_videoFailed;
    bool m_isReady, m_isEndedEvent;
    DateTime m_timeAppear;

    /// <summary>The real time of the request, until the ad network gives a sign of life.</summary>
    double? m_timerError;

    static AdsManager() => FreshStart.OnBoot(() => m_instance = null);

    public delegate void delegateSuccess();

    public delegate void delegateFailed(string strMsg);

    /// <summary>None before the start-up scene has made it.</summary>
    public static AdsManager? Instance => m_instance;

    static IAdNetwork Ads => Runtime.Services.Ads;

    /// <summary>The success handler clears <see cref="Define._isPause"/> itself; a failure clears it here.</summary>
    public void ShowAdsVideo(delegateSuccess funcSuccess, delegateFailed funcFailed, string strPlacement = "")
    {
        (m_videoSuccess, m_videoFailed) = (funcSuccess, funcFailed);
        // The handlers are already stored, so this early failure reaches the caller by the same
        // path as a later one.
        if (!Ads.IsVideoAvailable)
        {
            onFailedVideo("Ads not ready!");
            return;
        }
        // The marks of the last video are reset before ShowVideo, so that an event raised during
        // that call finds them in place.
        m_isEndedEvent = false;
        m_timerError = Clock.RealTime;
        m_timeAppear = Clock.UtcNow;
        Ads.ShowVideo(strPlacement);
    }

    /// <summary>
    /// With no interstitial ready this shows nothing and only loads one for a later call.
    /// </summary>
    public void ShowInterstitial()
    {
        m_timerError = null;
        if (Ads.IsInterstitialReady)
            Ads.ShowInterstitial();
        else
            Ads.LoadInterstitial();
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnBegin()
    {
        Ads.VideoEventRaised += OnVideoEvent;
        // When the web cannot be reached at this moment, the network is not started and OnPause
        // leaves it alone.
        m_isReady = Runtime.Services.Web.IsReachable;
        if (!m_isReady)
            return;
        Ads.Start(Runtime.Settings["adsAppKey"]);
        After(FirstInterstitialDelay, Ads.LoadInterstitial);
    }

    protected override void OnLateFrame()
    {
        // With no request waiting the timer is null, and so the comparison is false. A request
        // made at 100 fails in the first late frame at 115 or after.
        if (Clock.RealTime - m_timerError >= SecondsOfSilenceToFail)
            onFailedVideo(Localization.Get("eErrorCode_NetworkDisable"));
    }

    protected override void OnPause(bool isPaused)
    {
        // Pausing and returning both end the watch for silence, so time spent paused cannot fail a
        // request.
        m_timerError = null;
        if (m_isReady)
            Ads.SetPaused(isPaused);
    }

    void OnVideoEvent(VideoEvent videoEvent)
    {
        // News of availability says nothing about the running request, so the timer goes on.
        if (videoEvent == VideoEvent.AvailabilityChanged)
            return;
        m_timerError = null;
        switch (videoEvent)
        {
            case VideoEvent.Rewarded or VideoEvent.Ended:
                // Only noted here: the outcome waits for Closed, so the handler does not run while
                // the video is still up.
                m_isEndedEvent = true;
                break;
            case VideoEvent.ShowFailed:
                onFailedVideo("AdI show failed!");
                break;
            // Time open counts from the request. Closed after 31 seconds, a video succeeds even
            // without Rewarded or Ended; closed after 12 without them, it fails.
            case VideoEvent.Closed when m_isEndedEvent || (Clock.UtcNow - m_timeAppear).TotalSeconds >= SecondsOpenToCountAsWatched:
                SuccessResult();
                break;
            case VideoEvent.Closed:
                onFailedVideo(Localization.Get("eErrorCode_NotEndedVideo"));
                break;
        }
    }

    void SuccessResult()
    {
        // Copied first because EndRequest clears it. Clearing before the call lets the handler
        // request another video without losing its new handlers.
        var success = m_videoSuccess;
        EndRequest();
        success?.Invoke();
    }

    void onFailedVideo(string error)
    {
        var failed = m_videoFailed;
        EndRequest();
        Define._isPause = false;
        failed?.Invoke(error);
    }

    void EndRequest()
    {
        (m_videoSuccess, m_videoFailed, m_timerError, m_isEndedEvent) = (null, null, null, false);
        GameBasic.m_instance?.ShowLoadingBar(false);
    }
}
