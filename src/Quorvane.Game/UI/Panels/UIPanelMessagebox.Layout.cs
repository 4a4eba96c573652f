/*
 * Builds the message box once with each button it may need, then fits it to the kind of message at
 * hand. Build creates the popup at question height and stores its parts in the panel's fields.
 * Show then calls Arrange before opening the box, so size, text position and visible buttons match
 * the new type.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMessagebox
{
    const float Width = 540, NoticeHeight = 310, QuestionHeight = 400, ButtonRow = 96;

    Popup m_popupBack = null!;
    SceneObject m_messenger = null!;

    internal static UIPanelMessagebox Build() => Kit.Popup<UIPanelMessagebox>("Notice", Width, QuestionHeight, (panel, popup) =>
    {
        panel.m_popupBack = popup;
        popup.Body.Picture("Dragon113", 280).Object.As(out panel.m_messenger).SortOrder = -1;
        popup.Backdrop.As(out panel.m_btnExitBack);
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Text(Theme.Body.Sized(26), 450, 210).As(out panel.m_strContent);
        popup.Body.Group(450, 210).Add<UIEventListener>().As(out panel.m_btnExit2);

        // Fixed here from the question height and not moved by Arrange; that suffices because a
        // notice shows none of these buttons.
        float buttons = popup.Bottom + 56;
        popup.Body.Button(ButtonRole.Close, "Cancel", 210).At(-116, buttons).As(out panel.m_btnCancel);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 210).At(116, buttons).As(out panel.m_btnOK);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, buttons).As(out panel.m_btnCenterOK);
    }, Depth.MessageBox);

    /// <summary>A notice is shorter, and a tap on its text closes it.</summary>
    void Arrange(eType type)
    {
        bool isNotice = type == eType.Notic;
        m_popupBack.Resize(Width, isNotice ? NoticeHeight : QuestionHeight);
        // The text sits midway between top and bottom; a question lifts it by half of ButtonRow,
        // 48, to clear the buttons.
        m_strContent.Object.Y = m_btnExit2.Object.Y = (m_popupBack.Top + m_popupBack.Bottom + (isNotice ? 0 : ButtonRow)) / 2;
        m_messenger.Y = m_popupBack.Top + 104;
        m_btnExit2.SetActive(isNotice);
        m_btnCenterOK.SetActive(type == eType.OneButto);
        m_btnOK.SetActive(type == eType.TowButto);
        m_btnCancel.SetActive(type == eType.TowButto);
    }
}
