/*
 * Describes the pictures of the home tab, the stage selection and the reward for time away. Most
 * shots pair a save with a tap or a wait, and some replace the GameSetup to change the day or the
 * network. Veteran and Finished are the rich saves, and TakeABreak is the script shared by both
 * reward shots.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The home tab, the stage selection and the offline gold.</summary>
static class LobbyShots
{
    /// <summary>The temple is open, and a tournament is on.</summary>
    static readonly GameSetup Thursday = new() { Now = GameSetup.QuietDay.AddDays(1) };

    public static IEnumerable<Shot> All =>
    [
        Shot.InLobby("GameLobby", save => save.BestStage(45).Gold(12_345).Gems(678).Pieces(90), game => game.Wait(6)),
        Shot.InLobby("PanelMain", null, game => game.Wait(6)),
        Shot.InLobby("PanelMain-full", Veteran, DismissAnnouncement) with { Setup = Thursday },
        Shot.InLobby("PanelMain-maximum", Finished, game => game.Wait(8)),
        Shot.InLobby("PanelMain-offline", Veteran, game => game.Wait(3)) with { Setup = new() { IsNetworkOn = false } },
        Shot.InLobby("PanelMain-box", save => save.BestStage(12), game => game.Tap("m_btnRandomBox")) with { SettleSeconds = 0.35 },
        Shot.InLobby("PanelMapSelect", null, game => game.Tap("m_btnBattle")),
        Shot.InLobby("PanelMapSelect-rewards", save => save.BestStage(262), game =>
        {
            game.Tap("m_btnBattle");
            game.Tap("m_obRewardNow");
            game.Tap("m_btnLeft");
            game.Tap("m_btnRight");
        }),
        Shot.InLobby("PanelRestReward", save => save.BestStage(45), TakeABreak),
        Shot.InLobby("PanelRestReward-noVideos", save => save.BestStage(45).With(() => Define._videoSkipPermission = 100), TakeABreak),
    ];

    /// <summary>
    /// Food 4 is left out although seven foods are unlocked, so the save also has a gap in its
    /// stock.
    /// </summary>
    static void Veteran(SaveBuilder save) => save
        .BestStage(850).Gold(4.2e15).Gems(1240).Pieces(386).MonsterCoins(215).Food(1, 42).Food(2, 17).Food(3, 8).Food(5, 99)
        .Team([131, 132, 130, 133, 134, 129, 128, 127, 126], level: 12)
        .With(() => (Define._foodUnlockLv, Define._specialMineShopTime) = (7, SaveBuilder.SecondsAgo(300)));

    /// <summary>
    /// EverythingAtMaximum comes first, and the calls after it set what this picture needs on top.
    /// The best stage is one past Define.MaxStage.
    /// </summary>
    static void Finished(SaveBuilder save) => save.EverythingAtMaximum().BestStage(Define.MaxStage + 1).Gold(1e200).Gems(999_999).With(() =>
    {
        CommonDefine.AddedHeartPiece(CommonDefine.MaxHearts);
        (Define._foodUnlockLv, Define._foodEnergy) = (10, CommonDefine.GetLastMaxFoodEnergy());
        // The quest's ID sits above the lower 16 bits, which stay zero. One more than the last ID
        // points past the table's end: a last ID of 50 would give 51 << 16, or 3342336.
        Define._questNo = (QuestTable.Instance.GetInfo[^1].ID + 1) << 16;
    });

    static void DismissAnnouncement(HeadlessGame game)
    {
        // Going back dismisses the announcement, and the wait then lets the home tab run on before
        // the picture.
        game.Back();
        game.Wait(12);
    }

    static void TakeABreak(HeadlessGame game)
    {
        game.Away(1500);
        // The panel is not opened by a tap but follows from the absence, so the script waits for
        // it.
        game.WaitUntil(() => game.IsOpen("PanelRestReward"));
    }
}
