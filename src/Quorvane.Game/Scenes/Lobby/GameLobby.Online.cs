namespace Quorvane.Game;

// The cloud save, the server time, the mine score and the questions that lead back online.
public sealed partial class GameLobby
{
    /// <summary>A cloud save is wanted; the lobby's next fixed step sends it.</summary>
    public static bool _isDataSaveToServer;

    bool m_isConnecttingSave;

    /// <summary>The player asked for the save, and is told how it went.</summary>
    bool m_isSaveAsked;

    /// <summary>Has the next fixed step ask for the server time, which renews the login.</summary>
    public void BeginLoginTimeCheck() => m_timerLastUTCTime = MaxUTCGetTime;

    /// <summary>The reconnect button of the home tab, the field, the mine and the wheel. Without a network it is turned down at once.</summary>
    public static void onClickRefreshDisconnect()
    {
        if (Define._isLogined)
            return;
        if (!Runtime.Services.Web.IsReachable)
        {
            UIPanelBasic.PlayWave(Sounds.Refusal);
            get.ShowNoticMessagebox(Localization.Get("eErrorCode_NoNetwork"));
            return;
        }
        UIPanelBasic.PlayWave(Sounds.Button);
        get.Reconnect();
    }

    /// <summary>The loading bar stays up until the server has answered, or has not; the player is told if it has not.</summary>
    public void Reconnect()
    {
        m_isConnecttingUTCTimeMessage = true;
        ShowLoadingBar(true);
        BeginLoginTimeCheck();
    }

    /// <summary>The options' cloud save: the loading bar stays up until the server has answered, and then the player is told.</summary>
    public void AskForCloudSave()
    {
        m_isSaveAsked = true;
        ShowLoadingBar(true);
        _isDataSaveToServer = true;
    }

    public void ShowMessageNeedNetConnect() => ShowTwoButtonMessagebox(Localization.Get("eErrorCode_AskNetwork"), MessageNeedNetConnect);

    public void ShowMessageNeedLogin() => ShowTwoButtonMessagebox(Localization.Get("KDDFDAEF"), MessageNeedLoginCallback);

    /// <summary>Does nothing, and never calls back, while a save is in flight, without a network or when not signed in.</summary>
    public void onGenerateDataSave(string gameID, Server.ResponseCallback callback)
    {
        if (m_isConnecttingSave || !CanSave)
            return;
        m_isConnecttingSave = true;
        string player = gameID == "" ? Define.GetGameIdnr() : gameID;
        if (CloudSave.IsUnread)
            SaveUnlessCloudIsAhead(player, callback);
        else
            CloudChoice.Send(player, callback);
    }

    public void onGenerateDataSaveCallback(bool is_success, int error_code, string responcse_data)
    {
        m_isConnecttingSave = false;
        TakeServerTime(is_success, responcse_data);
        if (m_isSaveAsked && this.Exists())
            TellSave(is_success, new Reply(responcse_data));
    }

    /// <summary>A failed save leaves the game offline, so the player hears that too. A reply without a result never came from the server.</summary>
    void TellSave(bool isSaved, Reply reply)
    {
        m_isSaveAsked = false;
        ShowNoticMessagebox(isSaved ? Localization.Get("CloudSaved")
            : reply.Has(PacketKey.Result) ? Localization.Format("CloudSaveRefused", reply.Code)
            : Localization.Get("CloudSaveNoAnswer"));
    }

    static bool CanSave => Runtime.Services.Web.IsReachable && Define.IsSignedInToGames;

    protected override void OnFixedStep()
    {
        if (_isDataSaveToServer)
            SendWantedSave();
        StepServerTime();
        if (CommonDefine._timerLeaderboardUpdate > 0 && (CommonDefine._timerLeaderboardUpdate -= Clock.SmoothDelta) <= 0)
            Runtime.Services.Games.ReportScore(GamesService.Mine, Define._mineTotalPoint);
    }

    /// <summary>A game in the cloud that has come further is neither saved over nor taken unless the player says which.</summary>
    void SaveUnlessCloudIsAhead(string player, Server.ResponseCallback callback) => Server.Instance.ReqLoadGameData(player, (_, code, reply) =>
    {
        var documents = new Reply(reply);
        if (!CloudSave.IsAnswer(code))
        {
            callback(false, code, reply);
        }
        else if (!CloudSave.IsAhead(documents.Text(PacketKey.GameData1)))
        {
            CloudSave.IsUnread = false;
            CloudChoice.Send(player, callback);
        }
        else if (this.Exists())
        {
            // The options' loading bar would cover the question; it comes back while a kept game is sent.
            ShowLoadingBar(false);
            CloudChoice.Offer(this, documents.Text(PacketKey.GameData1),
                keep: () =>
                {
                    ShowLoadingBar(m_isSaveAsked);
                    CloudChoice.Send(player, callback);
                },
                restore: () => CloudSave.Restore(documents.Text(PacketKey.GameData1), documents.Text(PacketKey.GameData2)),
                taken: OnCloudSaveTaken,
                onLeave: LeaveSaveUndecided);
        }
    });

    /// <summary>The game starts afresh on the copy, as when the start-up restores it.</summary>
    void OnCloudSaveTaken(bool isRestored)
    {
        if (!isRestored)
        {
            LeaveSaveUndecided();
            ShowNoticMessagebox(Localization.Get("eErrorCode_NetworkDisable"));
            return;
        }
        AutoFade.LoadSimpleLevel(SceneNames.Logo);
    }

    /// <summary>Nothing is sent, and the next save asks again.</summary>
    void LeaveSaveUndecided()
    {
        m_isConnecttingSave = false;
        ShowLoadingBar(false);
    }

    void SendWantedSave()
    {
        _isDataSaveToServer = false;

        // Whoever wanted the save may have put the loading bar up, and no reply will come to take it down.
        if (!Define._isLogined || !CanSave)
        {
            ShowLoadingBar(false);
            if (!Define._isLogined || m_isSaveAsked)
                ShowNoticMessagebox(Localization.Get("eErrorCode_NoNetwork"));
            m_isSaveAsked = false;
            return;
        }
        Server._isMessageboxError = false;
        onGenerateDataSave("", onGenerateDataSaveCallback);
    }

    void MessageNeedNetConnect() => Reconnect();

    void MessageNeedLoginCallback()
    {
        if (Define.IsSignedInToGames)
            return;
        ShowLoadingBar(true);
        GamesService.SignIn(onAuthenticateCallback);
    }

    static void onAuthenticateCallback(bool success, string error)
    {
        m_instance?.ShowLoadingBar(false);
        m_instance?.ShowNoticMessagebox(success ? Localization.Get("eDemand_LoginComplete") : "Failed Login! " + error);
    }
}
