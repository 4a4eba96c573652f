namespace Quorvane.Game;

/// <summary>The one way to offer a reward for a video: the game waits behind its loading bar until there is an outcome.</summary>
public static class RewardedVideo
{
    /// <summary>The value of <see cref="Define._videoSkipPermission"/> that some products grant.</summary>
    public const int SkipPermission = 100;

    /// <summary>The player gets every video's reward without the video.</summary>
    public static bool IsSkipped => Define._videoSkipPermission >= SkipPermission;

    public static void GrantSkip()
    {
        Define._videoSkipPermission = SkipPermission;
        Define.Save(Define.Key_VideoSkipPermission);
    }

    /// <summary>Calls exactly one of the two, perhaps after the caller's scene has ended.</summary>
    public static void Watch(Action rewarded, Action<string> failed)
    {
        if (IsSkipped)
        {
            rewarded();
            return;
        }
        if (AdsManager.Instance is not { } ads)
        {
            failed(Localization.Get("eErrorCode_NetworkDisable"));
            return;
        }
        SetWaiting(true);
        ads.ShowAdsVideo(OnRewarded, OnFailed);

        void OnRewarded()
        {
            SetWaiting(false);
            rewarded();
        }

        void OnFailed(string error)
        {
            SetWaiting(false);
            failed(error);
        }
    }

    static void SetWaiting(bool isWaiting)
    {
        Define._isPause = isWaiting;
        GameBasic.m_instance?.ShowLoadingBar(isWaiting);
    }
}
