namespace Quorvane.Game;

/// <summary>The scene's one message box. Showing it while it is open replaces its text, buttons and callbacks.</summary>
public sealed partial class UIPanelMessagebox : UIPanelBasic
{
    public enum eType { Notic, OneButto, TowButto }

    Define.voidDelegate? m_delegateOKCallback, m_delegateNOCallback;
    KitButton m_btnCancel = null!, m_btnOK = null!, m_btnCenterOK = null!;
    Button m_btnExit = null!;
    UIEventListener m_btnExit2 = null!, m_btnExitBack = null!;
    Label m_strContent = null!;
    int m_timesShown;

    /// <summary>Only OK answers the box, and nothing else may take its place while it is up.</summary>
    bool m_isOkRequired;

    public void Show(eType type, string strContent, Define.voidDelegate? OKcallback, Define.voidDelegate? NOcallback) =>
        Show(type, strContent, OKcallback, NOcallback, isOkRequired: false);

    /// <summary>A one-button box that no cross, backdrop, back key or later message closes.</summary>
    public void ShowRequiringOk(string strContent, Define.voidDelegate OKcallback) =>
        Show(eType.OneButto, strContent, OKcallback, null, isOkRequired: true);

    void Show(eType type, string strContent, Define.voidDelegate? OKcallback, Define.voidDelegate? NOcallback, bool isOkRequired)
    {
        if (m_isOkRequired && IsOpen)
            return;
        m_isOkRequired = isOkRequired;
        m_btnExit.SetActive(!isOkRequired);
        m_timesShown++;
        (m_delegateOKCallback, m_delegateNOCallback) = (OKcallback, NOcallback);
        m_strContent.Text = strContent;
        SetOKCancelText(Localization.Get("Ok"), Localization.Get("Cancel"));
        Arrange(type);
        OnIn();
    }

    /// <summary>Must follow the showing, which resets the captions.</summary>
    public void SetOKCancelText(string strOK, string strCancel) => (m_btnOK.Caption.Text, m_btnCancel.Caption.Text) = (strOK, strCancel);

    public override void OnBackKey() => Dismiss();

    protected override void OnCreate()
    {
        foreach (var button in new[] { m_btnOK, m_btnCenterOK })
            Define.AddClickEventListener(button, () => Answer(m_delegateOKCallback));
        foreach (var button in new[] { m_btnCancel, m_btnExit, m_btnExit2, m_btnExitBack })
            Define.AddClickEventListener(button, Dismiss);
    }

    void Dismiss()
    {
        if (!m_isOkRequired)
            Answer(m_delegateNOCallback);
    }

    protected override void OnBecomeInactive() => m_delegateOKCallback = null;

    /// <summary>A callback may answer with a message of its own, which must then stay up.</summary>
    void Answer(Define.voidDelegate? callback)
    {
        int shown = m_timesShown;
        PlayWave(Sounds.Button);
        callback?.Invoke();
        if (shown == m_timesShown)
            OnOut(false);
    }
}
