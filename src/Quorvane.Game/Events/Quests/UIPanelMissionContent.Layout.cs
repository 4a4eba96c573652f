namespace Quorvane.Game;

public sealed partial class UIPanelMissionContent
{
    internal static UIPanelMissionContent Build(UIPanelMission window) => Kit.Row<UIPanelMissionContent>((content, row) =>
    {
        content.m_window = window;
        content.m_card = row.Card.Get<Image>()!;

        var portrait = row.Picture(isFramed: false).As(out content.m_portrait).Object;
        var level = row.Card.Surface(Surface.Well, 96, 28).At(portrait.X, -46).Object;
        level.Picture("IconStar", 30).At(-36, 1);
        level.Text(Theme.Tag.In(Theme.Gold), 64, 24).At(11, 0).As(out content.m_strLevel);

        row.Text(Theme.Heading.Sized(24), 30, 48).As(out content.m_strName);
        row.Text(Theme.Note.Sized(18), 48, 8).As(out content.m_strDesc);
        row.Card.Gauge(ButtonRole.Gems, row.TextWidth).At(row.TextLeft + row.TextWidth / 2, -38).As(out content.m_sprProgress)
            .Label.As(out content.m_strProgress);

        var claim = row.PriceButton(ButtonRole.Confirm, "Claim").As(out content.m_btnGetReward);
        claim.Price.As(out content.m_strRewardCount);

        var done = row.Card.Group().At(claim.Object.X, 4).Hidden().As(out content.m_btnMaxLv);
        done.Picture("QuestSeal").At(0, 14);
        done.Caption("Claimed", Theme.Gain, 160, 28).At(0, -42);
    }, height: 144);
}
