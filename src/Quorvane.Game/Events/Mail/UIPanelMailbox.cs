/*
 * Lists the mails of Define._arrMailbox in a scrolling popup, or a picture and a caption when
 * there are none. Build sizes the popup and creates the parts, and Show fills the rows each time
 * the box opens. A row takes its mail by index and opens the mail popup itself.
 */
namespace Quorvane.Game;

/// <summary>The mails that came with the login.</summary>
public sealed class UIPanelMailbox : UIPanelBasic
{
    /// <summary>The box is as tall as its mails, within these numbers of rows.</summary>
    const int FewestRows = 2, MostRows = 5;

    Button m_btnExit = null!;
    UIEventListener m_btnExitBack = null!;
    ScrollView m_scrollView = null!;
    SceneObject m_obNoData = null!;
    RowList<UIPanelMailBoxContent> m_arrContent = null!;

    /// <summary>
    /// Fills the rows before opening. The list and the empty notice exclude each other, so exactly
    /// one of them is active.
    /// </summary>
    public override void Show()
    {
        int count = Define._arrMailbox.Count;
        m_arrContent.Show(count, (row, index) => row.Initialize(index));
        m_obNoData.SetActive(count == 0);
        m_scrollView.SetActive(count > 0);
        OnIn();
    }

    public override void OnBackKey() => OnOut(true);

    internal static UIPanelMailbox Build()
    {
        const float PictureRoom = 200;
        // No mail still gives the height of 2 rows, and 9 mails give that of 5, with the rest
        // reached by scrolling. The height is worked out when the panel is built, not at each
        // Show.
        float rows = Math.Clamp(Define._arrMailbox.Count, FewestRows, MostRows) * (Theme.RowHeight + Theme.RowGap);
        return Kit.Popup<UIPanelMailbox>("MailboxTitle", 624, PictureRoom + rows + 90, (panel, popup) =>
        {
            popup.CloseButton().As(out panel.m_btnExit);
            popup.Backdrop.As(out panel.m_btnExitBack);
            popup.Body.Picture("MailMeadow").At(0, popup.Top - 104);
            panel.m_arrContent = popup.List(above: PictureRoom).As(out panel.m_scrollView).Rows(UIPanelMailBoxContent.Build);
            // Half the rows' height above the bottom puts the notice in the middle of the room
            // kept for the list.
            popup.Body.Group().At(0, popup.Bottom + rows / 2).As(out panel.m_obNoData);
            panel.m_obNoData.Picture("MailOpened", 130).At(0, 44);
            panel.m_obNoData.Caption("MailboxEmpty", Theme.Body, 520, 64).At(0, -60);
        }, Depth.PopupOverPopup);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnExitBack, onClickExit);
    }

    void onClickExit()
    {
        PlayWave(Sounds.Button);
        OnOut(true);
    }
}
