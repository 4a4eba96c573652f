/*
 * Carries out what the button of an options row does. onClickButton picks an action by Row, runs
 * it and redraws the row, while switches and volume steps write to the Define fields by reference
 * and save them. The mailbox, the achievements and the cloud save need a network and a signed-in
 * player, so they pass IsOnline and then OnceSignedIn. As a sign-in may be answered late, its
 * action is handed the lobby, and is not run when there is none.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Game;

public sealed partial class UIPanelOptionContent
{
    const string LoginFailed = "Login Failed: ";

    /// <summary>None once the lobby has been left, as it may have been by the time a sign-in is answered.</summary>
    static GameLobby? Lobby => GameBasic.m_instance as GameLobby;

    void onClickButton()
    {
        UIPanelBasic.PlayWave(Sounds.Button);
        // The last arm serves CloudSave and any value without an arm of its own, so a new
        // OptionRow left out here would save to the server.
        Action act = Row switch
        {
            OptionRow.Mailbox => OpenMailbox,
            OptionRow.SignIn => SignIn,
            OptionRow.Music => CycleMusic,
            OptionRow.Effects => CycleEffects,
            OptionRow.Language => () => GameBasic.Current.GetPanel<UIPanelLanguage>().Show(),
            OptionRow.PowerSaving => () => Toggle(ref Define._enablePowerSaving),
            OptionRow.Review => Define.ConnectReviewPage,
            OptionRow.Notifications => () => Toggle(ref Define._enablealarm),
            OptionRow.Achievements => OpenAchievements,
            OptionRow.Contact => WriteToSupport,
            OptionRow.Update => OfferUpdate,
            _ => SaveToServer,
        };
        act();
        // This shows a change made at once, such as a toggle. An action that is answered later
        // needs a redraw of its own, as SignIn has.
        InvokeUpdateWindow();
    }

    static void Toggle(ref int option)
    {
        option = option == 0 ? 1 : 0;
        Define.save_option();
    }

    static float Cycle(ref int step)
    {
        // If MaxVolumeStep is 3, taps lead from 0 through 1, 2 and 3 back to 0, and reaching step
        // 2 returns a volume of 2/3.
        step = step < Define.MaxVolumeStep ? step + 1 : 0;
        Define.save_option();
        return Volume(step);
    }

    static void CycleMusic()
    {
        AudioManager.Instance.BGAOnOff(Cycle(ref Define._enablemusic));
        // A step grows by one or falls back to 0, so a tap reaches 1 only from silence, which is
        // when paused music has to resume. Higher steps change the volume alone.
        if (Define._enablemusic == 0)
            AudioManager.Instance.PauseBGA();
        else if (Define._enablemusic == 1)
            AudioManager.Instance.ResumeBGA();
    }

    static void CycleEffects() => AudioManager.Instance.EffectOnOff(Cycle(ref Define._enablesound));

    static void OpenMailbox()
    {
        if (IsOnline(otherwise: "eErrorCode_NetworkDisable"))
            OnceSignedIn(GamesService.SignIn, failure: "", onShowMailBox);
    }

    static void onShowMailBox(GameLobby lobby) => lobby.GetPanel<UIPanelMailbox>().Show();

    void SignIn()
    {
        // The row's button is disabled once a redraw finds the player signed in, so this notice
        // covers a tap made before that redraw.
        if (Define.IsSignedInToGames)
            GameBasic.Current.ShowNoticMessagebox("You are already connected to the games service.");
        else
            OnceSignedIn(GamesService.SignIn, failure: "", _ => After(0.1f, InvokeUpdateWindow));
    }

    static void OpenAchievements()
    {
        if (IsOnline(otherwise: "eErrorCode_NoNetwork"))
            OnceSignedIn(GamesService.SignIn, LoginFailed, _ => Runtime.Services.Games.ShowAchievements());
    }

    /// <summary>Its sign-in is for this save alone, and does not change whether the next start signs in by itself.</summary>
    static void SaveToServer()
    {
        if (!IsOnline(otherwise: "eErrorCode_NoNetwork"))
            return;

        OnceSignedIn(Runtime.Services.Games.SignIn, LoginFailed, lobby => lobby.AskForCloudSave());
    }

    static void WriteToSupport() => Define.ConnectSupportMail(
        $"Quorvane: aos-v {Define.AppVersion}",
        $"Device Model : {RuntimeInformation.OSArchitecture} computer\n"
        + $"Device Name : {Environment.MachineName}\n"
        + $"OS Version : {RuntimeInformation.OSDescription}\n"
        + $"Player ID : {Define.GetGameIdnr()}\n\n\n");

    void OfferUpdate()
    {
        if (CommonDefine._isNewBuildVersion)
            GameBasic.Current.ShowTwoButtonMessagebox(Localization.Get("txtUpdate"), newVersionGetCallback);
        else
            GameBasic.Current.ShowNoticMessagebox(Localization.Get("txtUpdateNone"));
    }

    void newVersionGetCallback()
    {
        // The flag is cleared first because the redraw takes the badge from it through HasNews.
        // Until the player accepts, the flag and the badge stay.
        CommonDefine._isNewBuildVersion = false;
        InvokeUpdateWindow();
        UIPanelLobby.get.UpdateOptionNotic();
        Define.ConnectReviewPage();
    }

    /// <param name="otherwise">The key of the notice to show without a network.</param>
    static bool IsOnline(string otherwise)
    {
        if (!Runtime.Services.Web.IsReachable)
            GameBasic.Current.ShowNoticMessagebox(Localization.Get(otherwise));
        return Runtime.Services.Web.IsReachable;
    }

    /// <summary>Acts at once for a player who is signed in, and otherwise after a sign-in that succeeds.</summary>
    /// <param name="failure">What goes before the error text of one that fails.</param>
    static void OnceSignedIn(Action<Action<bool, string>> signIn, string failure, Action<GameLobby> act)
    {
        // For a player who is signed in, act has already run when this method returns. Otherwise
        // it waits for signIn to call Answer.
        if (Define.IsSignedInToGames)
            Answer(isSignedIn: true, "");
        else
            signIn(Answer);

        void Answer(bool isSignedIn, string error)
        {
            // Without a lobby, a failure goes untold and a success does nothing.
            if (!isSignedIn)
                Lobby?.ShowNoticMessagebox(failure + error);
            else if (Lobby is { } lobby)
                act(lobby);
        }
    }
}
