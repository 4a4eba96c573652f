/*
 * Lays out a window with a plate that counts the earned achievements, above a scrolling list with
 * a row for each achievement. Open looks up each id in earned and hands Row the date or null, and
 * that null alone decides the row's look.
 */
namespace Quorvane.StandIns;

/// <summary>Every achievement, with the earned ones in gold.</summary>
static class AchievementScreen
{
    const float PlateRoom = 108;

    /// <param name="earned">When each earned achievement was earned, by its id.</param>
    public static void Open(string playerName, IReadOnlyList<Achievement> achievements, Dictionary<string, DateTimeOffset> earned) =>
        OutsideScreen.OpenWindow("Achievements", "AchievementsTitle", 1016, page =>
        {
            page.PlayerPlate("IconStar", playerName, Localization.Format("AchievementsEarned", earned.Count, achievements.Count));

            // Measured from the page's centre, this puts the list's top edge 108 below the page's
            // top and its bottom edge 6 above the page's bottom.
            var list = ScrollView.On(page.Box(576, page.Size.Y - PlateRoom - 6, y: 3 - PlateRoom / 2));
            (list.Padding, list.Grid.Gap, list.BarColour) = (6, new(8), Look.Note.Colour.Faded(0.6f));
            // An id that is missing from earned gives null, not the default date that TryGetValue
            // leaves in day.
            foreach (var achievement in achievements)
                Row(list.Grid.Object, achievement, earned.TryGetValue(achievement.Id, out var day) ? day : null);
        });

    static void Row(SceneObject list, Achievement achievement, DateTimeOffset? earnedOn)
    {
        var row = list.Picture(earnedOn is null ? "SurfaceCard" : "SurfaceGoldCard", 552, 104);
        row.Picture(achievement.Sprite, 84, x: -220, y: 2).Opacity = earnedOn is null ? 0.4f : 1;
        row.Text(Localization.Get(achievement.NameKey), Look.Heading.Left, 300, 36, x: -16, y: 20);
        row.Text(Localization.Format(achievement.GoalKey, achievement.Goal), Look.Note.Sized(20).Left, 300, 30, x: -16, y: -14);
        if (earnedOn is { } day)
        {
            row.Picture("IconCheck", 46, x: 204, y: 16);
            row.Text(Look.Date(day), Look.Gain.Sized(18), 120, 26, x: 204, y: -22);
        }
        else
        {
            row.Picture("IconLock", 50, x: 204, y: 2);
        }
    }
}
