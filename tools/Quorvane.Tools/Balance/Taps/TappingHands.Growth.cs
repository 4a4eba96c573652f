/*
 * Does the growing between battles by tapping the game's own buttons and dragging items on the
 * floors. Tap with a place walks there first, while Tap with only a name expects the right panel
 * to be open already. Where a result takes time to show, the method waits for it, because the next
 * decision reads the game's state. Drags first wait in AwaitFloor until the items lie still, and
 * popups that follow an action are closed by Read or Close.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

sealed partial class TappingHands
{
    /// <summary>Seconds until a dragon's card takes an item, and until a merge or a harvest has ended.</summary>
    const double CardGuard = 0.75, SettleTime = 0.6;

    public void LevelUp(int slot) => Tap(Place.Dragons, $"Dragons/{slot:00}/m_btnReinforce");

    /// <summary>
    /// The card offers transcending or evolving, and the dragon at its present level decides which
    /// button is there.
    /// </summary>
    public void Evolve(int slot) =>
        Tap(Place.Dragons, $"Dragons/{slot:00}/{(DragonGrowth.DragonIn(slot).isCanTranscend(DragonTable.GetLv(slot)) ? "m_btnTranscend" : "m_btnEvolution")}");

    public void Hatch() => Tap(Place.Dragons, "m_btnBuy");

    public void Harvest(int food)
    {
        GoTo(Place.Field);
        // Foods are numbered through all pages: if a page had 6 beds, food 7 would be on page 1.
        int page = food / UIPanelField.BedsPerPage;
        // The panel must be open before its page is asked for, hence the GoTo above. A turned page
        // is given time to settle, or the tap on the food could come too early.
        if (((UIPanelField)GameLobby.get.LoadPanel(Ways[Place.Field].Panel)!).GetPageNo() != page)
        {
            Tap(Place.Field, page == 0 ? "m_btnLeft" : "m_btnRight");
            game.Wait(SettleTime);
        }
        Tap(Place.Field, $"m_obFoods{food}");
        game.Wait(SettleTime);
    }

    public void Exchange(int food)
    {
        Tap(Place.Field, "m_btnExchange");
        // Rows of the exchange count from zero, so the first slot's number is taken off.
        Tap($"{food - FieldExchange.FirstSlot:00}/m_btnExchange_x10");
        Close("PanelFieldExchange");
    }

    public void TurnOnBatches(Place place) => Tap(place, place == Place.Mine ? "m_btnBatchMineral0" : "m_btnBatchFood0");

    public void Buy(Shelf shelf, Upgrade upgrade)
    {
        // Treasures and runes share one panel with two lists, so the toggle is tapped only when
        // the other list is showing. Other shelves skip it.
        int list = shelf.Place == Place.Runes ? UIPanelTreasure.Runes : UIPanelTreasure.Treasures;
        if (shelf.Place is Place.Treasures or Place.Runes && UIPanelTreasure._tabType != list)
            Tap(shelf.Place, $"m_btnToggle{list}");
        Tap(shelf.Place, $"{upgrade.Row:00}/{(upgrade.IsForSale ? "m_btnBuy" : "m_btnReinforce")}");
        game.Wait(TapPause);
    }

    public void DrawRelic(Price price)
    {
        Tap(Place.Relics, price.Currency == Currency.Gems ? "m_btnAddRelicGem" : "m_btnAddRelicPiece");
        Read("PanelRelicPopup");
    }

    public void Transcend(OwnedRelic relic, Price price)
    {
        Tap(Place.Relics, $"{relic.Slot:00}/m_btnTranscend");
        Tap(price.Currency == Currency.Gems ? "m_btnTranscendGem" : "m_btnTranscendPiece");
        Read("PanelRelicPopup");
    }

    /// <summary>Waits for the pick to strike, so that what it digs is on the floor.</summary>
    public void Dig()
    {
        // Read before the tap, since the wait below compares against it.
        long dug = Define._miningCount;
        Tap(Place.Mine, "m_btnMineralGet");
        game.WaitUntil(() => Define._miningCount > dug);
    }

    public void Forge()
    {
        GoTo(Place.Forge);
        // The chosen claw is known only by the name on the screen, so the list is turned to the
        // right until the best one shows.
        while (!game.Labels.Contains(ClawTable.Instance.GetData(Forging.BestSelectable).GetName()))
            Tap("m_btnRightClaw");
        Tap("m_btnClawGet");
    }

    public void Merge(Floor floor, int tier)
    {
        AwaitFloor(floor);
        // The first two items of the tier are dragged together, so at least two must be lying
        // there.
        Drag(FloorPlay.PointsOf(tier)[0], FloorPlay.PointsOf(tier)[1]);
    }

    public void MergeAllMinerals()
    {
        Tap(Place.Mine, "m_btnAtOnceMix");
        game.Wait(TapPause);
    }

    public void Equip(Floor floor, int slot, int tier)
    {
        AwaitFloor(floor);
        Tap(floor.Place, $"{slot:00}/m_btnInfo");
        // The card takes no item at first, and a notice could cover it, so both are dealt with
        // before the drag.
        game.Wait(CardGuard);
        CloseNotices();
        Drag(FloorPlay.PointsOf(tier)[0], game.PointOf("m_dragonInfo"));
        Tap(floor.Place, "m_dragonInfo/m_btnExit");
    }

    public void PickFruit()
    {
        Tap(Place.Tree, "m_btnMineralGet");
        Read("PanelMineralTreeResult");
    }

    public void BuyFruitSlot() => Tap(Place.Tree, "m_btnFruitLock1");

    public void SpinPuzzle(PuzzleBoard board)
    {
        // The spin is over when the target differs from this one, so it must be read before the
        // tap.
        int? target = board.Target;
        Tap(Place.Puzzle, $"m_btnKind{board.Kind}");
        Tap(Place.Puzzle, "m_btnSpin");
        game.WaitUntil(() => board.Target != target);
        game.Wait(2 * ReadingTime);
    }

    public void ResetPuzzle(PuzzleBoard board)
    {
        Tap(Place.Puzzle, $"m_btnKind{board.Kind}");
        Tap(Place.Puzzle, "m_btnReset");
        Tap("m_btnRemoveFree");
    }

    void AwaitFloor(Floor floor)
    {
        GoTo(floor.Place);
        // Every item has to be at rest, not just the one to be dragged, since positions are read
        // right afterwards.
        game.WaitUntil(() => FloorPlay.Items.All(item => item.IsAtRest));
    }

    void Drag(Vector2 from, Vector2 to)
    {
        // The same limit as in TryTap, since a drag that achieves nothing would also be repeated
        // without end.
        if (Clock.UtcNow > giveUpTime)
            throw new ToolException($"The player is dragging in vain: {game.Dump()}");
        game.Drag(from, to);
        game.Wait(SettleTime);
    }
}
