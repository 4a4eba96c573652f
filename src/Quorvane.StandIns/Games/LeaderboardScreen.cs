/*
 * Opens a window with a card for each leaderboard, showing a total and up to four days with the
 * largest gains. Open sizes the window by the number of boards and stacks the cards downwards, and
 * Board fills one card. The gains must be in the same order as leaderboards, since both are read
 * by one index.
 */
namespace Quorvane.StandIns;

/// <summary>With nobody else to beat, each leaderboard ranks the player's own best days.</summary>
static class LeaderboardScreen
{
    const int Places = 4;
    const float PlateRoom = 112, BoardHeight = 410, RowPitch = 62;

    /// <param name="gains">Each leaderboard's days, as <see cref="PlayerRecord.Gains"/> gives them.</param>
    public static void Open(string playerName, IReadOnlyList<Leaderboard> leaderboards, IReadOnlyList<List<(DateTimeOffset Day, long Gain)>> gains) =>
        OutsideScreen.OpenWindow("Leaderboards", "LeaderboardsTitle", 196 + leaderboards.Count * BoardHeight, page =>
        {
            page.PlayerPlate("IconLeaderboard", playerName, Localization.Get("LeaderboardBestDays"));
            for (int i = 0; i < leaderboards.Count; i++)
            {
                // The first card's centre lies 313 below the page's top (112 + 205 - 4), the
                // second's 723, one BoardHeight further.
                var card = page.Picture("SurfaceCard", 560, BoardHeight - 10, y: page.Size.Y / 2 - PlateRoom - (i + 0.5f) * BoardHeight + 4);
                Board(card, leaderboards[i], gains[i], mascot: i % 2 == 0 ? "Dragon101" : "Dragon105");
            }
        });

    static void Board(SceneObject card, Leaderboard leaderboard, List<(DateTimeOffset Day, long Gain)> days, string mascot)
    {
        card.Picture(leaderboard.Sprite, 84, x: -218, y: 138);
        card.Text(Localization.Get(leaderboard.NameKey), Look.Heading.Left, 410, 34, x: 45, y: 162);
        // Each gain is a rise over the best before it, so the sum is the best score: gains of 50
        // and 30 show 80.
        card.Text(Look.Number(days.Sum(day => day.Gain)), Look.Highlight.Sized(40).Left, 410, 52, x: 45, y: 116);

        var table = card.Picture("SurfaceInset", 528, Places * RowPitch + 12, y: -48);
        if (days.Count == 0)
        {
            table.Picture(mascot, 210, x: -148);
            table.Text(Localization.Get("LeaderboardEmpty"), Look.Note.Sized(22).Left, 270, 200, x: 108);
            return;
        }
        // The sort is stable, so of two equal gains the one listed first ranks higher; the
        // caller's list keeps its order.
        days = [.. days.OrderByDescending(day => day.Gain)];
        for (int place = 0; place < Places; place++)
        {
            // Centres the rows on the table, at 93, 31, -31 and -93.
            var row = table.Box(0, 0, y: ((Places - 1) / 2f - place) * RowPitch);
            row.Picture(place == 0 ? "btn_0_gold" : "SurfacePlate", 56, 54, x: -224).Text(Look.Number(place + 1), Look.Light, 40, 36, y: 2);
            row.Text(place < days.Count ? Look.Date(days[place].Day) : "-", Look.Heading.Sized(22).Left, 170, 36, x: -96);
            if (place < days.Count)
                row.Text("+" + Look.Number(days[place].Gain), Look.Gain.Sized(26).Right, 250, 36, x: 121);
            else
                row.Opacity = 0.35f;
        }
    }
}
