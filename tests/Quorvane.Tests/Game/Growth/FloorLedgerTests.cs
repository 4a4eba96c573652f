/*
 * Plays thousands of random moves in the mine or the forge and keeps a ledger beside the game.
 * What was made is worked out from the energy or hearts spent, purchases are added by hand, and
 * after each action the total must match the items on the floor and on the dragons. Leaving,
 * quitting with an item in hand and buying are mixed in on a fixed schedule. The ledger holds only
 * while each made item costs the same and is of the first tier, so the helpers take care to
 * preserve that.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>
/// Hasty random play. An item of tier t is worth 2^(t - 1) of the first tier, so that a merge keeps the worth and only
/// making or buying may add to it.
/// </summary>
public sealed class FloorLedgerTests
{
    const int Actions = 3000, Dragons = 5;

    [Theory]
    [InlineData("Mine")]
    [InlineData("Forge")]
    public void What_is_held_always_equals_what_was_made_bought_and_merged(string name)
    {
        var place = Workplace.Named(name);
        bool isMine = place == Workplace.Mine;
        using var game = place.Enter([], save => save.Dragons(Dragons, 110).Gems(1_000_000).MineEnergy(1_000_000)
            .With(() => CommonDefine.AddedHeartPiece(CommonDefine.MaxHearts)));
        var chance = new Chance(7);
        // Kept as bare points, so later moves press there without checking what is open or in the
        // way.
        var (work, card) = (game.PointOf(place.WorkButton), game.OpenCard(0));
        // The forge has no such button here, so that move becomes one more tap on work.
        var mergeAll = isMine ? game.PointOf("m_btnAtOnceMix") : work;
        long purse = place.Purse(), price = isMine ? 1 : ClawTable.Instance.GetData(0).HeartNum, boughtWorth = 0;
        int bought = 0, wardrobeChanges = 0;

        // A move listed twice has twice the chance of being picked.
        Action[] moves =
        [
            () => Flick(work, work),
            () => Flick(work, work),
            () => Flick(mergeAll, mergeAll),
            DragOntoItsLike,
            DragOntoItsLike,
            () => Flick(AnyItem(), card),
            () => Flick(card, AnyItem()),
            () => Flick(AnyItem(), new(chance.Range(-50f, 690f), chance.Range(0f, 1136f))),
            TryAnotherDragon,
            () => game.Wait(chance.Range(0f, 0.7f)),
        ];
        for (int action = 1; action <= Actions; action++)
        {
            int[] worn = Worn();
            chance.Pick(moves)();
            wardrobeChanges += worn.SequenceEqual(Worn()) ? 0 : 1;
            // 500 is also a multiple of 50, so quitting is tested first. Multiples of 99 and 50
            // first meet at 4950, beyond the last action, so no purchase is lost to a leave.
            if (action % 500 == 0)
                QuitWhileHolding();
            else if (action % 50 == 0)
                LeaveAndReturn();
            else if (action % 99 == 0 && isMine)
                Buy();
            for (int frames = chance.Range(0, 8); frames > 0; frames--)
                game.Step();

            // What is drawn on the floor must agree with what the game has stored.
            Assert.Equal(place.Held, FloorPlay.Tiers);
            // Two items of tier 3 are worth 4 + 4, and the tier 4 made of them is worth 8, so a
            // merge leaves the sum alone.
            Assert.Equal(Made() + boughtWorth, Owned().Sum(Worth));
            // Each merge turns two items into one. Only the mine can be checked this way, as the
            // forge's counter holds experience.
            if (isMine)
                Assert.Equal(Made() + bought - Define._mineMixCount, Owned().Count());
        }
        // Guards against a run in which hardly anything happened: making, merging and changes of
        // wear must each come to at least 50.
        Assert.All([Made(), Made() - Owned().Count(), wardrobeChanges], count => Assert.InRange(count, 50, long.MaxValue));
        Assert.Equal(isMine, bought > 5);

        static long Worth(int tier) => 1L << (tier - 1);
        // Derived from what is missing from the purse, so anything else that changes the purse has
        // to be undone, as `Buy` does.
        long Made() => (purse - place.Purse()) / price;
        int[] Worn() => [.. Enumerable.Range(0, Dragons).Select(place.Worn)];
        // A dragon that wears nothing reports tier 0, which is no item.
        IEnumerable<int> Owned() => place.Held.Concat(Worn()).Where(tier => tier > 0);
        Vector2 AnyItem() => FloorPlay.Items.Count > 0 ? FloorPlay.PointOf(chance.Pick(FloorPlay.Items)) : card;

        // Unlike the patient player of other tests, this one waits for nothing.
        void Flick(Vector2 from, Vector2 to)
        {
            game.Press(from);
            game.Release(to);
        }

        // The wait falls on either side of the card's guard.
        void TryAnotherDragon()
        {
            if (game.CanTap("m_dragonInfo/m_btnExit"))
                game.Tap("m_dragonInfo/m_btnExit");
            game.Tap(chance.Range(0f, 480f), card.Y);
            game.Wait(chance.Range(0.8f, 1.4f));
            var (from, to) = chance.Range(0, 2) == 0 ? (card, AnyItem()) : (AnyItem(), card);
            Flick(from, to);
        }

        void DragOntoItsLike()
        {
            var pairs = FloorPlay.Tiers.Select(FloorPlay.PointsOf).Where(points => points.Length > 1).ToList();
            // The pattern always matches and only gives the picked pair a name. Pairs of the top
            // tier are tried too, and must not merge.
            if (pairs.Count > 0 && chance.Pick(pairs) is var pair)
                Flick(pair[0], pair[1]);
        }

        void LeaveAndReturn()
        {
            // A popup or an open card may take the first press of the back key, so it is repeated
            // until the place itself has closed.
            while (game.IsOpen(place.Panel))
            {
                Input.Back();
                game.Step();
            }
            game.Tap(place.Door);
        }

        void QuitWhileHolding()
        {
            game.Press(AnyItem());
            // With no experience the forge reopens on its first claw, whose price the ledger goes by.
            Define._clawMixCount = 0;
            // Saved at once, because the relaunch reads the stored value.
            Define.Save(Define.Key_ClawMixCount);
            place.Relaunch(game);
        }

        void Buy()
        {
            game.Tap("m_btnMineShop");
            var (gems, made) = (Define._gemCount, Made());
            game.Tap("m_btnBuyGem2");
            // The shop may refuse, so a purchase is entered only when gems have gone.
            if (Define._gemCount < gems)
                (bought, boughtWorth) = (bought + 1, boughtWorth + Worth(DragonTable.Instance.GetData(110).MineTier + 1));
            // Puts the energy back to what the ledger expects; otherwise a change made by the shop
            // would be read as items made or unmade.
            Define._mineEnergy = (int)(purse - made);
            Define.Save(Define.Key_MineEnergy);
            while (game.Panels[^1] != place.Panel)
                game.Back();
        }
    }
}
