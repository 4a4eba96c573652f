namespace Quorvane.Tools;

/// <summary>The gallery's pictures, a line for each feature. The features' own lists are in the folder Features.</summary>
static class Shots
{
    public static IReadOnlyList<Shot> All =>
    [
        .. BattleShots.All,
        .. KitShots.All,
        .. TournamentShots.All,
        .. TempleShots.All,
        .. GiftShots.All,
        .. MineShots.All,
        .. PuzzleShots.All,
        .. MiniGameShots.All,
        .. LobbyShots.All,
        .. TutorialShots.All,
        .. DragonShots.All,
        .. FieldShots.All,
        .. UpgradeShots.All,
        .. RelicShots.All,
        .. OptionShots.All,
        .. OnlineShots.All,
        .. SavingShots.All,
        .. QuestShots.All,
        .. ShopShots.All,
    ];
}
