/*
 * Shows the random box and handles a click on it. UpdateRandomBox, called with each label refresh,
 * derives timer, picture and animation from Define._randomBoxTime. A click pays the gift at once
 * through RandomBox.OpenBox, while boxState stays at BoxOpening until RandomboxToClose hands the
 * box back to the refresh.
 */
namespace Quorvane.Game;

// The random box: a small gift on a cool-down.
public sealed partial class UIPanelMain
{
    public const string BoxEffect = "UffRandomboxOpen";

    const int BoxStage = RandomBox.OpenStage;
    const int BoxNamedUntilStage = 16;
    const string BoxState = "boxState";
    const int BoxClosed = 0, BoxReady = 1, BoxOpening = 2;
    const float BoxOpenTime = 3;

    Button m_btnRandomBox = null!;
    Animator m_animRandombox = null!;
    Image m_sprRandomBoxTime = null!;
    Label m_strRandmBoxTime = null!, m_strRandomBoxReward = null!;
    SceneObject m_obRandomBoxName = null!, m_obLockRandombox = null!;

    /// <summary>
    /// The stamp of the last opening; zero means there is no wait.
    /// </summary>
    static bool IsBoxWaiting => Define._randomBoxTime != 0;

    void InitializeRandomBox()
    {
        m_obLockRandombox.SetActive(!HasCleared(BoxStage));
        m_obRandomBoxName.SetActive(Define._stageNo < BoxNamedUntilStage);
        var timer = m_strRandmBoxTime.Object.Parent!;
        timer.SetActive(HasCleared(BoxStage));
        // The timer takes the lock's place under the name sign, or the sign's own place once that
        // is gone: -60 at stage 12, -32 from stage 16.
        timer.Y = (m_obRandomBoxName.IsActive ? m_obLockRandombox : m_obRandomBoxName).Y;
    }

    void UpdateRandomBox()
    {
        Define.SetButtonEnable(m_btnRandomBox, !IsBoxWaiting && HasCleared(BoxStage));
        // Set apart from the line above so that a locked box with no wait still takes clicks and
        // can say when it opens.
        m_btnRandomBox.Enabled = !IsBoxWaiting;
        int seconds = Math.Max(0, int.CreateSaturating(CommonDefine.GetLastRandomBoxTime() - Define.SecondsSince(Define._randomBoxTime)));
        m_strRandmBoxTime.Text = !Define._isLogined ? UnknownTime : IsBoxWaiting ? Define.GetDeltaTimeToString(seconds) : Localization.Get("Free");
        // The refresh also runs during the opening and would otherwise swap the picture and cut
        // the state short.
        if (m_animRandombox.Get(BoxState) == BoxOpening)
            return;
        bool isReady = Define._isLogined && !IsBoxWaiting;
        m_sprRandomBoxTime.SpriteName = isReady ? "randombox0" : "randombox2";
        m_animRandombox.Set(BoxState, isReady && HasCleared(BoxStage) ? BoxReady : BoxClosed);
    }

    void onClickRandomBox()
    {
        if (!HasCleared(BoxStage))
        {
            TellOpensAfter(BoxStage);
            return;
        }
        if (IsBoxWaiting || !Define._isLogined)
            return;
        CurrentScene.CreateUI2DEffect(BoxEffect, m_btnRandomBox.Object, Vector2.Zero);
        m_sprRandomBoxTime.SpriteName = "randombox1";
        m_animRandombox.Set(BoxState, BoxOpening);
        m_animRandombox.Play("Randombox2");

        (m_strRandomBoxReward.Text, string icon, string sound) = RandomBox.OpenBox();
        PlayWave(sound);
        Counter.FlyReward(icon, m_btnRandomBox.Object);
        Run(RandomboxToClose(BoxOpenTime));
    }

    IEnumerable<Wait> RandomboxToClose(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        m_animRandombox.Play("Randombox0");
        // Must leave BoxOpening before the refresh, which would otherwise return early and keep
        // the open picture.
        m_animRandombox.Set(BoxState, BoxClosed);
        UpdateRandomBox();
    }
}
