/*
 * Describes the pictures of the mine, the forge, the mineral tree and the dragon cube, with their
 * lists and popups. Many shots start from one of two saves: Midway for a game in progress and
 * Finished for the far end. Scripts mostly walk through buttons with Taps, but the cube is opened
 * directly by OpenCube. Short SettleSeconds catch an animation partway.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The mine, the forge, the mineral tree and the dragon cube.</summary>
static class MineShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.InLobby("PanelMine-locked", save => save.BestStage(21).Minerals(1, 3).Minerals(2, 1), game => game.Tap("m_btnMine")),
        Shot.InLobby("PanelMine", Midway, game =>
        {
            // This flag is static on the panel class, so it can be set before the mine is opened.
            UIPanelMine._isNewMineralShop = true;
            Taps(game, "m_btnMine", "m_btnBatchMineral0", "m_btnMineralGet");
            // Lets the earlier taps play out, so that the short settling time shows only the last
            // tap partway.
            game.Wait(1);
            game.Tap("m_btnMineralGet");
        }) with { SettleSeconds = 0.22 },
        Shot.InLobby("PanelMine-dragging", Midway, game =>
        {
            game.Tap("m_btnMine");
            game.OpenCard(1);
            // The press is never released, so the card is still held at the point moved to when
            // the picture is taken.
            game.Press(FloorPlay.PointsOf(5)[0]);
            Input.Move(new(400, 700));
        }),
        Shot.InLobby("PanelMine-merging", Midway, game => Taps(game, "m_btnMine", "m_btnAtOnceMix")) with { SettleSeconds = 0.4 },
        Shot.InLobby("PanelMine-full", save => save.BestStage(301).Dragons(14, 112).Treasure(TreasureTable.MineralSpace, 20).MineEnergy(40)
            .Treasure(TreasureTable.Tier2Chance, 30).Treasure(TreasureTable.Tier3Chance, 30).With(() => Define._highestMineral = 4), game =>
        {
            Taps(game, "m_btnMine", "m_btnBatchMineral0");
            // Taps the button eight times in a row; the spread turns the repeated name into the
            // params array.
            Taps(game, [.. Enumerable.Repeat("m_btnMineralGet", 8)]);
            game.Wait(1);
        }),
        Shot.InLobby("PanelMine-max", Finished, game =>
        {
            game.Tap("m_btnMine");
            game.OpenCard(0);
        }),
        Shot.InLobby("PanelMine-offline", Midway, game =>
        {
            game.Wait(10);
            // The network is lost ten seconds into a running game here, whereas the offline shots
            // of the mineral tree start without it through their Setup.
            game.IsNetworkOn = false;
            game.Tap("m_btnMine");
        }),
        Shot.InLobby("PanelMineBook", save => save.BestStage(21).Minerals(5, 1), game => Taps(game, "m_btnMine", "m_btnMineBook")),
        Shot.InLobby("PanelMineBook-max", Finished, game => ToEndOfList(game, "m_btnMine", "m_btnMineBook")),
        Shot.InLobby("PanelMineMineralShop-locked", save => save.BestStage(21), game => Taps(game, "m_btnMine", "m_btnMineShop")),
        Shot.InLobby("PanelMineMineralShop", Midway, game => Taps(game, "m_btnMine", "m_btnMineShop")),
        Shot.InLobby("PanelMineMineralShop-max", Finished, game => Taps(game, "m_btnMine", "m_btnMineShop")),

        Shot.InLobby("PanelForge-locked", save => save.BestStage(101), game => game.Tap("m_btnForge")),
        Shot.InLobby("PanelForge", Midway, game => Taps(game, "m_btnForge", "m_btnClawGet")) with { SettleSeconds = 0.17 },
        Shot.InLobby("PanelForge-max", Finished, game =>
        {
            game.Tap("m_btnForge");
            game.OpenCard(0);
        }),
        Shot.InLobby("PanelForgeClawList", Midway, game => Taps(game, "m_btnForge", "m_btnClawList")),
        Shot.InLobby("PanelForgeClawList-max", Finished, game => ToEndOfList(game, "m_btnForge", "m_btnClawList")),

        Shot.InLobby("PanelMineralTree-growing", save => save.BestStage(201).With(() => Define._mineralTreeTime = SaveBuilder.SecondsAgo(5000)),
            game => game.Tap("m_btnMineralTree")),
        Shot.InLobby("PanelMineralTree", Midway, game => game.Tap("m_btnMineralTree")),
        Shot.InLobby("PanelMineralTree-max", Finished, game => game.Tap("m_btnMineralTree")),
        Shot.InLobby("PanelMineralTree-offline", Midway, game => game.Tap("m_btnMineralTree")) with { Setup = new() { IsNetworkOn = false } },
        Shot.InLobby("PanelMineralTree-offline-refused", Midway, game => Taps(game, "m_btnMineralTree", "m_btnMineralGet")) with { Setup = new() { IsNetworkOn = false } },
        Shot.InLobby("PanelMineralTreeResult", save => save.BestStage(201).Dragons(3, 125).With(() => Define._mineralTreeCount = 5), game =>
        {
            Taps(game, "m_btnMineralTree", "m_btnMineralGet");
            // The result panel opens some time after the tap, so the script waits for it and does
            // not guess a delay.
            game.WaitUntil(() => game.IsOpen("PanelMineralTreeResult"));
        }),

        Shot.InLobby("PanelDragonCube-empty", Midway, _ => OpenCube()),
        Shot.InLobby("PanelDragonCubePopup", Midway, PickMaterials),
        Shot.InLobby("PanelDragonCube", Midway, game =>
        {
            // The same steps make up the whole popup shot; confirming them here leads back to the
            // cube with its materials chosen.
            PickMaterials(game);
            game.Tap("m_btnConfirm");
        }),
    ];

    /// <summary>
    /// The dragons differ in level, mineral and claw, and some carry neither, so that the lists
    /// show varied rows. The claw mix count is three whole runs of Forging.MaxExp plus 17 towards
    /// the next.
    /// </summary>
    static void Midway(SaveBuilder save) => save.BestStage(320).Gems(450).MineEnergy(17)
        .Team([110, 111], level: 12).Dragon(112, 8, mineral: 7, claw: 3).Dragon(113, 20, mineral: 6).Dragon(114, 3, mineral: 6, claw: 2).Dragon(109).Dragon(108)
        .Minerals(2, 2).Minerals(4, 1).Minerals(5, 3).Minerals(6, 2).Minerals(8, 1).Claws(2, 3).Claws(3, 4).Claws(4, 2).Claws(5, 1)
        .With(() => (Define._clawMixCount, Define._mineEnergyTime) = (3 * Forging.MaxExp + 17, SaveBuilder.SecondsAgo(20)))
        .With(() => CommonDefine.AddedHeartPiece(640));

    /// <summary>
    /// EverythingAtMaximum has to come first, since the values after it are meant to stand over
    /// what it sets. Unlike Midway, this writes the Define and CommonDefine values directly and not
    /// inside a With step.
    /// </summary>
    static void Finished(SaveBuilder save)
    {
        save.EverythingAtMaximum().BestStage(Define.MaxStage).Gems(98_765).MineEnergy(CommonDefine.GetLastMaxMineEnergy());
        (Define._mineralTreeCount, Define._clawMixCount) = (MineralHarvest.MaxSlots, Define._clawCount.Count * Forging.MaxExp);
        CommonDefine.AddedHeartPiece(CommonDefine.MaxHearts);
        // Steps down from the top of both tables, by 3 for minerals and by 5 for claws. The last
        // round uses Count - 27 and Count - 45, so the tables must be longer than that for the
        // numbers to stay positive.
        for (int below = 0; below < 10; below++)
            save.Minerals(Define._mineCount.Count - 3 * below, 4).Claws(Define._clawCount.Count - 5 * below, 3);
    }

    /// <summary>
    /// Taps strictly in the order given, as later buttons often exist only in the panel that an
    /// earlier tap opened. It adds no waits of its own between them.
    /// </summary>
    static void Taps(HeadlessGame game, params string[] buttons) => Array.ForEach(buttons, game.Tap);

    /// <summary>
    /// The last of the buttons must open the list, because the scroll acts on whatever lies under
    /// the middle of the screen.
    /// </summary>
    static void ToEndOfList(HeadlessGame game, params string[] buttons)
    {
        Taps(game, buttons);
        game.Scroll(Screen.Size / 2, -1000);
    }

    /// <summary>
    /// Takes the lobby out before showing the cube, in place of a tap on a lobby button. It needs
    /// the lobby to be running, as it reaches the panel through UIPanelLobby.get.
    /// </summary>
    static void OpenCube()
    {
        UIPanelLobby.get.OnOut(false);
        GameBasic.Current.GetPanel<UIPanelDragonCube>().Show();
    }

    static void PickMaterials(HeadlessGame game)
    {
        OpenCube();
        // The first tap opens the choice of materials, and the next three pick rows by their
        // two-digit names, so the list needs rows up to 08.
        Taps(game, "m_btnMaterials0", "02/m_btnSelect", "05/m_btnSelect", "08/m_btnSelect");
    }
}
