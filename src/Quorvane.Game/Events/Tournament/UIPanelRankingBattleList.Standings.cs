/*
 * Turns the server's reply into the shared list Define._arrTournamentUser and shows it on the
 * board. The list's order carries its meaning: indices 0 to 9 are the top places, 10 to 12 the
 * rows around the player, and 11 the player. TakeStandings fills it and UpdateWindow reads it
 * back, so it can be shown again without a new request. ClearStandings has to run before
 * UpdateWindow, which leaves alone what it has no figures for.
 */
using System.Globalization;

namespace Quorvane.Game;

// The list: the top ten, then the player between both neighbours.
public sealed partial class UIPanelRankingBattleList
{
    const int TopPlaces = 10, Neighbours = 3, OwnRow = 1;
    const string EmptyPlace = "-";

    static readonly Colour OwnColour = new(0.7333f, 1, 0.2784f);

    readonly Label[] m_strTop10Name = new Label[TopPlaces], m_strTop10Score = new Label[TopPlaces];
    readonly Label[] m_strSurroundMeRank = new Label[Neighbours], m_strSurroundMeName = new Label[Neighbours], m_strSurroundMeScore = new Label[Neighbours];
    Label m_strMyRanking = null!, m_strMyReward = null!, m_strMyReward2 = null!;

    public static string GetRankToString(int rank) => rank switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{rank}th" };

    static void TakeStandings(Reply reply)
    {
        Define.TakeTournamentClocks(reply);
        // A figure that the reply leaves out keeps the value held so far.
        Define._tournamentReward = reply.Int(PacketKey.ExistRewardCnt) ?? Define._tournamentReward;
        Define._tournamentPoint = reply.Int(PacketKey.Point) ?? Define._tournamentPoint;
        // Without a group the earlier list stays; with one it is replaced as a whole.
        if (!reply.Has(PacketKey.Group))
            return;
        Define._arrTournamentUser.Clear();
        Define._arrTournamentUser.AddRange(reply.Rows(PacketKey.Group).Take(TopPlaces + Neighbours).Select(ReadPlace));
    }

    static iTournament ReadPlace(Reply row)
    {
        // A row without a name still takes up its index as an empty place, so the rows after it do
        // not move up.
        if (row.Text(PacketKey.UserName) is not { } name)
            return default;
        // A percentile on the edge of a reward is paid the smaller one, and must not read as if it had made the cut.
        int per = row.Int(PacketKey.RankForPercent) ?? 0;
        return new(name, row.Int(PacketKey.Rank) ?? 0, per is 10 or 30 or 50 ? per + 1 : per, row.Int(PacketKey.Point) ?? 0);
    }

    /// <summary>
    /// An index beyond the list gives a default place, whose null name ShowPlace shows as a dash.
    /// </summary>
    static iTournament Place(int index) => Define._arrTournamentUser.ElementAtOrDefault(index);

    static void ShowPlace(iTournament place, bool isOwn, Label name, Label score, Label? rank = null)
    {
        bool isHeld = place.userName is not null;
        name.ShowPlain(place.userName ?? EmptyPlace);
        score.Text = isHeld ? place.point.ToString(CultureInfo.InvariantCulture) : EmptyPlace;
        rank?.Text = isHeld ? place.rank.ToString(CultureInfo.InvariantCulture) : EmptyPlace;
        name.Colour = score.Colour = isHeld && isOwn ? OwnColour : Colour.White;
        rank?.Colour = name.Colour;
        if (name.Object.Parent is not { Tag: RowTag } row)
            return;
        row.Get<Image>()?.SpriteName = UIPanelRankingContent.Background(isHeld && isOwn);
        row.Opacity = isHeld ? 1 : 0.3f;
    }

    void ClearStandings()
    {
        for (int i = 0; i < TopPlaces; i++)
            ShowPlace(default, false, m_strTop10Name[i], m_strTop10Score[i]);
        for (int i = 0; i < Neighbours; i++)
            ShowPlace(default, false, m_strSurroundMeName[i], m_strSurroundMeScore[i], m_strSurroundMeRank[i]);
        (m_strMyRanking.Text, m_strMyReward.Text, m_strMyReward2.Text) = ("100%", "#j0", "#j0");
    }

    void UpdateWindow()
    {
        UpdateLabel();
        var own = Place(TopPlaces + OwnRow);
        bool isInTop = false;
        for (int i = 0; i < TopPlaces; i++)
        {
            var place = Place(i);
            // The null test matters: without it, a missing player would match each empty place.
            bool isOwn = own.userName is not null && place.userName == own.userName;
            ShowPlace(place, isOwn, m_strTop10Name[i], m_strTop10Score[i]);
            // The player's own row in the top list takes over from the neighbour row, so place and
            // reward below are read from it.
            if (isOwn && place.rank <= TopPlaces)
                (own, isInTop) = (place, true);
        }
        // For a player in the top ten these rows stay as ClearStandings left them, dashed and
        // dimmed.
        for (int i = 0; i < Neighbours && !isInTop; i++)
            ShowPlace(Place(TopPlaces + i), i == OwnRow, m_strSurroundMeName[i], m_strSurroundMeScore[i], m_strSurroundMeRank[i]);

        // This is the reward waiting to be claimed, as the server gave it; m_strMyReward below is
        // worked out from the table for the present place.
        if (Define._tournamentReward > 0)
            m_strMyReward2.Text = $"#j{Define._tournamentReward}";
        if (own.userName is null)
            return;
        // In the top list the place reads as a rank, such as 3rd, and elsewhere as a percentile,
        // such as 42%.
        m_strMyRanking.Text = isInTop ? GetRankToString(own.rank) : $"{own.rankPer}%";
        m_strMyReward.Text = $"#j{RankingRewardTable.Instance.GetRewardNum(own.rank, own.rankPer)}";
    }
}
