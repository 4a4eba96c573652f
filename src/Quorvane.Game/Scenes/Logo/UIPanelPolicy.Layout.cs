/*
 * Lays out the consent popup as two clause cards above a start button, and fills the fields that
 * the panel's logic reads.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelPolicy
{
    const float CardWidth = 540, CardHeight = 350;

    internal static UIPanelPolicy Build() => Kit.Popup<UIPanelPolicy>("PolicyTitle", 600, 920, (panel, popup) =>
    {
        // The first card's centre lies 189 below the top: a margin of 14 plus half of 350. The
        // second lies 360 lower, which leaves a gap of 10.
        float first = popup.Top - 14 - CardHeight / 2;
        Clause(popup.Body, first, "IconBook", "PolicyStoredTitle", Localization.Get("PolicyStoredText"), out panel.m_obCheck1).As(out panel.m_btnConfirm1);
        // WhatIsSent runs once, as the popup is built, so a later change of settings does not
        // alter this text.
        Clause(popup.Body, first - CardHeight - 10, "IconMail", "PolicySentTitle", WhatIsSent(), out panel.m_obCheck2).As(out panel.m_btnConfirm2);
        popup.Body.Button(ButtonRole.Confirm, "Start", 280, 84).At(0, popup.Bottom + 64).As(out panel.m_btnExit);
    }, closesOnBack: false);

    static Button Clause(SceneObject body, float y, string icon, string titleKey, string text, out SceneObject mark)
    {
        var card = body.Surface(Surface.Card, CardWidth, CardHeight).At(0, y).Object;
        card.Picture(icon, 64).At(-218, 128);
        card.Caption(titleKey, Theme.Heading.Sized(28).Left, 420, 40).At(38, 128);
        card.Text(Theme.Body.Left, 492, 166, text).At(0, 6).IsPlain = true;

        var agreement = card.BareButton(508, 72).At(0, -118);
        agreement.Face.Surface(Surface.Inset, 508, 72);
        agreement.Face.Surface(Surface.Card, 54, 56).At(-214, 0);
        // The tick is handed out because its active state is the player's answer, which HasAgreed
        // reads.
        mark = agreement.Face.Picture("IconCheck", 58).At(-210, 6).Object;
        agreement.Face.Caption("PolicyAgree", Theme.Heading.Sized(24).Left, 410, 56).At(34, 0);
        return agreement;
    }
}
