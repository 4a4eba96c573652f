/*
 * Checks the frame around the lobby's tabs: switching between them, the daily reset,
 * interstitials, the reconnect buttons and the order in which the back key closes things. The
 * tests tap the tab buttons and read the state through UIPanelLobby, Define and the scene. Tapping
 * the button of an open tab returns to the main one, so repeated taps on the same button alternate
 * between the tab and home.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class LobbyFrameTests
{
    /// <summary>
    /// Evaluated anew at each use, so it reflects the last tap. The pattern also drops tabs that
    /// have no panel.
    /// </summary>
    static IEnumerable<eTabWindow> OpenTabs => Enum.GetValues<eTabWindow>().Where(tab => UIPanelLobby.get.GetTabPanel<UIPanelBasic>(tab) is { IsOpen: true });

    [Fact]
    public void One_tab_is_open_at_a_time_and_its_own_button_leads_home()
    {
        using var game = TestGame.InLobby();
        for (var tab = eTabWindow.Dragon; tab <= eTabWindow.Shop; tab++)
        {
            // Button numbers run one below the enum values. The loop ends with the shop open, so
            // the tap on m_btnTab5 after it closes the shop and leads home.
            game.Tap($"m_btnTab{(int)tab - 1}");
            Assert.Equal([tab], OpenTabs);
            Assert.True(UIPanelLobby.get.GetTabSelectFocus(tab).IsActive);
        }
        game.Tap("m_btnTab5");
        Assert.Equal([eTabWindow.Main], OpenTabs);
        Assert.False(UIPanelLobby.get.GetTabSelectFocus(eTabWindow.Shop).IsActive);
    }

    [Fact]
    public void The_first_check_after_midnight_clears_the_daily_counters_for_good()
    {
        using var game = TestGame.InLobby(
            save => save.With(() =>
            {
                (Define._rouletteVideoCount, Define._dayPlayTime) = (2, 900);
                foreach (var counters in Counters())
                    counters.SetAt(1, 2);
            }),
            new() { Now = GameSetup.QuietDay.AddHours(12).AddSeconds(-30) });
        // The clock starts 30 seconds before midnight. After 15 the four counters still hold 2
        // each, 8 together; the 25 seconds that follow cross midnight.
        game.Wait(15);
        Assert.Equal(8, Counters().Sum(counters => counters.Sum()));

        game.Wait(25);
        // Clearing only the values in memory would bring the old counters back here.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((0, 0), (Counters().Sum(counters => counters.Sum()), Define._rouletteVideoCount));
        // Play time begins again at midnight and keeps counting, so it is a few seconds rather
        // than exactly 0, and far from the old 900.
        Assert.InRange(Define._dayPlayTime, 0, 30);

        static IntValueArray[] Counters() => [Define._videoDayCount, Define._coinBuyCount, Define._dayQuestCount, Define._puzzleCount];
    }

    [Theory]
    [InlineData(31, false, true)]
    [InlineData(30, false, false)]
    [InlineData(31, true, false)]
    public void A_tab_brings_an_interstitial_every_half_hour_but_not_to_beginners_or_buyers(int bestStage, bool hasBought, bool isShown)
    {
        using var game = TestGame.InLobby(save => save.BestStage(bestStage));
        if (hasBought)
            iPurchase.AddPurchase(1006);
        // Any purchase on record is expected to keep the interstitial away, even when stage and
        // time allow it.
        game.Wait(5);
        Assert.False(TabBringsOne());

        game.Step(TimeSpan.FromSeconds(1800));
        Assert.Equal(isShown, TabBringsOne());
        if (!isShown)
            return;
        // The card can be finished only after some seconds. Once it is closed, the half hour
        // starts over, so the next tab must bring none.
        game.Wait(6);
        game.Tap("TipCard/Finish");
        game.Wait(5);
        Assert.False(TabBringsOne());

        bool TabBringsOne()
        {
            game.Tap("m_btnTab0");
            game.Wait(0.2);
            // An interstitial covers the scene, which is how it is noticed here.
            return Scene.IsCovered;
        }
    }

    [Fact]
    public void The_reconnect_buttons_come_and_go_with_the_login()
    {
        using var game = TestGame.InLobby(setup: new() { IsNetworkOn = false });
        game.Wait(1);
        Assert.True(game.CanTap("m_btnNoneNetwork") && game.CanTap("m_btnRefreshDisconnect"));

        game.IsNetworkOn = true;
        game.Tap("m_btnNoneNetwork");
        game.Tap("m_btnCenterOK");
        game.Wait(1);
        Assert.True(Define._isLogined && game.CanTap("m_btnBattle"));
        Assert.False(game.CanTap("m_btnNoneNetwork") || game.CanTap("m_btnRefreshDisconnect"));
    }

    [Fact]
    public void The_back_key_closes_the_foremost_popup_and_then_offers_to_quit_even_from_a_tab()
    {
        using var game = TestGame.InLobby();
        GameLobby.get.ShowNoticMessagebox("first loaded, yet foremost");
        // Shown after the message box, yet the back key must close the box first: what counts is
        // which panel lies in front, not which opened last.
        GameLobby.get.GetPanel<UIPanelMapSelect>().Show();
        game.Back();
        Assert.Equal((false, true), (game.IsOpen("PanelMessagebox"), game.IsOpen("PanelMapSelect")));
        game.Back();
        Assert.False(game.IsOpen("PanelMapSelect"));

        // A tab is part of the lobby's frame, and asks the same.
        game.Tap("m_btnTab0");
        game.Back();
        Assert.Contains(Localization.Get("eDemand_GameExit"), game.Labels);
        game.Tap("m_btnOK");
        game.Wait(0.5);
        // Quitting also has to store the key for offline gold, from which a later launch can
        // start.
        Assert.True(game.HasQuit && Runtime.Preferences.HasKey(Define.Key_OfflineGold));
    }
}
