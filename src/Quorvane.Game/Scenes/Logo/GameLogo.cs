namespace Quorvane.Game;

/// <summary>The start-up scene: consent, sign-in, login and cloud restore. Every way through it ends in the lobby.</summary>
public sealed class GameLogo : GameBasic
{
    /// <summary>A reply no longer than this holds no cloud save.</summary>
    const int LongestEmptyReply = 20;

    Label m_strVersion = null!;
    SceneObject? m_panelPolicy;
    bool m_isLegacyDataLoad;

    /// <summary>The server has said that it holds no save in the newer form.</summary>
    bool m_hasNoNewerSave;

    /// <summary>News of a damaged save, to be told before the lobby; and whether the cloud copy has since taken its place.</summary>
    (DamagedSave.Outcome Outcome, string Files) m_damage;
    bool m_isRestored;

    public static GameLogo get => (GameLogo)m_instance!;

    static bool NeedsConsent => Define.GetSystemLanguage() == SystemLanguage.Korean && !Runtime.Preferences.HasKey(UIPanelPolicy.ConsentKey);

    static bool NeedsRestore =>
        Runtime.Services.Web.IsReachable && Define.IsSignedInToGames && Define.GetGameIdnr() != "" && CloudSave.IsUnread && !Define._isBlockAccount;

    /// <summary>The step after consent.</summary>
    public void InitializeGame()
    {
        m_panelPolicy = null;
        GamesService.Activate();
        if (GamesService.LastSignInFailed)
            SendLoginPacket();
        else
            GamesService.SignIn((_, _) => SendLoginPacket());
    }

    public static void GoNextScene()
    {
        AutoFade.Instance.StartLoadingProgress();
        AutoFade.LoadLevelFullScreenLoading(SceneNames.Lobby);
        AutoFade.Instance.SetLoadingProgress(40);
    }

    internal static GameLogo Build()
    {
        var logo = BuildScene<GameLogo>(eGameState.Logo, music: null);
        var screen = logo.Interface.Child("Title").Add(new Panel(Depth.UnderHud)).Object;
        screen.Picture("loading_img00", Screen.Height);
        screen.Text(Theme.OnPicture.Sized(24), 100, 30).At(Theme.Right - 58, Theme.Bottom + 22).As(out logo.m_strVersion);
        return logo;
    }

    protected override void OnBegin()
    {
        GamePlay.RecordUnfinishedRun();
        Absence.Launched();
        m_damage = DamagedSave.Pending;

        // A profile that cannot be written must be known before play begins, not after a session has been lost.
        Runtime.Preferences.Probe();
        CloudSave.IsUnread |= !SaveRecovery.HasSave;
        m_strVersion.Text = Define.VersionText;
        if (NeedsConsent)
        {
            var policy = GetPanel<UIPanelPolicy>();
            policy.Show();
            m_panelPolicy = policy.Object;
        }
        else
        {
            InitializeGame();
        }
        if (AdsManager.Instance is null)
            OnlineResources.Create<AdsManager>();
        AudioManager.Instance.StopBGA();
    }

    protected override void OnFrame()
    {
        if (!m_isLegacyDataLoad)
            return;
        m_isLegacyDataLoad = false;
        Server.Instance.ReqLoadGameDataLegacy(Define.GetGameIdnr(), onGenerateDataLoadLegacyCallback);
    }

    protected override void OnDrawOverlay(Painter painter)
    {
        if (m_panelPolicy is null && !IsPanelOpen<UIPanelDamagedSave>() && !IsPanelOpen<UIPanelCloudChoice>() && !IsPanelOpen<UIPanelSaveFailed>())
            AutoFade.Instance.DrawFullLoadingScreen(painter);
    }

    /// <summary>The lobby, once the player has read that the game cannot save, if it cannot, and any news of a damaged save.</summary>
    void MoveOn() => Run(MoveOnOnceWritten());

    IEnumerable<Wait> MoveOnOnceWritten()
    {
        yield return Wait.Until(() => !Runtime.Preferences.IsWriting);
        if (Runtime.Preferences.Problem == WriteProblem.None)
            TellOfDamage();
        else
            SaveProblem.Explain(isClosing: false, TellOfDamage);
    }

    void TellOfDamage()
    {
        if (m_damage.Outcome == DamagedSave.Outcome.None)
        {
            GoNextScene();
            return;
        }
        bool mayBeOffered = CloudSave.IsUnread && Define.IsSignedInToGames;
        GetPanel<UIPanelDamagedSave>().Show(DamagedSave.Story(m_damage.Outcome, m_isRestored, mayBeOffered), Runtime.Host.Profile.Folder, m_damage.Files, () =>
        {
            DamagedSave.Told();
            GoNextScene();
        });
    }

    void SendLoginPacket()
    {
        LoginReply.Send(LoginGameCallback);
        Define._gamePlayCount = Saturating.Add(Define._gamePlayCount, 1);
        Define.Save(Define.Key_GamePlayCount);
    }

    void LoginGameCallback(bool is_success, int error_code, string responcse_data)
    {
        Define._arrMailbox.Clear();
        Define._isLogined = is_success;
        Define._isBlockAccount |= error_code == (int)eErrorCode.eErrorCode_BlockAccount;
        if (is_success)
        {
            AutoFade.Instance.SetLoadingProgress(20);
            LoginReply.Apply(new Reply(responcse_data));
        }

        if (NeedsRestore)
            Server.Instance.ReqLoadGameData(Define.GetGameIdnr(), onGenerateDataLoadCallback);
        else
            MoveOn();
    }

    void onGenerateDataLoadCallback(bool is_success, int error_code, string responcse_data)
    {
        m_isLegacyDataLoad = !is_success || responcse_data.Length <= LongestEmptyReply;
        m_hasNoNewerSave = m_isLegacyDataLoad && CloudSave.IsAnswer(error_code);
        if (m_isLegacyDataLoad)
            return;
        var reply = new Reply(responcse_data);
        Settle(reply.Text(PacketKey.GameData1), () => CloudSave.Restore(reply.Text(PacketKey.GameData1), reply.Text(PacketKey.GameData2)), isUnread: false);
    }

    void onGenerateDataLoadLegacyCallback(bool is_success, int error_code, string responcse_data)
    {
        string? document = new Reply(responcse_data).Text(PacketKey.GameData);
        bool isUnread = !m_hasNoNewerSave || !CloudSave.IsAnswer(error_code);
        if (is_success)
        {
            Settle(document, () => CloudSave.RestoreLegacy(document), isUnread);
            return;
        }
        CloudSave.IsUnread = isUnread;
        MoveOn();
    }

    /// <summary>
    /// Takes the cloud copy when it has come further, in place of a device with no game; over a game played here, only
    /// when the player chooses it.
    /// </summary>
    /// <param name="isUnread">Whether the server has yet to say what it holds, once no choice is pending.</param>
    void Settle(string? firstDocument, Func<bool> restore, bool isUnread)
    {
        if (CloudSave.IsAhead(firstDocument) && SaveRecovery.HasSave)
        {
            CloudChoice.Offer(this, firstDocument,
                keep: () =>
                {
                    CloudChoice.Send(Define.GetGameIdnr(), null);
                    MoveOn();
                },
                restore,
                taken: isRestored =>
                {
                    m_isRestored = isRestored;
                    MoveOn();
                },
                onLeave: MoveOn);
            return;
        }
        if (CloudSave.IsAhead(firstDocument))
            m_isRestored = restore();
        CloudSave.IsUnread = isUnread;
        MoveOn();
    }
}
