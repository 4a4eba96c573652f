/*
 * Gives a reward for a video, under a daily limit and a cooldown. A tap needs the network and
 * CanWatch, then RewardedVideo.Watch gets one callback for success and one for failure. Success
 * stamps the cooldown, counts the view and saves both before the reward is granted. Stamps and
 * counts sit in Define, with the row indexes 0 to 2 used directly as slots.
 */
namespace Quorvane.Game;

// The rows that pay for a video: a few a day, with a wait after each.
public sealed partial class UIPanelShopContent
{
    const int VideoGems = 12;

    /// <summary>
    /// Indexed by row: gems, gold, then the boost.
    /// </summary>
    static readonly int[] VideosPerDay = [5, 5, 3];

    KitButton m_btnVideo = null!;
    Label m_strVideoRemainTime = null!;

    /// <summary>
    /// 0 means that no wait is running. The row tests the stamp itself and not the time left, so it
    /// opens again only once the stamp is back at 0.
    /// </summary>
    long CooldownStamp => Define._videoCooltime.At(m_index);

    int ViewsToday => Define._videoDayCount.At(m_index);

    bool CanWatch => Define._isLogined && CooldownStamp == 0 && ViewsToday < GetMaxVideoDayCount() && !(m_index == VideoBoostRow && IsBoostRunning);

    /// <summary>What a tap does, or why it does nothing.</summary>
    string VideoCaptionKey => ViewsToday >= GetMaxVideoDayCount() ? "ShopSoldOut"
        : CooldownStamp != 0 ? "ShopNextIn"
        : m_index == VideoBoostRow && IsBoostRunning ? "ShopBoostRunning"
        : !Define._isLogined ? "LobbyOffline"
        : RewardedVideo.IsSkipped ? "Claim"
        : "ShopWatch";

    static double GetVideoCoin() => Prize.StageGold(CommonDefine._setting.shopVideoGold);

    static void onVideoFailed(string msg) => ShowNotice(msg);

    int GetMaxVideoDayCount() => VideosPerDay[m_index];

    void InitializeVideo()
    {
        ShowStock(ViewsToday, GetMaxVideoDayCount());
        // Initialize has already written the bare description; the gold row writes it again with
        // the amount put in.
        if (m_index == VideoGoldRow)
            ShowGold(GetVideoCoin());
        m_strVideoRemainTime.Text = CooldownStamp == 0
            ? Localization.Get("Free")
            : Define.GetDeltaTimeToString(Define.SecondsLeft(CommonDefine.get().GetMaxVideoCooltime(m_index), CooldownStamp));
        m_btnVideo.Caption.Text = Localization.Get(VideoCaptionKey);
        Define.SetButtonEnable(m_btnVideo, CanWatch, isCollider: true);
    }

    void onClickVideoAD()
    {
        if (!Runtime.Services.Web.IsReachable)
        {
            ShowNotice(Localization.Get("eErrorCode_NoNetwork"));
        }
        else if (CanWatch)
        {
            UIPanelBasic.PlayWave(Sounds.Button);
            RewardedVideo.Watch(onVideoSuccess, onVideoFailed);
        }
    }

    void onVideoSuccess()
    {
        Define._videoCooltime.SetAt(m_index, Define.GetCurrentStamp());
        Define._videoDayCount.AddValue(m_index, 1);
        Define.Save(Define.Key_VideoCooltime, Define.Key_VideoDayCount);

        var (label, message) = GrantVideoReward();
        GoogleAnalytics.SendEvent("BuyProduct", "Video", label);
        ShowNotice(message);
        Celebrate();
    }

    (string AnalyticsLabel, string Message) GrantVideoReward()
    {
        switch (m_index)
        {
            case VideoGemRow:
                Deliver(Prize.Gems(VideoGems), Sounds.TakeGem);
                return ("Gem", Localization.Get("eDemand_VideoGemGet"));
            case VideoGoldRow:
                Deliver(Prize.Gold(GetVideoCoin()), Sounds.Purchase);
                return ("Gold", Localization.Get("eDemand_VideoCoinGet"));
            // Only the boost row gets here, as the video button is built for rows 0 to 2 alone.
            default:
                return ("Buff", StartBoost(ShortBoost));
        }
    }
}
