namespace Quorvane.Game;

public sealed partial class UIPanelMission
{
    internal static UIPanelMission Build() => Kit.Popup<UIPanelMission>("MissionTitle", 616, 900, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);

        panel.m_btnToggle = popup.Body.Tabs(popup.Top - 46, Theme.RowWidth, "MissionTabDaily", "MissionTabGoals");
        foreach (var (index, tab) in panel.m_btnToggle.Index())
            tab.As(panel.m_btnToggle, index);
        panel.m_noticTab = [.. panel.m_btnToggle.Select(tab => tab.Face.Badge().At(tab.Object.Size.X / 2 - 16, 22))];

        panel.m_scrollView = popup.List(above: 80, below: 66);
        panel.m_arrContent = panel.m_scrollView.Rows(() => UIPanelMissionContent.Build(panel));

        var footer = popup.Body.Surface(Surface.Plate, Theme.RowWidth, 58).At(0, popup.Bottom + 36).Object;
        footer.Picture("IconClock", 44).At(-250, 1);
        footer.Caption("MissionNextDay", Theme.OnPicture.Left, 330, 44).At(-54, 1);
        footer.Surface(Surface.Well, 156, 40).At(196, 1).Object.Text(Theme.Amount.In(Theme.Gold), 136, 32).As(out panel.m_strRemainDayTime);
    });
}
