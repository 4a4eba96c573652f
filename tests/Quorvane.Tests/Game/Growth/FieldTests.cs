/*
 * Plays the field, where beds turn energy into food, through a headless game, and checks the
 * outcome in the game's static state and in what can be tapped. Most tests start in `InField`,
 * which builds a save, fixes the cost and the odds of a double, and opens the field. A tap on a
 * bed spends energy at once, while the food lands some frames later, so a test has to wait before
 * it reads the pantry. Limits or prices that change while a panel is open are followed by closing
 * and reopening it.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class FieldTests
{
    const string FirstBed = "m_obFoods0";
    /// <summary>
    /// Written into the settings by `InField`. Being 2, it lets an odd amount of energy leave a
    /// remainder: 7 pays for three harvests and leaves 1.
    /// </summary>
    const int Cost = 2;

    static int Held => Define._foodCount.At(0);

    /// <summary>
    /// The pantry ends at 99, and a full one costs no energy. With 12 energy a batch spends only
    /// 10, on five harvests. From 0 held these all double and give 10 foods, but from 91 they give
    /// 7, so only two of them double. From 97 there is room for two harvests, and neither doubles.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 10, false, 1, 8)]
    [InlineData(false, 0, 1, false, 0, 1)]
    [InlineData(false, 99, 10, false, 99, 10)]
    [InlineData(false, 96, 10, true, 98, 8)]
    [InlineData(true, 0, 7, false, 3, 1)]
    [InlineData(true, 0, 12, true, 10, 2)]
    [InlineData(true, 91, 12, true, 98, 2)]
    [InlineData(true, 97, 12, true, 99, 8)]
    public void A_harvest_takes_what_the_energy_pays_for_and_the_pantry_holds(bool isBatch, int held, int energy, bool isLucky, int heldAfter, int energyAfter)
    {
        using var game = InField(save => save.BestStage(500).Food(1, held).FoodEnergy(energy));
        CommonDefine._setting.foodDoubleProb = isLucky ? 101 : 0;
        if (isBatch)
            game.Tap("m_btnBatchFood0");
        game.Tap(FirstBed);
        // Energy is charged at the tap, while the pantry is still unchanged.
        Assert.Equal((held, energyAfter), (Held, Define._foodEnergy));

        game.Wait(0.7);
        // `_foodGetCount` counts harvests, not foods: the batch from 91 to 98 adds seven foods but
        // counts 10 / 2 = 5.
        Assert.Equal((heldAfter, (energy - energyAfter) / Cost), (Held, Define._foodGetCount));
        // The daily quest counts foods, doubles included, and stops at its target, hence the
        // minimum.
        Assert.Equal(Math.Min(heldAfter - held, DayQuestTable.Instance.GetInfo[DayQuestTable.Harvests].Count), DayQuestTable.GetCount(DayQuestTable.Harvests));
    }

    [Fact]
    public void A_busy_bed_takes_no_second_harvest_and_holds_the_player_in_the_field()
    {
        using var game = InField(save => save.FoodEnergy(10));
        game.Tap(FirstBed);
        game.Tap(FirstBed);
        game.Tap("m_btnToLobby");
        // Energy of 8 means that only one of the two taps was charged. The lobby button is refused
        // while the harvest is under way.
        Assert.Equal((8, true), (Define._foodEnergy, game.IsOpen("PanelField")));

        game.Wait(1);
        game.Tap("m_btnToLobby");
        Assert.Equal((1, true), (Held, game.CanTap("m_btnField")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_harvest_cut_short_by_the_back_key_or_by_quitting_is_stored_once(bool isBackKey)
    {
        using var game = InField(save => save.FoodEnergy(10));
        game.Tap(FirstBed);
        if (isBackKey)
        {
            game.Back();
            game.Tap("m_btnField");
            // Time enough for a leftover harvest to land after the field is reopened, which would
            // show up as a second food.
            game.Wait(2);
        }
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        // The clock for new energy has to survive the restart too, since 2 energy were spent.
        Assert.Equal((1, 8, true), (Held, Define._foodEnergy, Define._foodTime != 0));
    }

    [Fact]
    public void Two_taps_on_the_grass_bring_energy_a_second_closer_but_only_while_it_is_coming()
    {
        using var game = InField(save => save);
        TapGrass(2);
        // Nothing has been spent yet, so no clock runs and the taps have nothing to shorten.
        Assert.Equal(0, Define._foodTime);

        game.Tap(FirstBed);
        game.Wait(1);
        long started = Define._foodTime;
        TapGrass(5);
        // Five taps make two whole pairs, so the stamp moves by two seconds. Had the two earlier
        // taps been banked, seven would make three.
        Assert.Equal(TimeSpan.FromSeconds(2), Define.DeltaTime(Define._foodTime, started));

        void TapGrass(int times)
        {
            for (int i = 0; i < times; i++)
            {
                game.Tap("m_obFieldScreen0");
                game.Wait(0.1);
            }
        }
    }

    [Fact]
    public void The_second_garden_opens_with_the_sixth_food_and_is_reached_by_arrow_or_swipe()
    {
        // Beds are numbered from zero, so `m_obFoods5` is the sixth food and the first one of the
        // second garden. With five foods unlocked, neither the swipe nor the arrow may lead there.
        using var game = InField(save => save.With(() => Define._foodUnlockLv = 5));
        game.Drag(new(560, 300), new(80, 300));
        game.Wait(1);
        Assert.Equal((true, false), (game.CanTap(FirstBed), game.CanTap("m_btnRight")));

        game.Back();
        // Changed while the field is closed, so that it is opened again with the sixth food
        // unlocked.
        Define._foodUnlockLv = 6;
        game.Tap("m_btnField");
        game.Tap("m_btnRight");
        game.Wait(1);
        Assert.Equal((false, true, false), (game.CanTap(FirstBed), game.CanTap("m_obFoods5"), game.CanTap("m_obFoods6")));

        game.Drag(new(100, 300), new(350, 300), 0.2);
        game.Wait(1);
        Assert.Equal((true, false, true), (game.CanTap(FirstBed), game.CanTap("m_obFoods5"), game.CanTap("m_btnRight")));
    }

    [Fact]
    public void A_locked_bed_tells_a_transcended_dragon_from_the_one_that_the_player_has()
    {
        using var game = TestGame.InLobby();
        // An id one whole round of models past the first stands for the same dragon in transcended
        // form, so the label needs the extra word. It is set before the field opens, which is why
        // `InField` is not used here.
        CommonDefine._setting.foodUnlock.SetAt(4, DragonTable.FirstId + DragonTable.ModelCount);
        game.Tap("m_btnField");
        Assert.Contains($"Opens with Transcended {DragonLooks.Name(DragonTable.FirstId)}", game.Labels);
    }

    /// <summary>
    /// The button comes with stage 500, but its help page only with 501.
    /// </summary>
    [Theory]
    [InlineData(499, false, false)]
    [InlineData(500, true, false)]
    [InlineData(501, true, true)]
    public void Batch_mode_comes_at_its_stage_and_is_explained_once(int stage, bool isOffered, bool isExplained)
    {
        using var game = InField(save => save.BestStage(stage).HelpPagesUnseen());
        game.Wait(0.5);
        Assert.Equal(isExplained, game.IsOpen(UIPanelTutorialBonus.BatchFusion));
        if (isExplained)
            game.Tap("m_btnExit");

        game.Tap("m_btnToLobby");
        game.Tap("m_btnField");
        game.Wait(0.5);
        // On the second visit nobody closes a help page, so the button can be tapped only if the
        // page stays away.
        Assert.Equal(isOffered, game.CanTap("m_btnBatchFood0"));
    }

    /// <summary>
    /// The price does not simply grow with the load: it is 200 at both 497 and 1000, lower at 2000
    /// and nothing at 3000.
    /// </summary>
    [Theory]
    [InlineData(100, 49)]
    [InlineData(497, 200)]
    [InlineData(1000, 200)]
    [InlineData(2000, 173)]
    [InlineData(3000, 0)]
    public void A_load_of_energy_is_priced_by_its_size(int energy, int gems) => Assert.Equal(gems, FieldRefill.PriceOfLoad(energy));

    [Fact]
    public void Bought_energy_comes_on_top_and_stops_the_clock()
    {
        // The clock is started in the save, because otherwise finding it at zero after the
        // purchase would prove nothing. A load of 100 costs 49 gems, so 48 is one short.
        using var game = InField(save => save.Gems(48).FoodEnergy(1).With(() => Define._foodTime = Define.GetCurrentStamp()));
        (CommonDefine._setting.foodEnergy, Define._foodEnergy) = (100, 99);
        game.Tap("m_btnRestoreEnergy");
        Assert.False(game.CanTap("m_btnBuyEnergy"));

        game.Back();
        Define._gemCount = 50;
        game.Tap("m_btnRestoreEnergy");
        game.Tap("m_btnBuyEnergy");
        Assert.Contains("#m199/100", game.Labels);
        // 50 - 49 leaves one gem, and 99 + 100 gives 199 energy. Above the limit of 100 there is
        // nothing to wait for, so the clock is cleared and no refill is offered.
        Assert.Equal((1, 0L, false), (Define._gemCount, Define._foodTime, game.CanTap("m_btnRestoreEnergy")));
    }

    [Fact]
    public void The_exchange_opens_after_stage_100_and_buys_only_food_that_is_there()
    {
        // The twenty of the fifth food are a decoy: only four foods are unlocked, so that stock
        // must not bring up an exchange button.
        using var game = InField(save => save.BestStage(100).Pieces(0).Food(4, 11).Food(5, 20).With(() => Define._foodUnlockLv = 4));
        game.Tap("m_btnExchange");
        Assert.Contains(Localization.Format("UnlockRandombox", 100), game.Labels);

        game.Back();
        Define._stageNo = 101;
        game.Tap("m_btnExchange");
        // The rows start at the third food, so row 01 is the fourth, kept at index 3 of
        // `_foodCount`. Ten of its 11 go here and the last one below, for 22 pieces in all.
        game.Tap("01/m_btnExchange_x10");
        Assert.False(game.CanTap("m_btnExchange_x10"));
        game.Tap("01/m_btnExchange_x1");
        Assert.Equal((22, 0, false), (Define._piecePoint, Define._foodCount.At(3), game.CanTap("m_btnExchange_x1")));
    }

    [Fact]
    public void An_exchange_that_would_add_no_pieces_is_refused_and_keeps_the_food()
    {
        // There is room for five more pieces only. The first exchange still goes through and is
        // cut off at the limit, taking all ten foods; the next one would add nothing and is
        // refused.
        using var game = InField(save => save.BestStage(101).Pieces(CommonDefine.MaxPieces - 5).Food(3, 20).With(() => Define._foodUnlockLv = 4));
        game.Tap("m_btnExchange");
        game.Tap("00/m_btnExchange_x10");
        Assert.Equal((CommonDefine.MaxPieces, 10), (Define._piecePoint, Define._foodCount.At(2)));

        // Cleared so that the last check hears the refused tap alone.
        game.Sounds.Clear();
        // The button looks disabled but still answers a tap, with a message and the refusal sound.
        Assert.EndsWith("_disable", Buttons.Named("00/m_btnExchange_x1").Single().Object.Name, StringComparison.Ordinal);
        game.Tap("00/m_btnExchange_x1");
        Assert.Equal((CommonDefine.MaxPieces, 10), (Define._piecePoint, Define._foodCount.At(2)));
        Assert.Contains(Localization.Get("PiecesFull"), game.Labels);
        Assert.Equal([Sounds.Refusal], game.Sounds);
    }

    /// <summary>In the field, with a known cost for the first food and no doubles.</summary>
    static HeadlessGame InField(Func<SaveBuilder, SaveBuilder> describe)
    {
        var game = TestGame.InLobby(save => describe(save));
        // Set after the lobby is up and before the field opens, so that the field starts out with
        // these values.
        CommonDefine._setting.foodCost.SetAt(0, Cost);
        CommonDefine._setting.foodDoubleProb = 0;
        game.Tap("m_btnField");
        return game;
    }
}
