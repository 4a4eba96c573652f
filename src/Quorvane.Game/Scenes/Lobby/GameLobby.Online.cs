namespace Quorvane.Game;

// The cloud save, the server time, the mine score and the questions that lead back online.
public sealed partial class GameLobby
{
    /// <summary>A cloud save is wanted; the lobby's next fixed step sends it.</summary>
    public static bool _isDataSaveToServer;

    bool m_isConnecttingSave;

    /// <summary>Has the next fixed step ask for the server time, which renews the login.</summary>
    public void BeginLoginTimeCheck() => m_timerLastUTCTime = MaxUTCGetTime;

    /// <summary>The reconnect button of the home tab, the field and the mine.</summary>
    public static void onClickRefreshDisconnect()
    {
        if (Define._isLogined)
            return;
        UIPanelBasic.PlayWave(Sounds.Button);
        get.Reconnect();
    }

    /// <summary>The loading bar stays up until the server has answered, or has not.</summary>
    public void Reconnect()
    {
        ShowLoadingBar(true);
        BeginLoginTimeCheck();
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
            SendSave(player, callback);
    }

    public void onGenerateDataSaveCallback(bool is_success, int error_code, string responcse_data)
    {
        m_isConnecttingSave = false;
        TakeServerTime(is_success, responcse_data);
    }

    static bool CanSave => Runtime.Services.Web.IsReachable && Define.isLogined();

    protected override void OnFixedStep()
    {
        if (_isDataSaveToServer)
            SendWantedSave();
        StepServerTime();
        if (CommonDefine._timerLeaderboardUpdate > 0 && (CommonDefine._timerLeaderboardUpdate -= Clock.SmoothDelta) <= 0)
            Runtime.Services.Games.ReportScore(GamesService.Mine, Define._mineTotalPoint);
    }

    static void SendSave(string player, Server.ResponseCallback callback)
    {
        var (first, second) = CloudSave.Write();
        Server.Instance.ReqSaveGameData(player, first, second, callback);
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
            SendSave(player, callback);
        }
        else if (this.Exists())
        {
            GetPanel<UIPanelCloudChoice>().Show(CloudSave.Summary.OfThisGame(), CloudSave.Summary.Of(documents.Text(PacketKey.GameData1)),
                onKeep: () =>
                {
                    CloudSave.IsUnread = false;
                    SendSave(player, callback);
                },
                onTake: () => TakeCloudSave(documents.Text(PacketKey.GameData1), documents.Text(PacketKey.GameData2)),
                onLeave: LeaveSaveUndecided);
        }
    });

    /// <summary>The game starts afresh on the copy, as when the start-up restores it.</summary>
    void TakeCloudSave(string? gameData1, string? gameData2)
    {
        if (!CloudSave.Restore(gameData1, gameData2))
        {
            LeaveSaveUndecided();
            ShowNoticMessagebox(Localization.Get("eErrorCode_NetworkDisable"));
            return;
        }
        CloudSave.IsUnread = false;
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
            ShowLoadingBar(false);
        if (!Define._isLogined)
        {
            ShowNoticMessagebox(Localization.Get("eErrorCode_NoNetwork"));
            return;
        }
        Server._isMessageboxError = false;
        onGenerateDataSave("", onGenerateDataSaveCallback);
    }

    void MessageNeedNetConnect()
    {
        m_isConnecttingUTCTimeMessage = true;
        Reconnect();
    }

    void MessageNeedLoginCallback()
    {
        if (Define.isLogined())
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
