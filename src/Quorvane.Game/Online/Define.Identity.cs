namespace Quorvane.Game;

// Who the player is, and the pages outside the game.
public sealed partial class Define
{
    /// <summary>Signed in to the games service. The login to the game server is <see cref="_isLogined"/>.</summary>
    public static bool IsSignedInToGames => Runtime.Services.Games.IsSignedIn;

    /// <summary>The player's id; empty when not signed in.</summary>
    public static string GetGameIdnr() => Runtime.Services.Games.PlayerId;

    public static string GetGameCenerNickName() => Runtime.Services.Games.PlayerName;

    public static void ConnectReviewPage() => ConnectReviewPage_Android(app_bundle_idnr);

    public static void ConnectReviewPage_Android(string bundle) =>
        OpenLink("storeUrl", store => $"{store}{(store.Contains('?') ? '&' : '?')}id={EscapeURL(bundle)}&reviewId=0");

    public static void ConnectSupportMail(string subject, string body) =>
        OpenLink("supportMail", address => $"mailto:{address}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    /// <summary>A blank becomes "%20", never "+".</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    static void OpenLink(string setting, Func<string, string> linkTo)
    {
        string address = Runtime.Settings[setting];
        if (address == "" || !Runtime.Services.Links.Open(linkTo(address)))
            GameBasic.m_instance?.ShowNoticMessagebox(Localization.Get(address == "" ? "LinkMissing" : "LinkFailed"));
    }
}
