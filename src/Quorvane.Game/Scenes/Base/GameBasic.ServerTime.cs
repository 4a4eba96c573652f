namespace Quorvane.Game;

// Asking the server for the time is what keeps the login valid.
public abstract partial class GameBasic
{
    public const int MaxUTCGetTime = 3000;

    /// <summary>Grows by a frame's time at each fixed step; at <see cref="MaxUTCGetTime"/> the server is asked.</summary>
    protected float m_timerLastUTCTime;

    protected bool m_isConnecttingUTCTime;

    /// <summary>The player asked for the reconnect, and is told if it fails.</summary>
    protected bool m_isConnecttingUTCTimeMessage;

    public bool isConnecttingUTCTime
    {
        get => m_isConnecttingUTCTime;
        set => m_isConnecttingUTCTime = value;
    }

    public void onGetCurrentUTCTimeCallback(bool is_success, int error_code, string responcse_data)
    {
        m_isConnecttingUTCTime = false;
        bool isNewlyBlocked = !Define._isBlockAccount && error_code == (int)eErrorCode.eErrorCode_BlockAccount;
        Define._isBlockAccount |= isNewlyBlocked;
        TakeServerTime(is_success, responcse_data);
        if (isNewlyBlocked)
        {
            m_instance?.ShowOkOnlyMessagebox(Localization.Get("eErrorCode_BlockAccount"), NativeBinding.ApplicationForceQuit);
            return;
        }
        if (m_isConnecttingUTCTimeMessage && !is_success)
            m_instance?.ShowNoticMessagebox(Localization.Get("eErrorCode_NoNetwork"));
        m_isConnecttingUTCTimeMessage = false;
    }

    /// <summary>For the fixed step of the scenes that keep the login alive.</summary>
    protected void StepServerTime()
    {
        m_timerLastUTCTime += Clock.SmoothDelta;
        if (m_timerLastUTCTime < MaxUTCGetTime)
            return;
        m_timerLastUTCTime = 0;
        if (m_isConnecttingUTCTime)
            return;
        m_isConnecttingUTCTime = true;
        Server.Instance.ReqGetCurrentUTCTimeExt(Define.GetGameIdnr(), onGetCurrentUTCTimeCallback);
    }

    /// <summary>The end of any request whose reply tells the time. This scene may be over by now.</summary>
    protected void TakeServerTime(bool isSuccess, string reply)
    {
        m_timerLastUTCTime = 0;
        Define._isLogined = isSuccess && (Define._isLogined || new Reply(reply).Has(PacketKey.CurrentUTCTime));
        m_instance?.ShowLoadingBar(false);
    }
}
