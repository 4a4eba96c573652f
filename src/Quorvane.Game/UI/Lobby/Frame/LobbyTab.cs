namespace Quorvane.Game;

/// <summary>One of the six sheets over the home tab. While it is open, its button in the tab bar is lit.</summary>
public abstract class LobbyTab(eTabWindow tab) : UIPanelBasic
{
    public Button m_btnExit = null!;

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    protected override void OnBecomeActive() => UIPanelLobby.get.GetTabSelectFocus(tab).SetActive(true);

    protected override void OnBecomeInactive()
    {
        UIPanelLobby.get.GetTabSelectFocus(tab).SetActive(false);
        CancelTimers();
    }

    void onClickExit()
    {
        UIPanelLobby.get.Home.Show();
        Close();
    }
}
