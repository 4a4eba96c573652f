namespace Quorvane.StandIns;

/// <summary>The stand-ins, put together for one profile. With them the game needs no set-up and no network.</summary>
public sealed class StandInServices : IServices
{
    readonly Store store;

    public StandInServices(Profile profile, TimeProvider time, IDesktop desktop)
    {
        store = new Store(Path.Combine(profile.Folder, "server.db"));
        store.Told += news => NextFrame.When(() => !profile.Preferences.IsWriting, () =>
        {
            // A folder that cannot be written is told of by the game's own box, which says more.
            if (news.IsKept || profile.Preferences.Problem == WriteProblem.None)
                ServerFileNotice.Open(news);
        });
        var server = new GameServer(store, time, profile.Settings["payloadKey"]);
        Network = new Network(server, store, time, profile.Settings["serverUrl"]);
        Games = new LocalGamesService(new PlayerRecord(store, time, server.TakeBack), store, profile.Preferences);
        Ads = new TipCards();
        Notifications = new DesktopNotifications(desktop, time);
        Links = new DesktopLinks(desktop);
    }

    public Network Network { get; }
    public IWeb Web => Network;
    public IGamesService Games { get; }
    public IAdNetwork Ads { get; }
    public INotifications Notifications { get; }
    public ILinks Links { get; }

    public void Dispose()
    {
        Notifications.CancelAll();
        Network.Dispose();
        store.Dispose();
    }
}
