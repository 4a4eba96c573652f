/*
 * Plays one long game in which a single dragon goes through the growth systems one after another.
 * `Grow` wraps each stage: it checks that the goal is still open, plays, relaunches, and then
 * demands that the goal was saved and that the first blow in battle got stronger. The stages share
 * one game and build on each other, so their order matters; the mine, for instance, relies on
 * treasures bought earlier. `Pay` refills the money before a tap, and the notice helpers clear
 * popups that would cover the next button.
 */
using System.Runtime.CompilerServices;
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>One hatchling is raised to the end of every table by taps and drags. Only the money, the food and the best stage are given.</summary>
public sealed class MaxingOutTests : IDisposable
{
    /// <summary>Thousands of taps wait out the click lock, and a low frame rate makes that cheap.</summary>
    const int FrameRate = 6;

    readonly HeadlessGame game = TestGame.InLobby(save => save.Dragons(1, DragonTable.FirstId).BestStage(9000));

    static iDragon Dragon => DragonGrowth.DragonIn(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_of_growth_goes_from_nothing_to_its_maximum_is_kept_and_shows_in_battle()
    {
        // The first baseline. Afterwards each stage is measured against the blow of the stage
        // before it.
        double blow = BlowAfterRelaunch();
        Grow(RaiseDragon, () => Dragon == DragonTable.Instance.GetDataLast() && DragonTable.GetLv(0) == Dragon.MaxLv);
        Grow(WearFirstMineral, () => DragonTable.GetStone(0) == 1);
        GrowList(["m_btnTab1"], SkillTable.Instance.GetInfo.Count, Upgrade.OfSkill);
        GrowList(["m_btnTab2"], PassiveTable.Instance.GetInfo.Count, Upgrade.OfPassive);
        GrowList(["m_btnTab3"], TreasureTable.Instance.GetInfo.Count, Upgrade.OfTreasure);
        GrowList(["m_btnTab3", "m_btnToggle1"], RuneTable.Instance.GetInfo.Count, Upgrade.OfRune);
        Grow(DrawRelics, () => RelicTable.GetTotalLv() == Define.MaxRelicLv);
        Grow(TranscendRelics, () => RelicTable.OwnedSlots.All(slot => !new OwnedRelic(slot).HasGradesLeft));
        Grow(WorkMine, () => DragonTable.GetStone(0) == StoneTable.Instance.GetInfo.Count);
        Grow(WorkForge, () => DragonTable.GetWeapon(0) == ClawTable.Instance.GetInfo.Count);

        // `goal` defaults to the source text of the condition, which makes a failure readable.
        // `GrowList` passes its own text, as its condition reads the same for all lists.
        void Grow(Action play, Func<bool> isComplete, [CallerArgumentExpression(nameof(isComplete))] string goal = "")
        {
            Assert.False(isComplete(), $"Already at the start: {goal}");
            Runtime.TargetFrameRate = FrameRate;
            play();
            double before = blow;
            blow = BlowAfterRelaunch();
            // Checked after the relaunch, so it also proves that the growth was saved.
            Assert.True(isComplete(), $"Not reached: {goal}");
            Assert.True(blow > 1.001 * before, $"The blow went from {before} to {blow} with {goal}");
        }

        void GrowList(string[] way, int count, Func<int, Upgrade> upgrade) => Grow(
            () => BuyEveryLevel(way, count, upgrade),
            () => Enumerable.Range(0, count).Select(upgrade).All(row => row.Level == row.MaxLv),
            $"every row of {way[^1]}");
    }

    /// <summary>The hours in between end the evolution's bonus.</summary>
    double BlowAfterRelaunch()
    {
        Relaunch(closedSeconds: 7200);
        double blow = game.FirstBlow();
        // The blow was struck in battle, and this brings the game back to the lobby, where the
        // next stage begins.
        Relaunch(closedSeconds: 0);
        return blow;

        void Relaunch(double closedSeconds)
        {
            game.Restart(closedSeconds);
            game.WaitForScene(SceneNames.Lobby);
            ReadNotices();
        }
    }

    void RaiseDragon()
    {
        Pay("m_btnTab0");
        while (true)
        {
            // `Hold` does not go through `Pay`, so the money is topped up here.
            Refill();
            game.Hold("00/m_btnReinforce", 0.7);
            Pay("00/m_btnReinforceExt");
            // Tested after the levels have been bought, so that the last dragon too is raised
            // before the loop ends.
            if (Dragon == DragonTable.Instance.GetDataLast())
                return;
            Pay(Dragon.isCanTranscend(Dragon.MaxLv) ? "00/m_btnTranscend" : "00/m_btnEvolution");
            ReadNotices();
        }
    }

    void BuyEveryLevel(string[] way, int count, Func<int, Upgrade> upgrade)
    {
        Array.ForEach(way, Pay);
        for (int row = 0; row < count; row++)
        {
            // The row is read anew for each tap: a row that is for sale needs the buy button first
            // and the reinforce button once it is owned.
            for (int level = upgrade(row).Level; level < upgrade(row).MaxLv; level++)
                Pay($"{row:00}/{(upgrade(row).IsForSale ? "m_btnBuy" : "m_btnReinforce")}");
        }
    }

    void DrawRelics()
    {
        Pay("m_btnTab4");
        for (int draw = 0; draw < Define.MaxRelicLv; draw++)
        {
            // Even draws pay with gems and odd ones with pieces, so that both ways are used. The
            // goal is met only if the draws together reach the full total.
            Pay(draw % 2 == 0 ? "m_btnAddRelicGem" : "m_btnAddRelicPiece");
            game.Tap("m_btnOK");
        }
    }

    void TranscendRelics()
    {
        Pay("m_btnTab4");
        foreach (var relic in RelicTable.OwnedSlots.Select(slot => new OwnedRelic(slot)))
        {
            for (int grade = 0; grade < relic.Data.TrCount; grade++)
            {
                Pay($"{relic.Slot:00}/m_btnTranscend");
                game.Tap(grade % 2 == 0 ? "m_btnTranscendGem" : "m_btnTranscendPiece");
                game.Tap("m_btnOK");
            }
        }
    }

    void WearFirstMineral()
    {
        Pay(Workplace.Mine.Door);
        game.TapAndSettle(Workplace.Mine.WorkButton);
        Wear(1);
    }

    /// <summary>The pickaxe gives all but the last tiers, and those are merged from the shop's best.</summary>
    void WorkMine()
    {
        int top = StoneTable.Instance.GetInfo.Count;
        Pay(Workplace.Mine.Door);
        game.TapAndSettle(Workplace.Mine.WorkButton);
        // A single item on the floor is expected, which holds because the first mineral is already
        // worn. Its tier must exceed what the digging treasure gives alone, so the treasures have
        // to come first.
        Assert.True(FloorPlay.Tiers.Single() > Upgrade.OfTreasure(TreasureTable.DigTier).MaxLv);
        ReadNotices();

        // Each tier takes two of the one below. With the top three tiers above `MineTier`, that is
        // 1 << 3 = 8 purchases, which merge into 4, 2 and then 1.
        for (int bought = 0; bought < 1 << (top - Dragon.MineTier); bought++)
        {
            game.Tap("m_btnMineShop");
            Pay("m_btnBuyGem1");
            ReadNotices();
            // The shop must be closed before merging, since nothing can be dragged under a popup.
            game.Tap("m_btnExit");
            MergeEveryPair(top);
        }
        Wear(top);
    }

    /// <summary>Each claw but the last is made until it is mastered and none is left over, so that the floor never fills with odd ones.</summary>
    void WorkForge()
    {
        int top = ClawTable.Instance.GetInfo.Count;
        Pay(Workplace.Forge.Door);
        for (int claw = 1; claw < top; claw++)
        {
            // `GetMaxClawIndex` counts from zero, so it reaches `claw` when the following claw is
            // open. The second condition goes on making until an odd one has found its partner.
            while (Forging.GetMaxClawIndex() < claw || FloorPlay.Tiers.Contains(claw))
                Make();
            game.Tap("m_btnRightClaw");
        }
        // Merging may already have produced top claws, so the last one made is checked as one more
        // than these.
        int lastOnes = FloorPlay.PointsOf(top).Length;
        Make();
        Assert.Equal(lastOnes + 1, FloorPlay.PointsOf(top).Length);
        Wear(top);

        void Make()
        {
            Refill();
            int held = FloorPlay.Items.Count;
            game.TapAndSettle(Workplace.Forge.WorkButton);
            Assert.Equal(held + 1, FloorPlay.Items.Count);
            MergeEveryPair(top);
        }
    }

    void MergeEveryPair(int top)
    {
        CloseNotices();
        // With no pair left `FirstOrDefault` gives 0, which ends the loop. The floor is read again
        // each time, because a merge can complete a pair one tier up. Top items are left out, as
        // they never merge.
        while (FloorPlay.Tiers.FirstOrDefault(tier => tier < top && FloorPlay.PointsOf(tier).Length > 1) is > 0 and var tier)
        {
            int held = FloorPlay.Items.Count;
            game.MergePair(tier);
            Assert.Equal(held - 1, FloorPlay.Items.Count);
            CloseNotices();
        }
    }

    void Wear(int tier) => game.DragAndSettle(FloorPlay.PointsOf(tier)[0], game.OpenCard(0));

    void Pay(string button)
    {
        Refill();
        game.Tap(button);
    }

    /// <summary>
    /// Writes straight into the game's static state, so it works on any screen and costs no play
    /// time.
    /// </summary>
    static void Refill()
    {
        (Define._coin, Define._gemCount, Define._piecePoint, Define._runePieceCount) = (1e300, 99_999, CommonDefine.MaxPieces, CommonDefine.MaxRunePieces);
        Define._mineEnergy = CommonDefine.GetLastMaxMineEnergy();
        Define._foodCount.Initialize(Harvest.MaxHeld);
        CommonDefine.AddedHeartPiece(CommonDefine.MaxHearts);
    }

    void ReadNotices()
    {
        // A notice may open a little after the action that caused it.
        game.Wait(1);
        CloseNotices();
    }

    void CloseNotices()
    {
        // Stops at the first panel not named here, so the mine, the forge and the shop stay open.
        // Notices can lie on top of each other, hence the loop.
        while (game.Panels[^1] is "PanelMessagebox" or "PanelMessageboxUnlock" or "PanelPopupDragon" or "PanelRestReward")
        {
            game.Tap(game.Panels[^1] == "PanelRestReward" ? "m_btnGet" : "m_btnExit");
            game.Wait(0.5);
        }
    }
}
