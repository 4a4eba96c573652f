/*
 * Draws relics for gems or pieces, transcends them and reads the bonus texts. Tests of prices and
 * saving use the ordinary lobby, while OnRelics cuts the table down to one relic, so that a draw
 * has a known result and levels can be checked exactly. Growth is judged by Attack, read before
 * and after a purchase, and by the levels in RelicTable. Each draw opens a result popup that has
 * to be confirmed before the next tap.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class RelicTabTests
{
    const string RelicTab = "m_btnTab4", ResultOk = "PanelRelicPopup/m_btnOK";

    static double Attack => CommonDefine.GetLastAttPoint(100, 0, 0);

    [Fact]
    public void Draws_cost_gems_or_ever_more_pieces_raise_the_attack_and_are_kept()
    {
        // A gem draw costs 200, and a piece draw costs 100 plus 10 for each draw made so far, of
        // either kind. The piece draws therefore take 100 and 120, and the leftovers of 129 pieces
        // and 199 gems are each one short of the next price.
        using var game = TestGame.InLobby(save => save.Gems(399).Pieces(100 + 120 + 129));
        game.Tap(RelicTab);
        foreach (string draw in new[] { "m_btnAddRelicPiece", "m_btnAddRelicGem", "m_btnAddRelicPiece" })
        {
            double before = Attack;
            game.Tap(draw);
            game.Tap(ResultOk);
            Assert.True(Attack > before);
        }

        foreach (string draw in new[] { "m_btnAddRelicPiece", "m_btnAddRelicGem" })
        {
            game.Tap(draw);
            Assert.Equal(Sounds.Refusal, game.Sounds[^1]);
        }

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((3, 199, 129), (RelicTable.GetTotalLv(), Define._gemCount, Define._piecePoint));
    }

    /// <summary>
    /// The price is 100 plus 10 for each earlier draw. Team levels 2 and 3 take 8% off, and a
    /// fraction is rounded up: 110 * 0.92 = 101.2 becomes 102.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 92)]
    [InlineData(10, 1, 200)]
    [InlineData(10, 3, 184)]
    [InlineData(1, 2, 102)]
    public void A_close_team_draws_for_fewer_pieces(int draws, int teamLevel, int pieces)
    {
        using var game = TestGame.OnEmptyScene();
        (Define._relicGachaCount, CommonDefine._teamBonusLv) = (draws, teamLevel);
        Assert.Equal(pieces, RelicShop.DrawInPieces.Amount);
    }

    [Fact]
    public void The_draw_that_reaches_the_total_cap_is_the_last()
    {
        // With a single relic its level is also the total, so one draw reaches the cap exactly.
        using var game = OnRelics("ID=800 MaxLv=2000", level: Define.MaxRelicLv - 1);
        game.Tap("m_btnAddRelicGem");
        game.Tap(ResultOk);

        Assert.Equal(Define.MaxRelicLv, RelicTable.GetLv(0));
        Assert.False(game.CanTap("m_btnAddRelicGem") || game.CanTap("m_btnAddRelicPiece"));
    }

    [Fact]
    public void With_no_relic_left_to_grow_nothing_is_paid()
    {
        using var game = OnRelics("ID=800 MaxLv=3", level: 2);

        // The buttons still show when the relic reaches its highest level.
        RelicTable.SetLv(0, 3);
        game.Tap("m_btnAddRelicGem");
        game.Tap("m_btnAddRelicPiece");
        Assert.Equal((1000, 5000, 3), (Define._gemCount, Define._piecePoint, RelicTable.GetLv(0)));

        // Going through the tab's button again makes the panel show the relic's present state, in
        // which there is nothing left to draw.
        game.Tap(RelicTab);
        game.Tap(RelicTab);
        game.Wait(0.5);
        Assert.False(game.CanTap("m_btnAddRelicGem") || game.CanTap("m_btnAddRelicPiece"));
    }

    [Fact]
    public void A_draw_refreshes_the_tab_where_it_stands()
    {
        using var game = OnRelics("ID=800 MaxLv=50", level: 3);
        var sheet = UIPanelLobby.get.GetTabPanel<UIPanelRelic>(eTabWindow.Relic)!.Object.Children.Single(child => child.Name == "Body");
        // Read after the wait in OnRelics, when the opened tab has come to rest.
        float settled = sheet.Y;

        game.Tap("m_btnAddRelicGem");
        // A single step, so that a sheet which started to slide in again would be caught away from
        // its place.
        game.Step();
        Assert.Equal(settled, sheet.Y);
        Assert.Equal(4, RelicTable.GetLv(0));
    }

    /// <summary>
    /// The number of grades reached is the smaller of level / 10 and TrCount: level 29 gives 2,
    /// while level 50 would give 5 but stops at 3.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 0)]
    [InlineData(10, 5, 1)]
    [InlineData(29, 5, 2)]
    [InlineData(50, 3, 3)]
    public void A_relic_transcends_once_for_every_ten_levels_while_it_has_grades_left(int level, int grades, int reached)
    {
        using var game = OnRelics($"ID=800 MaxLv=50 TrCount={grades}", level);
        while (game.CanTap("00/m_btnTranscend"))
        {
            double before = Attack;
            game.Tap("00/m_btnTranscend");
            // The second grade is paid in gems, the others in pieces.
            game.Tap(RelicTable.GetTranscendLv(0) == 1 ? "m_btnTranscendGem" : "m_btnTranscendPiece");
            game.Tap(ResultOk);
            game.Wait(0.5);
            Assert.True(Attack > before);
        }

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        // Indexed by the grades reached: the first costs 1000 pieces, the second 200 gems, the
        // third 3000 pieces.
        var (gems, pieces) = new[] { (1000, 5000), (1000, 4000), (800, 4000), (800, 1000) }[reached];
        Assert.Equal((reached, gems, pieces), (RelicTable.GetTranscendLv(0), Define._gemCount, Define._piecePoint));
    }

    /// <summary>
    /// At level 10 the second bonus is 10 * 1. Types 0 and 2 add the 3 of TrSubPoint to make 13,
    /// and type 1 multiplies by it to make 30. The relic's ID decides the sign and whether seconds
    /// are shown.
    /// </summary>
    [Theory]
    [InlineData(801, 0, "13.00%")]
    [InlineData(804, 0, "-13.00%")]
    [InlineData(802, 1, "x30.00")]
    [InlineData(815, 2, "-13.00sec")]
    [InlineData(801, 2, "+13.00")]
    public void The_offer_shows_the_second_bonus_in_its_own_unit(int id, int type, string value)
    {
        using var game = TestGame.OnEmptyScene();
        DataFixture.Rows("BDRelic", Enumerable.Range(RelicTable.FirstId, 18).Select(row => Columns($"ID={row} MaxLv=50", type)));
        RelicTable.SetIdnr(0, id);
        RelicTable.SetLv(0, 10);

        // The main bonus is 20 * 10 levels, doubled by TrMainPoint to 400.
        Assert.Equal(["+400%", value], new OwnedRelic(0).NextGradeValues);
    }

    /// <summary>
    /// Adds the columns a row needs to the ones a test cares about. TrCount falls back to 0, no
    /// grades at all, unless the test names its own.
    /// </summary>
    static string Columns(string own, int transcendType = 0) =>
        $"{own}{(own.Contains("TrCount") ? "" : " TrCount=0")} Opt01Point=20 TrMainPoint=2 Opt2Type=0 Opt02Point=1 TrSubPoint=3 TrSubType={transcendType}";

    /// <summary>In the relic tab of a game that has one kind of relic, which the player owns.</summary>
    static HeadlessGame OnRelics(string relic, int level)
    {
        var game = TestGame.WithSave(save => save.Gems(1000).Pieces(5000).Relic(RelicTable.FirstId, level));
        // The table is replaced before the lobby is waited for, so that the lobby is played with
        // this one relic.
        DataFixture.Rows("BDRelic", Columns(relic));
        game.WaitForScene(SceneNames.Lobby);
        game.Tap(RelicTab);
        game.Wait(0.5);
        return game;
    }
}
