/*
 * Shows a player's place, name and score as a leaderboard row. Build lays out the pictures and
 * labels once, and Initialize writes an entry into them. It sets the medal, number and name size
 * for either kind of rank, so a refilled row keeps no trace of its last entry.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>A row for a leaderboard, in which the top ten wear medals.</summary>
public sealed class UIPanelRankingContent : Component
{
    internal const int MedalPlaces = 10;

    Image m_background = null!, m_medal = null!;
    Label m_strRank = null!, m_strName = null!, m_strScore = null!;

    public int Index { get; private set; }

    /// <summary>
    /// The number is padded to two digits: rank 7 gives ranking_num07 and rank 10 gives
    /// ranking_num10.
    /// </summary>
    public static string Medal(int rank) => $"ranking_num{rank:00}";

    public static string Background(bool standsOut) => standsOut ? "common_22box4" : "common_22box1";

    public static UIPanelRankingContent Build() => Kit.Tile<UIPanelRankingContent>(Theme.RowWidth, 64, (row, card) =>
    {
        row.m_background = card.Get<Image>()!;
        // The medal and the rank number share this place, so Initialize blanks one of them.
        card.Picture("", 54).At(-240, 0).As(out row.m_medal);
        card.Text(Theme.Amount, 76, 32).At(-240, 0).As(out row.m_strRank);
        card.Text(Theme.OnPicture.Left, 320, 40).At(-36, 0).As(out row.m_strName);
        card.Text(Theme.Amount.Right, 136, 32).At(200, 0).As(out row.m_strScore);
    });

    public void Initialize(int ix, iRank db)
    {
        // A rank of 0 or below gets no medal and is written as a number, like rank 11.
        bool hasMedal = db.rank is >= 1 and <= MedalPlaces;
        Index = ix;
        m_background.SpriteName = Background(hasMedal);
        m_medal.SpriteName = hasMedal ? Medal(db.rank) : "";
        m_strRank.Text = hasMedal ? "" : db.rank.ToString(CultureInfo.InvariantCulture);
        m_strName.Style = m_strName.Style.Sized(hasMedal ? 28 : 24);
        m_strName.ShowPlain(db.user);
        m_strScore.Text = db.score.ToString(CultureInfo.InvariantCulture);
    }
}
