namespace Quorvane.Game;

/// <summary>
/// The player's choice when the cloud holds a game that has come further than this one, at start-up or at a save: keep this game,
/// which then goes over the cloud's, or take the cloud's in its place. Either answer means the cloud has been read, unless its copy
/// could not be restored; closing the question decides nothing.
/// </summary>
static class CloudChoice
{
    /// <param name="firstDocument">The cloud's first document, which the question sums up.</param>
    /// <param name="keep">After the cloud is marked read: sends this game over it.</param>
    /// <param name="restore">Puts the cloud's copy in place of this game, and tells whether it could.</param>
    /// <param name="taken">After a restore, with whether it worked.</param>
    public static void Offer(GameBasic scene, string? firstDocument, Action keep, Func<bool> restore, Action<bool> taken, Action onLeave) =>
        scene.GetPanel<UIPanelCloudChoice>().Show(CloudSave.Summary.OfThisGame(), CloudSave.Summary.Of(firstDocument),
            onKeep: () =>
            {
                CloudSave.IsUnread = false;
                keep();
            },
            onTake: () =>
            {
                bool isRestored = restore();
                CloudSave.IsUnread &= !isRestored;
                taken(isRestored);
            },
            onLeave);

    /// <summary>Sends this game to the cloud, over whatever is there.</summary>
    public static void Send(string player, Server.ResponseCallback? callback)
    {
        var (first, second) = CloudSave.Write();
        Server.Instance.ReqSaveGameData(player, first, second, callback);
    }
}
