/*
 * Builds the tournament's window from top to bottom: banner and clock, the board with podium and
 * strips, the player's own place and reward, and the actions. Build hands the labels and buttons
 * to fields and arrays that the other halves of the class fill, and many texts are left empty here
 * because Show, UpdateLabel and UpdateWindow write them. Array indices are the link between the
 * halves: a label's index is the index of the place it shows.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelRankingBattleList
{
    /// <summary>
    /// A strip is 3 lower than this pitch, so 33 high with a gap of 3 to the next.
    /// </summary>
    const float InnerWidth = 576, RowPitch = 36;

    /// <summary>Marks the strips of the list, as against the podium.</summary>
    const string RowTag = "Row";

    /// <summary>Where the winners' names stand on the podium.</summary>
    static readonly Vector2[] PodiumNames = [new(0, 62), new(-184, 42), new(184, 28)];

    internal static UIPanelRankingBattleList Build() => Kit.Popup<UIPanelRankingBattleList>("", 624, 1060, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        // Entry 0 is the window's title and entry 1 the caption of the battle button; Show writes
        // the same text to both.
        popup.Title.As(panel.m_strTitle, 0);
        panel.LayOutBanner(popup.Body.Group().At(0, popup.Top - 102));
        panel.LayOutBoard(popup.Body.Picture("RankingBoard", InnerWidth, 560).At(0, -8).Object);
        Figure(popup.Body, -146, "RankingMyPlace").As(out panel.m_strMyRanking);
        Figure(popup.Body, 146, "RankingMyReward").As(out panel.m_strMyReward);
        panel.LayOutActions(popup.Body.Group().At(0, popup.Bottom + 68));
    });

    /// <summary>
    /// Only the label of the amount is returned, since the caption above it does not change.
    /// </summary>
    static Label Figure(SceneObject body, float x, string captionKey)
    {
        var card = body.Surface(Surface.Card, 284, 84).At(x, -337).Object;
        card.Caption(captionKey, Theme.Note, 256, 24).At(0, 22);
        return card.Text(Theme.Heading.Sized(32), 256, 38).At(0, -10);
    }

    void LayOutBanner(SceneObject banner)
    {
        banner.Picture("").As(out m_decoBack);
        banner.Text(Theme.OnPicture.Sized(20).Left, 340, 112).At(-98, 24).As(out m_strRankingDesc);
        var clock = banner.Surface(Surface.Well, 180, 42).At(-172, -58).Object;
        clock.Picture("IconClock", 46).At(-78, 0);
        clock.Text(Theme.Amount.In(Theme.Gold), 130, 30).At(14, 0).As(out m_strRankingRemainTime);
    }

    void LayOutBoard(SceneObject board)
    {
        var podium = board.Picture("RankingPodium", 560, 160).At(0, 192).Object;
        // Index 0 stands in the middle, 1 to the left and 2 to the right, each score 40 below its
        // name. These labels have no tagged strip as parent, so ShowPlace changes only their text
        // and colour.
        for (int i = 0; i < PodiumNames.Length; i++)
        {
            var (x, y) = (PodiumNames[i].X, PodiumNames[i].Y);
            podium.Text(Theme.OnPicture.Sized(20), 180, 26).At(x, y).As(m_strTop10Name, i);
            podium.Text(Theme.Amount, 150, 30).At(x, y - 40).As(m_strTop10Score, i);
        }
        for (int i = PodiumNames.Length; i < TopPlaces; i++)
        {
            // Index 3, the fourth place, lies at y 90, and index 9, the tenth, at -126.
            var row = Row(board, 90 - (i - PodiumNames.Length) * RowPitch, m_strTop10Name, m_strTop10Score, i);
            row.Picture(UIPanelRankingContent.Medal(i + 1), 34).At(-236, 0);
        }
        for (int i = 0; i < Neighbours; i++)
        {
            // The first neighbour lies at -180, which leaves room for the gap picture at -153,
            // halfway from the tenth place.
            var row = Row(board, -180 - i * RowPitch, m_strSurroundMeName, m_strSurroundMeScore, i);
            // The rank is a text here and not a medal, because a neighbour's rank comes with the
            // reply and not from the row's position.
            row.Text(Theme.OnPicture.Sized(20), 68, 28).At(-236, 0).As(m_strSurroundMeRank, i);
        }
        board.Picture("RankingGap").At(0, -153);

        static SceneObject Row(SceneObject board, float y, Label[] names, Label[] scores, int index)
        {
            var row = board.Picture(UIPanelRankingContent.Background(false), 552, RowPitch - 3).At(0, y).Object;
            // ShowPlace looks for this tag on the label's parent before it changes a background or
            // dims a row.
            row.Tag = RowTag;
            names[index] = row.Text(Theme.OnPicture.Sized(20).Left, 320, 28).At(-36, 0);
            scores[index] = row.Text(Theme.OnPicture.Sized(20).Right, 124, 28).At(198, 0);
            return row;
        }
    }

    /// <summary>The battle button, the wait for it and the tournament's end take turns in one place.</summary>
    void LayOutActions(SceneObject place)
    {
        // The button, the wait and the end text share this place, and UpdateLabel must keep only
        // one of them active.
        place.Button(ButtonRole.Confirm, "", 420, 104).As(out m_btnBattleStart);
        m_btnBattleStart.Face.Picture("IconBattle", 72).At(-156, 4);
        m_btnBattleStart.Face.Text(Theme.Title, 300, 70).At(40, 4).As(m_strTitle, 1);

        place.Surface(Surface.Inset, 420, 104).Object.As(out m_obWait);
        m_obWait.Picture("RankingHourglass").At(-156, 0);
        m_obWait.Caption("RankingNextBattle", Theme.Body, 300, 28).At(40, 24);
        m_obWait.Text(Theme.Heading.Sized(40), 300, 48).At(40, -16).As(out m_strWaitBattleTime);

        place.Caption("RankingEnded", Theme.Heading, 340, 34).At(-114, 30).As(out m_strEndOfBattle);
        // Positions from here on count from the caption at (-114, 30): the claim button at (292,
        // -30) thus lands at (178, 0) of the whole place.
        var ended = m_strEndOfBattle.Object;
        ended.Text(Theme.Note.Sized(20), 340, 62).At(0, -50).As(out m_strInSettlementTime);
        ended.PriceButton(ButtonRole.Confirm, "Claim", 216, 104).At(292, -30).As(out m_btnGetReward).Price.As(out m_strMyReward2);
    }
}
