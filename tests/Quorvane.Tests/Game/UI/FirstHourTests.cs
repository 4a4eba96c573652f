/*
 * Plays a new profile by taps from the first lesson until the best stage is past 20 and a dragon
 * has evolved, then quits and returns an hour later. The main loop alternates Grow, which spends
 * gold and food in the dragon tab, with a stage run that FinishRun carries back to the lobby. Both
 * end in ReadNotices or leave the lobby's buttons free, since an open popup would block the next
 * tap. Time is the game's own clock, not the machine's.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>A new profile, played by taps alone.</summary>
public sealed class FirstHourTests
{
    [Fact]
    public void A_new_player_gets_from_the_first_lesson_to_the_mine_and_finds_it_all_there_an_hour_later()
    {
        using var game = TestGame.Launch();
        var start = game.Time.GetUtcNow();
        game.FollowLesson(() => Lesson.IsFirstDone);
        FinishRun(game);
        // Both goals must be met, so a best stage of 25 without an evolution keeps the loop going.
        // The time check inside turns a stalled game into a failure instead of an endless loop.
        while (Define._stageNo <= 20 || Define._evolutionCount == 0)
        {
            Assert.True(game.Time.GetUtcNow() < start.AddHours(1), $"After an hour the best stage is {Define._stageNo}.");
            Grow(game);
            game.StartStageRun();
            FinishRun(game);
        }
        Assert.Equal(UIPanelTutorial.MineLessonDone, Runtime.Preferences.GetInt(Define.Key_TutorialComplete));

        var (progress, gold) = (Progress(), Define._coin);
        game.Back();
        game.Tap("m_btnOK");
        game.WaitUntil(() => game.HasQuit);
        game.Restart(closedSeconds: 3600);
        game.WaitUntil(() => game.IsOpen("PanelRestReward"));
        Assert.Equal(progress, Progress());
        // Gold is compared as a ratio, and it must not have grown yet: the offline reward is paid
        // by the tap that follows.
        Assert.Equal(1, Define._coin / gold, tolerance: 1e-9);

        game.Tap("m_btnGet");
        // 3600 seconds are 60 minutes at 0.08 of a stage's total gold, so the reward is worth 4.8
        // stages.
        Assert.Equal(60 * 0.08, (Define._coin - gold) / CommonDefine.GetStageTotalCoin(Define._stageNo), tolerance: 0.05);

        static string Progress() =>
            $"{Define._stageNo} {Define._dragonLv.ToJsonString()} {Define._foodCount.ToJsonString()} {Define._gemCount} {Define._piecePoint} {Define._evolutionCount}";
    }

    static void FinishRun(HeadlessGame game)
    {
        while (Scene.Name != SceneNames.Lobby)
        {
            game.WaitUntil(() => game.CanTap("PanelTutorialBonus/m_btnExit") || game.CanTap("PanelPopupResult/m_btnExit"), withinSeconds: 900);
            // Read before the tap, because the tap closes the panel. A bonus page interrupts the
            // run, while the result panel ends it.
            bool isOver = !game.IsOpen(UIPanelTutorialBonus.FlyingBonus);
            game.Tap("m_btnExit");
            if (isOver)
                game.WaitForScene(SceneNames.Lobby);
        }
        if (game.IsOpen("PanelTutorial"))
        {
            game.FollowLesson(() => !game.IsOpen("PanelTutorial"));
            ReadNotices(game);
            game.Tap("m_btnLobby");
        }
        ReadNotices(game);
    }

    /// <summary>Spends the gold on levels, and evolves every dragon that is ready.</summary>
    static void Grow(HeadlessGame game)
    {
        game.Tap("m_btnTab0");
        foreach (int slot in DragonTable.OwnedSlots)
        {
            var kind = DragonTable.Instance.GetData(DragonTable.GetIdnr(slot));
            // Goes on while the last tap raised the level. At level 3 a paid tap gives 4 and 3 < 4
            // continues; an unpaid one leaves level equal to 4 and stops.
            for (int level = 0; level < DragonTable.GetLv(slot) && DragonTable.GetLv(slot) < kind.MaxLv;)
            {
                level = DragonTable.GetLv(slot);
                game.Tap($"{slot:00}/m_btnReinforce");
            }
            if (DragonTable.GetLv(slot) == kind.MaxLv)
                Evolve(game, slot, FoodBill.ToEvolve(kind));
        }
        game.Tap("m_btnTab0");
    }

    static void Evolve(HeadlessGame game, int slot, FoodBill bill)
    {
        game.Tap($"{slot:00}/m_btnEvolution");
        if (game.IsOpen("PanelPopupCost"))
        {
            game.Tap("m_btnMoveToField");
            // The bill is read afresh on each pass and its first missing food is harvested, until
            // nothing is missing or that food has no units left.
            while (bill.Missing.ToList() is [var (food, _), ..] && Harvest.Units(food) > 0)
            {
                game.Tap($"m_obFoods{food}");
                game.Wait(1.5);
            }
            game.Tap("m_btnToLobby");
            if (bill.Missing.Any())
                return;
            game.Tap($"{slot:00}/m_btnEvolution");
        }
        ReadNotices(game);
    }

    static void ReadNotices(HeadlessGame game)
    {
        // Waits again after closing a notice, since another may follow it.
        for (game.Wait(3); game.Panels.Any(panel => panel is "PanelMessagebox" or "PanelMessageboxUnlock" or "PanelPopupDragon"); game.Wait(2))
            game.Back();
    }
}
