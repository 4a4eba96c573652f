namespace Quorvane.Game;

/// <summary>The options, together with the ways to the mailbox, the achievements and the cloud save.</summary>
public sealed class UIPanelOption : UIPanelBasic
{
    const float VersionHeight = 34;

    RowList<UIPanelOptionContent> m_arrContent = null!;
    Button m_btnExit = null!;
    Label m_strVersion = null!;

    public override void Show()
    {
        ShowRows();
        OnIn();
    }

    internal static UIPanelOption Build() => Kit.Popup<UIPanelOption>("OptionsTitle", 616, 1000, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        panel.m_arrContent = popup.List(below: VersionHeight).Rows(UIPanelOptionContent.Build);
        popup.Body.Text(Theme.Note, 300, 26).At(0, popup.Bottom + VersionHeight / 2 + 4).As(out panel.m_strVersion);
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, Close);

    protected override void OnBegin() => m_strVersion.Text = "Ver." + Define.AppVersion;

    /// <summary>The mailbox is emptied, and other rows sign the player in, while the panel stays open.</summary>
    protected override void OnBecomeActive() => Every(0.5f, ShowRows);

    protected override void OnBecomeInactive() => CancelTimers();

    void ShowRows() => m_arrContent.Show(Enum.GetValues<OptionRow>().Length, (row, index) => row.initialize(index));
}
