/*
 * Checks the double-up card game, from the raw deal to the payout. Most tests start at AtTable,
 * which enters the game from the wheel with a fixed random seed, then pick a gem card and double
 * or stop. The win is held back until the game ends, so the tests watch Define._gemCount to see
 * that it is paid once, or not at all after a loss.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class DoubleUpTests
{
    const string Table = "PanelMinigame1", Result = "PanelMiniResultPopup";

    /// <summary>
    /// Slot 0 of a deal is the dealer's card, limited to 1 to 8; the other slots may reach 10. With
    /// 500 deals from a fixed seed, each possible value turns up, so both ranges are checked in
    /// full.
    /// </summary>
    [Fact]
    public void A_turn_deals_six_different_values_and_never_a_nine_or_ten_to_the_dealer()
    {
        var chance = new Chance(1);
        var deals = Enumerable.Range(0, 500).Select(_ => DoubleUpDeck.DealTurn(chance)).ToList();
        Assert.All(deals, deal => Assert.Equal(6, deal.Distinct().Count()));
        Assert.Equal(Enumerable.Range(1, 8), deals.Select(deal => deal[0]).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 10), deals.Select(deal => deal[5]).Distinct().Order());
    }

    [Fact]
    public void Five_won_turns_end_the_game_with_the_largest_win()
    {
        using var game = AtTable();
        game.PickGems(6);
        for (int turn = 0; turn < UIPanelMinigame1.MostDoubleUps; turn++)
        {
            // Nothing may be paid while the player can still lose it.
            Assert.Equal(0, Define._gemCount);
            Assert.True(game.DoubleUp(isHighest: true));
        }
        Assert.True(game.IsOpen(Result));
        // Five doublings of 6 give 6 × 2^5 = 192. The result opens without a tap on the stop
        // button.
        Assert.Equal(192, Define._gemCount);

        game.Back();
        Assert.True(game.CanTap("m_btnRoulette"));
        Assert.Equal((192, "bgm_lobby"), (Define._gemCount, Music(game)));
    }

    [Fact]
    public void A_lost_turn_pays_nothing_and_the_next_games_start_afresh()
    {
        using var game = AtTable();
        game.PickGems(5);
        // The lowest card can still beat the dealer, so this goes on until a turn is lost.
        while (game.DoubleUp(isHighest: false))
            Assert.False(game.IsOpen(Result));
        game.Back();
        Assert.True(game.IsOpen(Table));
        game.WaitUntil(() => game.CanTap("m_btnRoulette"), withinSeconds: 3);
        Assert.Equal((0, "bgm_lobby"), (Define._gemCount, Music(game)));

        // Stopping straight after the pick pays the pick itself: 4, then 4 + 3 = 7. A win left
        // over from the lost game would show up in these totals.
        foreach (var (pick, total) in new[] { (4, 4), (3, 7) })
        {
            GameBasic.Current.GetPanel<UIPanelBigwheel>().AskMessagePlayMiniGame(WheelPrize.DoubleUp);
            game.Tap("PanelMessagebox/m_btnOK");
            game.PickGems(pick);
            Assert.Equal("bgm_doubleup", Music(game));
            game.Tap("m_btnStop");
            game.Tap($"{Result}/m_btnExit1");
            Assert.Equal(total, Define._gemCount);
        }
    }

    /// <summary>
    /// Taps come in quick bursts, and only the first valid one may count, both for turning cards
    /// and for stopping.
    /// </summary>
    [Fact]
    public void Only_one_card_is_picked_at_a_time_and_a_win_is_granted_once()
    {
        using var game = AtTable();
        Mash("m_sprCard5");
        var gems = game.PeekAtCards();
        Mash("m_sprCard1", "m_sprCard2");
        game.Wait(0.5);
        Assert.Equal([$"Card_B0{gems[1]}"], FacesShown());

        game.Tap("m_btnGo");
        var values = game.PeekAtCards();
        // Index 0 is the dealer, so it is skipped in the search. The six values differ, so IndexOf
        // cannot land on the dealer by mistake.
        int highest = values.IndexOf(values.Skip(1).Max());
        // The dealer's card is no choice, and the last tap goes to the neighbour of the highest
        // card, wrapping from 5 to 1. Only the dealer's and the highest card may end up face up.
        Mash("m_sprCard0", $"m_sprCard{highest}", $"m_sprCard{highest % 5 + 1}");
        game.Wait(0.5);
        Assert.Equal([$"Card_Y{values[0]:00}", $"Card_Y{values[highest]:00}"], FacesShown());

        game.WaitUntil(() => game.CanTap("m_btnStop"));
        Mash("m_btnStop", "m_btnStop");
        // One won turn doubles the gem card, and the second tap on stop must not pay again.
        Assert.Equal(2 * gems[1], Define._gemCount);

        // Faster than the click lock would let a finger be.
        void Mash(params string[] buttons)
        {
            // ToList finds the points before the first tap, since that tap may change what is on
            // screen.
            foreach (var point in buttons.Select(button => game.PointOf(button)).ToList())
            {
                UIEventListener._OnClickEnabledTime = 0;
                game.Tap(point.X, point.Y);
            }
        }

        // A sprite name ending in 00 is a card still face down, so it is left out.
        static IEnumerable<string> FacesShown() => Scene.Root.GetAll<DoubleUpCard>()
            .Select(card => card.Picture.Get<Image>()!.SpriteName).Where(name => !name.EndsWith("00", StringComparison.Ordinal));
    }

    static string Music(HeadlessGame game) => game.Sounds.Last(sound => sound.StartsWith("bgm_", StringComparison.Ordinal));

    static HeadlessGame AtTable()
    {
        // The seed is set after the game is entered, so that random draws on the way in cannot
        // shift the deals.
        var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.DoubleUp));
        game.EnterMiniGame();

        // From this seed each of the first five turns holds a card that beats the dealer's.
        Chance.Seed(1);
        return game;
    }
}
