/*
 * Shows one mail and claims its gift through the server. ShowWindow must come first, since it sets
 * the mail and the mailbox row that the other methods use. A click on the claim button sends a
 * request behind the loading bar, and GetMailRewardCallback handles the reply: it grants the gift
 * and records the mail as received, then updates whatever is still on screen and closes the popup.
 */
namespace Quorvane.Game;

/// <summary>One mail to read, and its gift to claim from the server.</summary>
public sealed class UIPanelMailPopup : UIPanelBasic
{
    /// <summary>
    /// The values of a mail's rewardType that Gift can turn into a prize.
    /// </summary>
    const int GemMail = 0, PieceMail = 1;

    /// <summary>A mail with this many gems stands in for a purchase, and so lets the player skip videos.</summary>
    const int PurchaseGems = 2600;

    Button m_btnExit = null!;
    UIEventListener m_btnExitBack = null!;
    KitButton m_btnGetReward = null!;
    Label m_strTitle = null!, m_strDesc = null!, m_strRewardCount = null!;
    UIPanelMailBoxContent m_content = null!;
    iMailBox m_mail = null!;

    /// <summary>None for a kind of reward that the game does not know.</summary>
    Prize? Gift => m_mail.rewardType switch
    {
        GemMail => Prize.Gems(m_mail.rewardCount),
        PieceMail => Prize.Pieces(m_mail.rewardCount),
        _ => null,
    };

    /// <summary>Shows the mail of a row of the mailbox.</summary>
    public void ShowWindow(UIPanelMailBoxContent content)
    {
        (m_content, m_mail) = (content, content.Mail);
        m_strTitle.ShowPlain(m_mail.strTitle);
        m_strDesc.ShowPlain(m_mail.strDesc);
        if (Gift is { } gift)
            m_strRewardCount.Text = gift.Text;
        OnIn();
    }

    /// <summary>For a cloud save that the popup waits on: it closes, whatever the outcome.</summary>
    public void SaveDataCallback(bool is_success, int error_code, string responcse_data)
    {
        CurrentScene.ShowLoadingBar(false);
        OnOut(true);
    }

    public override void OnBackKey() => OnOut(true);

    internal static UIPanelMailPopup Build() => Kit.Popup<UIPanelMailPopup>("MailTitle", 560, 720, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Backdrop.As(out panel.m_btnExitBack);
        var letter = popup.Body.Picture("MailLetter").At(0, popup.Top - 178).Object;
        letter.Text(Theme.Heading.Sized(28), 340, 68).At(-40, 104).As(out panel.m_strTitle);
        letter.Text(Theme.Body.Sized(24), 430, 190).At(0, -40).As(out panel.m_strDesc);
        popup.Body.Showcase(496, 160).At(0, -128).Text(Theme.Title.Sized(60), 440, 90).As(out panel.m_strRewardCount);
        popup.Body.Button(ButtonRole.Confirm, "Claim", 280, 92).At(0, popup.Bottom + 66).As(out panel.m_btnGetReward);
    }, Depth.PopupOverPopup);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnExitBack, onClickExit);
        Define.AddClickEventListener(m_btnGetReward, onClickGetReward);
    }

    void onClickGetReward()
    {
        // A mail that is already in the received list sends no request, so a second click after a
        // claim does nothing.
        if (UIPanelMailBoxContent.isReceivedMail(m_mail.Id))
            return;
        PlayWave(Sounds.Button);
        CurrentScene.ShowLoadingBar(true);
        Server.Instance.ReqMailGet(Define.GetGameIdnr(), m_mail.Id, GetMailRewardCallback);
    }

    /// <summary>
    /// Works in two halves. The grant and the received list come first and need no popup, so a gift
    /// that the server has handed out is kept even if the popup is gone by the time the reply
    /// arrives.
    /// </summary>
    void GetMailRewardCallback(bool is_success, int error_code, string responcse_data)
    {
        if (is_success)
        {
            Grant();
            // The server's list replaces the local one when the reply carries it. Otherwise the id
            // is appended: "7,9" and mail 12 give "7,9,12", which isReceivedMail splits at the
            // commas.
            Define._receivedMail = new Reply(responcse_data).Text(PacketKey.ReceivedMail) ?? $"{Define._receivedMail},{m_mail.Id}";
        }
        // From here on the code touches the popup, its row and the lobby, so it stops if the popup
        // was destroyed during the request.
        if (!this.Exists())
            return;

        CurrentScene.ShowLoadingBar(false);
        if (is_success)
        {
            Celebrate();
            // Runs after the received list has changed, because the row reads that list to show
            // itself as claimed.
            m_content.Refresh();
        }
        else
        {
            // A mail claimed before gets a message of its own; every other error is reported as a
            // network failure.
            bool isTaken = error_code == (int)eErrorCode.eErrorCode_AllreadyGetedMail;
            CurrentScene.ShowOneButtonMessagebox(Localization.Get(isTaken ? "eErrorCode_AllreadyGetReward" : "eErrorCode_NetworkDisable"), null);
        }
        UIPanelLobby.get.UpdateOptionNotic();
        OnOut(true);
    }

    /// <summary>
    /// A gem mail of 2600 or more also grants the video skip, unless the player has it already;
    /// 2599 gems grant only the gems.
    /// </summary>
    void Grant()
    {
        Gift?.Grant();
        if (m_mail is { rewardType: GemMail, rewardCount: >= PurchaseGems } && !RewardedVideo.IsSkipped)
            RewardedVideo.GrantSkip();
    }

    /// <summary>
    /// Only sound and flight: the amount itself was added in Grant. A mail without a known gift
    /// shows nothing.
    /// </summary>
    void Celebrate()
    {
        if (Gift is not { } gift)
            return;
        PlayWave(gift.Sound);
        gift.FlyFrom(m_strRewardCount.Object);
    }

    void onClickExit()
    {
        PlayWave(Sounds.Button);
        OnOut(true);
    }
}
