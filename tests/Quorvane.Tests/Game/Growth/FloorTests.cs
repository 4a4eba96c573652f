/*
 * Checks the floor on which items lie in both the mine and the forge, running nearly every test
 * once for each. `Workplace` hides the differences between the two: it enters with given tiers on
 * the floor, names the buttons, and reads what is held, worn and left to spend. `FloorPlay` reads
 * the items on the screen, so a test can compare what the player sees with what is stored. Items
 * move over several frames, so tests either settle after a drag or cut it short on purpose.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>Dragging, merging and equipping, which the mine and the forge share.</summary>
public sealed class FloorTests
{
    static readonly Vector2 BareGround = new(400, 700);

    public static TheoryData<string> Places => [nameof(Workplace.Mine), nameof(Workplace.Forge)];

    /// <summary>
    /// Two places, four moments and two ways of breaking off make 16 cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from place in new[] { "Mine", "Forge" }
        from during in new[] { "work", "drag", "unequip", "merge" }
        from quits in new[] { false, true }
        select new object[] { place, during, quits };

    [Theory]
    [MemberData(nameof(Places))]
    public void Only_equal_tiers_below_the_top_merge(string name)
    {
        var place = Workplace.Named(name);
        // Tiers count from 1, so the size of the stock is also the top tier.
        int top = place.Stock().Count;
        using var game = place.Enter([4, 5, 5, top - 1, top - 1, top]);

        // Noted before the drag, because the 5 is to take this very spot while the 4 moves away.
        var onFour = FloorPlay.PointsOf(4)[0];
        game.DragAndSettle(FloorPlay.PointsOf(5)[0], onFour);
        Assert.Contains(onFour, FloorPlay.PointsOf(5));
        Assert.True(Vector2.Distance(onFour, FloorPlay.PointsOf(4)[0]) >= FloorSpots.Apart, "The item underneath steps aside.");

        game.MergePair(5);
        game.MergePair(top - 1);
        game.MergePair(top);
        // The 5s become a 6 and the pair below the top becomes a second top item. The two top
        // items then stay apart, which is why only two merges are heard.
        Assert.Equal([4, 6, top, top], place.Held);
        Assert.Equal(2, game.Sounds.Count(sound => sound == "merge00"));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void The_item_nearest_the_finger_follows_it_from_the_first_frame_and_a_stray_comes_back(string name)
    {
        using var game = Workplace.Named(name).Enter([1, 2]);
        var item = FloorPlay.Items.Single(item => item.tier == 2);
        // Pressed 34 to the side of its middle, so the item has to jump to the finger within the
        // first frame.
        var grip = FloorPlay.PointOf(item) - new Vector2(34, 0);
        game.Press(grip);
        Assert.Equal(grip, FloorPlay.PointOf(item));

        game.Release(new(700, 40));
        game.Wait(2.3);
        game.Drag(FloorPlay.PointOf(item), new(300, 1100));
        // World x is measured from 320 on the screen, so 300 becomes -20. The drop at 1100 lies
        // below the floor, and the item is held at its lowest line.
        Assert.Equal(new Vector2(-20, FloorSpots.Lowest), item.Object.WorldPosition);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_dragon_takes_swaps_and_gives_up_an_item_but_not_twice_in_a_second(string name)
    {
        var place = Workplace.Named(name);
        using var game = place.Enter([2, 3]);
        var card = game.OpenCard(1);

        game.Drag(FloorPlay.PointsOf(2)[0], card);
        // Both this drag and the next come within a second of the first change, so the card
        // ignores them and the dragon keeps its 2.
        game.Drag(card, BareGround, 0.1);
        game.Drag(FloorPlay.PointsOf(3)[0], card, 0.1);
        Assert.Equal((2, 3), (place.Worn(1), place.Held.Single()));

        game.Wait(1);
        game.DragAndSettle(FloorPlay.PointsOf(3)[0], card);
        Assert.Equal((3, 2), (place.Worn(1), place.Held.Single()));
        // The item that was swapped out falls to the bottom of the floor.
        Assert.Equal(FloorSpots.Lowest, FloorPlay.Items[0].Object.Y, 0.01f);

        game.Tap("m_dragonInfo/m_btnExit");
        // The wear must come back from the save, and for the second dragon only.
        place.Relaunch(game);
        Assert.Equal((0, 3), (place.Worn(0), place.Worn(1)));

        game.DragAndSettle(game.OpenCard(1), BareGround);
        Assert.Equal((0, BareGround), (place.Worn(1), FloorPlay.PointsOf(3)[0]));
        Assert.Equal([2, 3], place.Held);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Leaving_or_quitting_in_the_middle_loses_nothing_and_locks_nothing(string name, string during, bool quits)
    {
        var place = Workplace.Named(name);
        // The fourth dragon, whose card is opened next, wears a tier 7 item that the unequip case
        // grabs.
        using var game = place.Enter([3, 3], save => save.Dragon(100, mineral: 7, claw: 7));
        var card = game.OpenCard(3);
        long purse = place.Purse();
        if (during == "work")
            game.Tap(place.WorkButton);
        else if (during == "merge")
            game.Drag(FloorPlay.PointsOf(3)[0], FloorPlay.PointsOf(3)[1]);
        else
            game.Press(during == "drag" ? FloorPlay.PointsOf(3)[0] : card);

        if (quits)
            place.Relaunch(game);
        else
        {
            // Minimising lets go of whatever is held, and the back key does not wait for the click lock.
            game.Away(0);
            Input.Back();
            game.Step();
            Assert.False(game.IsOpen(place.Panel));
            game.Tap(place.Door);
        }
        game.Wait(1);
        // Counts the 7 whether it is still worn or lies on the floor; both are accepted, as long
        // as it exists once.
        int[] owned = [.. FloorPlay.Tiers.Append(place.Worn(3)).Where(tier => tier > 0)];
        Assert.Equal([3, 3, 7], owned);
        // Work that was broken off has cost nothing, just as a merge that was broken off has used
        // up neither 3.
        Assert.Equal(purse, place.Purse());

        // A lock left behind by the interruption would stop this merge or the work after it.
        game.MergePair(3);
        game.TapAndSettle(place.WorkButton);
        Assert.Equal([1, 4], place.Held[..2]);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Nothing_is_dragged_under_a_popup_and_a_press_on_a_button_picks_nothing_up(string name)
    {
        using var game = Workplace.Named(name).Enter([1]);
        var spot = FloorPlay.PointsOf(1)[0];
        // The press begins on a button and then slides over the item. Had that picked it up, the
        // release would leave it on the bare ground and the last check would fail.
        game.Press(game.PointOf("m_btnInfo", 0));
        Input.Move(spot);
        game.Step();
        game.Release(BareGround);

        game.Tap(name == "Mine" ? "m_btnMineBook" : "m_btnClawList");
        game.Drag(spot, BareGround);
        Assert.Equal(spot, FloorPlay.PointsOf(1)[0]);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_floor_that_is_worked_until_full_hides_no_item(string name)
    {
        var place = Workplace.Named(name);
        // The treasure at its highest level gives the mine its largest floor, the most crowded
        // case.
        using var game = place.Enter([], save => save.MineEnergy(100).Treasure(TreasureTable.MineralSpace, TreasureTable.Instance.GetInfo[TreasureTable.MineralSpace].MaxLv));
        int capacity = place == Workplace.Mine ? CommonDefine.GetLastMaxMineralCount() : Forging.MaxClawCount;
        // Runs once more than there is room for, so the last tap must be turned away.
        for (int tap = 0; tap <= capacity; tap++)
            game.Tap(place.WorkButton);
        game.Wait(1);

        var points = FloorPlay.PointsOf(1);
        Assert.Equal(capacity, points.Length);
        // Each point finds itself, so a single match means that no other item lies within 0.6 of a
        // picture.
        Assert.All(points, point => Assert.Single(points, other => Vector2.Distance(point, other) < FloorItem.PictureSize * 0.6f));
        Assert.Contains($"Max: {capacity}/{capacity}", game.Labels);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void What_a_dragon_wears_shows_in_the_damage_that_it_deals(string name)
    {
        const int Tier = 12;
        var place = Workplace.Named(name);
        // The item lies on the floor in both games, so wearing it is the only difference between
        // the blows.
        double gain = FirstBlow(wears: true) / FirstBlow(wears: false);
        // The mine's table holds a percentage and the forge's a plain factor: 50 in the first
        // promises as much as 1.5 in the second. Rows count from zero, hence `Tier - 1`.
        double promised = place == Workplace.Mine ? 1 + StoneTable.Instance.GetData(Tier - 1).AttPoint / 100 : ClawTable.Instance.GetData(Tier - 1).AttPoint;
        Assert.Equal(1, gain / promised, 0.001);

        double FirstBlow(bool wears)
        {
            using var game = place.Enter([Tier], save => save.Dragons(1, 120));
            if (wears)
                game.DragAndSettle(FloorPlay.PointsOf(Tier)[0], game.OpenCard(0));
            game.Tap("m_btnLobby");
            return game.FirstBlow();
        }
    }
}
