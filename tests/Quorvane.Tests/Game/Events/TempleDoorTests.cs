/*
 * Plays the weekly temple in a headless game, covering its daily keys, the keys sold for gems and
 * the chambers opened by stage. Tests start on a chosen day, visit the temple from the lobby and
 * compare the start and buy buttons and their labels with TempleKeys and Define. The first slot of
 * Define._stageWeek dates the saved keys: with today's stamp they stay as saved, and with an older
 * one a temple day gives three fresh keys.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class TempleDoorTests
{
    [Fact]
    public void A_temple_day_has_three_keys_and_two_to_buy_and_the_next_has_three_again()
    {
        using var game = TestGame.InLobby(save => save.BestStage(101).Gems(500).Dragons(14, 200), Tournaments.CardDay);
        (string Button, string Price, int GemsLeft)[] runs =
        [
            ("m_btnBattleStart", "#k 1   (3/3)", 500), ("m_btnBattleStart", "#k 1   (2/3)", 500), ("m_btnBattleStart", "#k 1   (1/3)", 500),
            ("m_btnBuyKey", "#j 50 (0/2)", 450), ("m_btnBuyKey", "#j 100 (1/2)", 350),
        ];
        // Order matters, as each run uses up a key: three free ones, then one for 50 gems and one
        // for 100, taking 500 down to 450 and 350.
        foreach (var (button, price, gemsLeft) in runs)
        {
            game.Visit("m_btnStageWeek");
            Assert.Contains(price, game.Labels);
            game.Tap(button);
            game.AwaitBattle();
            game.AwaitResult(300);
            game.Tap("PanelPopupResult/m_btnExit");
            game.WaitForScene(SceneNames.Lobby);
            Assert.Equal(gemsLeft, Define._gemCount);
        }
        // Five runs at 24 hearts each make 120.
        Assert.Equal((5 * 24, 5), (CommonDefine.Hearts, Define._battleCount));

        // A minute later it is still the same day, so with both purchases used neither button may
        // work.
        game.ComeBackAfter(60);
        game.Visit("m_btnStageWeek");
        Assert.Contains("#k 1   (0/3)", game.Labels);
        Assert.False(game.CanTap("m_btnBattleStart") || game.CanTap("m_btnBuyKey"));

        game.ComeBackAfter(2 * TimeSpan.SecondsPerDay);
        Assert.Equal((3, 0), (TempleKeys.Left, TempleKeys.Bought));
    }

    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    public void A_chamber_opens_after_its_stage(int bestStage, bool isOpen)
    {
        using var game = TestGame.InLobby(save => save.BestStage(bestStage), Tournaments.CardDay);
        game.Visit("m_btnStageWeek");
        game.Tap("m_btnDiff1");
        // The panel is closed and opened again, so the start button is judged with chamber 1
        // remembered as the choice.
        game.Back();
        game.Tap("m_btnStageWeek");
        Assert.Equal(isOpen, game.CanTap("m_btnBattleStart"));
        if (!isOpen)
            return;
        game.Tap("m_btnBattleStart");
        Assert.Equal((GamePlay.Temple, 1), (GamePlay._typeCombat, GamePlay._typeEvent));
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(500, 1)]
    public void No_key_is_sold_without_the_gems_or_for_a_locked_chamber(int gems, int chamber)
    {
        // Today's stamp with a zero after it means that the keys are spent and not refilled. Then
        // 49 gems are one short of the first price, while with 500 only the locked chamber stands
        // in the way.
        using var game = TestGame.InLobby(save => save.BestStage(101).Gems(gems).With(() => Define._stageWeek.SetAt([Define.GetCurrentStamp(), 0])), Tournaments.CardDay);
        game.Visit("m_btnStageWeek");
        game.Tap($"m_btnDiff{chamber}");
        game.Tap("m_btnBuyKey");
        Assert.Equal((gems, 0, false), (Define._gemCount, TempleKeys.Bought, AutoFade.Fading));
        Assert.Equal(chamber == 0, game.Labels.Contains(Localization.Get("eErrorCode_NotEnoughGem")));
    }

    /// <summary>
    /// Where the new day is noticed: in the open lobby, on logging in again after being offline, or
    /// on entering the temple.
    /// </summary>
    public enum Return { LobbyOpenAtMidnight, Reconnected, TempleOpened }

    /// <summary>Keys spent and bought on a Tuesday; the lobby opens on the Wednesday before a Thursday.</summary>
    [Theory]
    [InlineData(Return.LobbyOpenAtMidnight)]
    [InlineData(Return.Reconnected)]
    [InlineData(Return.TempleOpened)]
    public void A_temple_day_that_begins_after_the_lobby_opened_still_gives_its_keys(Return way)
    {
        // The reconnecting player starts two seconds into Thursday without a network; the others
        // start 30 seconds before it.
        var lateWednesday = GameSetup.QuietDay.AddHours(12).AddSeconds(way == Return.Reconnected ? 2 : -30);
        using var game = TestGame.InLobby(
            save => save.BestStage(101).Gems(500).With(() => Define._stageWeek.SetAt([SaveBuilder.SecondsAgo(TimeSpan.SecondsPerDay), 0, 0, 2])),
            new() { Now = lateWednesday, IsNetworkOn = way != Return.Reconnected });
        switch (way)
        {
            case Return.LobbyOpenAtMidnight:
                game.Wait(60);
                Assert.True(UIPanelLobby.get.Home.noticStageWeek.IsActive);
                break;
            case Return.Reconnected:
                game.IsNetworkOn = true;
                game.Tap("m_btnNoneNetwork");
                game.Tap("PanelMessagebox/m_btnCenterOK");
                game.WaitUntil(() => Define._isLogined);
                // The keys must be there as soon as the login is done, before the temple is
                // visited.
                Assert.Equal(TempleKeys.PerDay, TempleKeys.Left);
                break;
            case Return.TempleOpened:
                game.WaitUntil(() => game.CanTap("m_btnStageWeek"), 60);
                break;
        }
        game.Visit("m_btnStageWeek");
        Assert.Contains("#k 1   (3/3)", game.Labels);
        // The two keys bought earlier must be forgotten as well, so that both can be bought again.
        Assert.Equal((TempleKeys.PerDay, 0L), (TempleKeys.Left, TempleKeys.Bought));
    }
}
