namespace Quorvane.Game;

/// <summary>The attendance card: a gift for each UTC day on which the player calls. The server counts the days.</summary>
public sealed partial class UIPanelRollbook : UIPanelBasic
{
    const int Days = AttendanceGifts.Days;

    readonly SceneObject[] m_isRewared = new SceneObject[Days], m_obToday = new SceneObject[Days];
    Button m_btnExit = null!;
    KitButton m_btnGetReward = null!;
    Label m_strGold01 = null!, m_strPiece03 = null!, m_strGold05 = null!, m_strEnergy06 = null!, m_strGold07 = null!, m_strPiece07 = null!;
    Image m_sprMine02 = null!, m_sprMine07 = null!;
    Label m_strNextGetTime = null!;

    public override void Show()
    {
        ShowCard();
        OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnGetReward, onClickGetReward);
    }

    protected override void OnBecomeActive() => Every(0.3f, UpdateLabel, firstAfter: 0.3f);

    protected override void OnBecomeInactive() => CancelTimers();

    void ShowCard()
    {
        m_strGold01.Text = m_strGold05.Text = m_strGold07.Text = AttendanceGifts.GoldText;
        m_strPiece03.Text = m_strPiece07.Text = AttendanceGifts.PieceText;
        m_strEnergy06.Text = AttendanceGifts.EnergyText;
        m_sprMine02.SpriteName = m_sprMine07.SpriteName = AttendanceGifts.MineralIcon;
        UpdateLabel();
    }

    /// <summary>Everything that midnight changes, so that an open book turns to the new day by itself.</summary>
    void UpdateLabel()
    {
        bool isDue = AttendanceGifts.IsDue;
        if (isDue && Define._rollbookCount >= Days)
            Define._rollbookCount = 0;
        for (int i = 0; i < Days; i++)
        {
            m_isRewared[i].SetActive(i < Define._rollbookCount);
            m_obToday[i].SetActive(isDue && i == Define._rollbookCount);
        }
        Define.SetButtonEnable(m_btnGetReward, isDue, true);
        m_strNextGetTime.Text = isDue ? "" : "Next Reward " + Define.GetDeltaTimeToString(Define.TimeLeftToday);
        m_strInvitation.SetActive(isDue);
    }

    void onClickGetReward()
    {
        if (AttendanceGifts.HasMineral(Define._rollbookCount + 1) && !CommonDefine.HasRoomForMinerals(1))
        {
            Tell("eErrorCode_MineralTreeFull");
            return;
        }
        PlayWave(Sounds.Button);
        CurrentScene.ShowLoadingBar(true);
        Server.Instance.ReqGetRollbookReward(Define.GetGameIdnr(), GetRollbookRewardCallback);
    }

    void GetRollbookRewardCallback(bool is_success, int error_code, string responcse_data)
    {
        var reply = new Reply(responcse_data);
        if (this.Exists())
            CurrentScene.ShowLoadingBar(false);
        if (error_code == (int)eErrorCode.eErrorCode_AlreadyReceiveReward)
        {
            // Taken on another device, or on a day that the clock has since been put back from: today's is gone, and the
            // server's count of the card comes with a fresh login.
            Define._rollbookGetTime = Define.GetCurrentStamp();
            if (this.Exists())
            {
                Tell("eErrorCode_AllreadyGetReward");
                UpdateLabel();
            }
            LoginReply.Renew(() =>
            {
                if (this.Exists())
                    ShowCard();
            });
            return;
        }
        if (!is_success || reply.Int(PacketKey.RollbookCount) is not { } day || reply.Milliseconds(PacketKey.RollbookTime) is not { } time)
        {
            if (this.Exists())
                Tell("eErrorCode_NetworkDisable");
            return;
        }

        AttendanceGifts.Claimed(day, time);
        if (!this.Exists())
            return;
        // The popup first: when the server's day is not this machine's, the card takes a seventh day for the start of a new one.
        CurrentScene.GetPanel<UIPanelRollbookPopup>().Show();
        ShowCard();
        UIPanelLobby.get.Home.noticNewRollbook.SetActive(false);
    }

    void onClickExit() => Close();
}
