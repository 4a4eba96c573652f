/*
 * Builds the popup that ends a tournament battle and fills the fields that the other half of the
 * class writes to. Two groups lie in the same place, one for a boss battle and one for a card
 * match, and Open shows the one whose index matches the kind. The refusal notice, the buttons and
 * the confetti lie outside both groups, so either kind of battle can use them.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelRankingBattleResult
{
    const float LineWidth = 500, ButtonPitch = 256;

    internal static UIPanelRankingBattleResult Build() => Kit.Popup<UIPanelRankingBattleResult>("RankingResult", 560, 780, (panel, popup) =>
    {
        var stage = popup.Body.Showcase(LineWidth, 250).At(0, popup.Top - 139);
        stage.Picture("RankingTrophy");
        // The notice hangs on the stage, over the trophy. Open hides it and ShowRefusal brings it
        // up.
        panel.m_obRefused = stage.Surface(Surface.Well, LineWidth - 28, 104).At(0, -58).Object;
        panel.m_obRefused.Caption("RankingTooLate", Theme.OnPicture, LineWidth - 60, 92);

        var boss = popup.Body.Group().As(panel.m_obType, BossView);
        Line(boss, 28, "IconAttack", "RankingGained").As(out panel.m_strCurrScore);
        boss.Caption("RankingBossNote", Theme.Note, LineWidth - 20, 64).At(0, -44);
        Total(boss, "RankingTotal").As(out panel.m_strTotalScore);

        var cards = popup.Body.Group().As(panel.m_obType, CardView);
        Line(cards, 28, "Card_Rank00", "RankingPairs").As(out panel.m_strCurrScore02);
        Line(cards, -44, "IconClock", "RankingTimeBonus").As(out panel.m_strCurrTimeScore02);
        Total(cards, "RankingBest").As(out panel.m_strTotalScore02);

        // Both buttons start at the same spot. When Offer shows the two together it moves them 128
        // each way, half of ButtonPitch, which leaves a gap of 12 between buttons 244 wide.
        popup.Body.Button(ButtonRole.Plain, "RankingSendAgain", 244, 88).At(0, popup.Bottom + 66).As(out panel.m_btnRetryConnect);
        popup.Body.Button(ButtonRole.Confirm, "RankingLeave", 244, 88).At(0, popup.Bottom + 66).As(out panel.m_btnClose);
        panel.m_confetti = popup.Body.Group().At(0, stage.Y).Add(new Particles("FxStar")
        {
            Colour = Theme.Gold,
            Direction = (20, 160),
            Speed = (200, 520),
            Life = (0.9f, 1.5f),
            Gravity = 700,
            Spin = 300,
        });
    }, closesOnBack: false);

    /// <summary>
    /// Only the figure's label is returned, as the icon and caption do not change afterwards.
    /// </summary>
    static Label Line(SceneObject view, float y, string icon, string captionKey)
    {
        var line = view.Surface(Surface.Inset, LineWidth, 64).At(0, y).Object;
        line.Picture(icon, 48).At(-212, -1);
        line.Caption(captionKey, Theme.Body.Sized(24).Left, 260, 56).At(-46, -1);
        return line.Text(Theme.Heading.Sized(32).Right, 140, 40).At(160, -1);
    }

    static Label Total(SceneObject view, string captionKey)
    {
        var card = view.Surface(Surface.GoldCard, LineWidth, 150).At(0, -163).Object;
        card.Caption(captionKey, Theme.Heading, LineWidth - 40, 34).At(0, 42);
        return card.Text(Theme.Title.Sized(64), LineWidth - 40, 76).At(0, -16);
    }
}
