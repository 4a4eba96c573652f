namespace Quorvane.Game;

/// <summary>A page to read, which does nothing but close.</summary>
public sealed class UIPanelClose : UIPanelBasic
{
    public Button m_btnExit = null!;

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    void onClickExit() => OnOut(false);
}
