namespace Quorvane.Game;

// What the frame does on its timers: labels, badges and the turn of the day.
public sealed partial class UIPanelLobby
{
    const int RefreshesPerBadgeCheck = 4;

    int m_tickCount;

    public void UpdateOptionNotic() => m_noticNewOption.SetActive(CommonDefine._isNewBuildVersion || iMailBox.GetAbliableCount() > 0);

    void UpdateLabel()
    {
        m_strGemCount.Text = Define._gemCount.ToString(BigInteger.NumberFormat);
        m_strPiece.Text = Define._piecePoint.ToString(BigInteger.NumberFormat);
        m_strCoin.Text = BigInteger.DoubleToExpAlphabet(Math.Ceiling(Define._coin));
        for (int slot = 0; slot < FoodSlots; slot++)
        {
            bool isKnown = slot < Define._foodUnlockLv;
            m_sprFood[slot].SpriteName = Icons.Food(slot) + (isKnown ? "" : "_unknown");
            m_strFoodCount[slot].Text = CommonDefine.GetFoodCount(slot).ToString(BigInteger.NumberFormat);
            m_sprFood[slot].Object.Parent!.Opacity = isKnown ? 1 : 0.4f;
        }
        if (m_tickCount++ % RefreshesPerBadgeCheck == 0)
            GenerateNewNotic();
        m_btnNoneNetwork.SetActive(!Define._isLogined);
    }

    void GenerateNewNotic()
    {
        m_noticNewMission.SetActive(MissionTable.HasClaim || DayQuestTable.HasClaim);
        m_noticNewDragon.SetActive(GameLobby.isOpenedNewDragon());
        m_noticNewRoulette.SetActive(IsWheelOpen && Define._rouletteSpinFreeTime == 0);
    }

    /// <summary>
    /// The turn of the day: the daily counters start afresh, and a login brings the new day's tournament and mail. An open
    /// mailbox has its rows by their place in the list, so the new list waits until it is closed.
    /// </summary>
    void CheckDay()
    {
        DayTurn.GenerateDayEvent();
        bool isMailOpen = CurrentScene.IsPanelOpen<UIPanelMailbox>() || CurrentScene.IsPanelOpen<UIPanelMailPopup>();
        if (Define._isLogined && LoginReply.IsStale && !isMailOpen)
        {
            LoginReply.Renew(() =>
            {
                if (this.Exists())
                    UpdateOptionNotic();
            });
        }
    }
}
