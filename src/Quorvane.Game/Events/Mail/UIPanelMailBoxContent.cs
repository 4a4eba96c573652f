namespace Quorvane.Game;

/// <summary>One mail in the mailbox: sealed while it can be claimed, and grey afterwards.</summary>
public sealed class UIPanelMailBoxContent : Component
{
    KitButton m_btnShow = null!;
    Label m_strTitle = null!, m_strValidTime = null!;
    Image m_background = null!, m_envelope = null!;
    iMailBox m_mail = null!;

    /// <summary>The mail that the row shows, which a login that brings a new list while the box is open leaves as it was.</summary>
    public iMailBox Mail => m_mail;

    public static bool isReceivedMail(string strIdnr) => Define._receivedMail.Split(',').Contains(strIdnr);

    public void Initialize(int index)
    {
        m_mail = Define._arrMailbox[index];
        Object.Name = $"{index:000}";
        Refresh();
    }

    /// <summary>Shows the row's mail as it stands now: claimed, expired or still to be opened.</summary>
    public void Refresh()
    {
        var mail = m_mail;
        var expiry = mail.GetAvaliableTime();
        bool isAvailable = mail.isAvaliable(), isClaimed = isReceivedMail(mail.Id);
        m_strTitle.ShowPlain(mail.strTitle);
        m_strValidTime.Text = Localization.Format("txtValidTime", $"{expiry.Year}.{expiry.Month}.{expiry.Day} {expiry.Hour:00}:{expiry.Minute:00}");
        m_strTitle.Colour = m_strValidTime.Colour = Colour.Grey(isAvailable ? 1 : 0.5f);
        m_background.SpriteName = Kit.SpriteOf(isAvailable ? Surface.Plate : Surface.Well);
        m_envelope.SpriteName = isClaimed ? "MailOpened" : "MailSealed";
        (m_envelope.Colour, m_envelope.MotionSpeed) = isAvailable ? (Colour.White, 1) : (Colour.Grey(0.6f), 0);
        m_btnShow.Caption.Text = Localization.Get(isAvailable ? "MailOpen" : isClaimed ? "Claimed" : "MailExpired");
        Define.SetButtonEnable(m_btnShow, isAvailable, true);
    }

    internal static UIPanelMailBoxContent Build() => Kit.Row<UIPanelMailBoxContent>((content, row) =>
    {
        content.m_background = row.Card.Get<Image>()!;
        row.Picture(isFramed: false).As(out content.m_envelope);
        row.Text(Theme.Amount, 64, 18).As(out content.m_strTitle);
        row.Card.Text(Theme.Tag.Sized(19).Left, 428, 26).At(row.TextLeft + 214, -38).As(out content.m_strValidTime);
        row.Card.Button(ButtonRole.Confirm, "", 168, 72).At(190, 16).As(out content.m_btnShow);
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnShow, onClickShowContent);

    void onClickShowContent()
    {
        UIPanelBasic.PlayWave(Sounds.Button);
        GameBasic.Current.GetPanel<UIPanelMailPopup>().ShowWindow(this);
    }
}
