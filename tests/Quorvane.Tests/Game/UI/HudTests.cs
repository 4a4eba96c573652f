/*
 * Checks what the battle screen shows and pays: bonus pieces and their slots, the power-saving
 * screen, damage numbers and the sortie boost. Most tests prepare a save, enter a stage through
 * StartStageRun and then alternate taps with waits on simulated time, so the lengths of the waits
 * are part of what is tested. Results are read from Define's static fields, from the labels on
 * screen and from the list of sounds played.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_caught_bonus_piece_fills_its_slot_and_a_full_slot_pays_once()
    {
        using var game = TestGame.InLobby(save => save.FullTeam(120).HelpPagesUnseen().With(() => Define._playBonusCount.SetArray([4, 4, 4, 4])));
        var battle = game.StartStageRun();
        Assert.Equal(3, battle.panelBattle.GetBonusObjectCount());

        // The first piece ever waits behind its help page.
        game.WaitUntil(() => game.IsOpen(UIPanelTutorialBonus.FlyingBonus), BattleBonus.FlightPeriod);
        game.Wait(15);
        game.Tap($"{UIPanelTutorialBonus.FlyingBonus}/m_btnExit");
        // The same piece is tapped twice, 0.4 seconds apart, yet the slots may only go from 4 × 4
        // = 16 to 17.
        game.Tap("m_btnGetReward");
        game.Wait(0.4);
        game.Tap("m_btnGetReward");
        game.Wait(1.5);
        Assert.Equal((17, 1), (Define._playBonusCount.Sum(), DayQuestTable.GetCount(DayQuestTable.BonusFlies)));

        // Paused so that the battle's own earnings do not mix with the slot's reward between the
        // snapshot and the check.
        Define._isPause = true;
        game.Wait(3);
        // The slots began one short of full, so the full one is the slot of whichever kind was
        // caught.
        int slot = Define._playBonusCount.ToList().IndexOf(BattleBonus.FullCount);
        var (gems, gold, pieces) = (Define._gemCount, Define._coin, Define._piecePoint);
        game.Tap($"m_bonusObject{slot}/m_btnGet");
        // The second tap finds the slot emptied and must add nothing to the reward computed below.
        game.Tap($"m_bonusObject{slot}/m_btnGet");
        Assert.Equal(
            (gems + (slot == 0 ? 3 : 0), gold + (slot == 1 ? 3 * CommonDefine.GetStageTotalCoin(1) : 0), pieces + (slot == 2 ? 5 : 0), 0),
            (Define._gemCount, Define._coin, Define._piecePoint, Define._playBonusCount.At(slot)));
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(4, 9599, 15)]
    [InlineData(4, 9600, 0)]
    public void Heart_pieces_fly_only_where_they_are_of_use(int slots, int hearts, int percent)
    {
        // 10,000 draws divided by 100 give a percentage. The tolerance is a tenth of the expected
        // value: 15 may come out between 13.5 and 16.5, but for 0 a single heart fails.
        using var game = TestGame.OnEmptyScene();
        Define._stageWeek.SetAt(2, hearts);
        Assert.Equal(percent, Enumerable.Range(0, 10_000).Count(_ => BattleBonus.GetSelectType(slots) == UIBonus.eType.Heart) / 100.0, percent / 10.0);
    }

    [Fact]
    public void The_power_saving_screen_comes_after_half_a_minute_untouched_and_mutes_the_hits()
    {
        using var game = TestGame.InLobby(save => save.Gold(1).FullTeam(120).EverySkill());
        Define._enablePowerSaving = 1;
        var battle = game.StartStageRun();
        game.Wait(20);
        // The touch starts the count again: 40 seconds into the run just 20 have passed untouched,
        // so the screen is still closed and must open within the next 11.
        game.Tap(320, 500);
        game.Wait(20);
        Assert.False(game.IsOpen(UIPanelPowerSaving.Name));
        game.WaitUntil(() => game.IsOpen(UIPanelPowerSaving.Name), 11);

        int stage = battle.stageNo;
        game.Sounds.Clear();
        game.Wait(20);
        // The stage has to advance, or the silence checked next would prove nothing about hits.
        Assert.True(battle.stageNo > stage);
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("damage_", StringComparison.Ordinal));
        Assert.Equal(25, Runtime.TargetFrameRate);

        battle.ResultProcess(true);
        game.Wait(2.5);
        Assert.Contains(Localization.Get("OffBattle"), game.Labels);
        game.Tap("PanelPowerSaving/m_btnExit");
        Assert.Equal((45, true), (Runtime.TargetFrameRate, game.CanTap("m_btnCloseCenter")));
    }

    [Fact]
    public void However_crowded_the_field_a_new_hit_shows_its_number()
    {
        using var game = TestGame.InLobby();
        var battle = game.StartStageRun();
        // Twenty numbers, 7001 to 7020, arrive within 0.4 seconds. The newest must be visible at
        // once, and an older one such as 7010 must have given way by the end.
        foreach (string number in Enumerable.Range(7001, 20).Select(Icons.Numbered))
        {
            battle.PlayDamageFont("DamageFont", number, Vector2.Zero, Vector2.One);
            game.Wait(0.02);
            Assert.Contains(number, game.Labels);
        }
        Assert.DoesNotContain("7010", game.Labels);
    }

    [Fact]
    public void A_boost_shows_its_time_and_launches_four_dragons_a_second()
    {
        using var game = TestGame.InLobby(save => save.FullTeam(100).SortieBoost().With(() => Define._autoSortieTime.SetAt(1, SaveBuilder.SecondsAgo(5))));
        var battle = game.StartStageRun();
        game.SkipTo(2);
        battle.Toughen(1e6);
        // At four launches a second, 2.2 seconds make 8 dragons, with the ninth not yet due.
        game.Wait(2.2);
        Assert.Equal(8, battle.Dragons.Count(dragon => dragon.currState != GClient.eState.Idle));
        Assert.Contains(game.Labels, text => text.StartsWith("29:", StringComparison.Ordinal));
    }
}
