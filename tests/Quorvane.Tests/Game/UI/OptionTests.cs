/*
 * Works through the option panel row by row: sound, power saving, notifications, language, the
 * online services, the contact mail and the update and review links. InOptions brings a game to
 * the open panel and ButtonOf names a row's button. A tap changes static fields of Define, opens a
 * further panel or calls a service, and the tests read the outcome from those fields, the labels
 * or the links handed to the desktop. Tests that need a failing service prepare it themselves, by
 * signing out, damaging the store or answering from a loopback server.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class OptionTests
{
    static readonly GameSetup WithLinks = new() { Settings = new() { ["storeUrl"] = "https://store.example/app", ["supportMail"] = "help@example.org" } };

    /// <summary>
    /// Reads the live fields at each use, so one comparison covers the whole set of options.
    /// </summary>
    static (int Music, int Effects, int PowerSaving, int Notifications, eLanguage Language) Options =>
        (Define._enablemusic, Define._enablesound, Define._enablePowerSaving, Define._enablealarm, (eLanguage)Define._language);

    [Fact]
    public void Every_option_is_changed_by_taps_and_kept_after_a_restart()
    {
        using var game = InOptions(save: save => save.Gems(77));
        Assert.Equal((2, 2, 0, 1, eLanguage.English), Options);
        // From the defaults, music goes from 2 to 3, effects from 2 through 3 to 0, power saving
        // from 0 to 1 and notifications from 1 to 0. Language comes last because it opens the
        // picker over the panel.
        foreach (var row in new[] { OptionRow.Music, OptionRow.Effects, OptionRow.Effects, OptionRow.PowerSaving, OptionRow.Notifications, OptionRow.Language })
            game.Tap(ButtonOf(row));

        game.Tap($"m_btnLanguage{(int)eLanguage.German}");
        game.Tap("PanelLanguage/m_btnOK");
        game.Tap("PanelMessagebox/m_btnOK");
        // The new language restarts the game from its logo. Without this wait the next one would
        // be met at once by the lobby that is about to close.
        game.WaitUntil(() => GameBasic.m_instance is GameLogo);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal("de", Fonts.LanguageTag);

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((3, 0, 1, 0, eLanguage.German), Options);
        Assert.Equal((1, 0, "de", 77), (AudioManager.Instance.volumeBGM, AudioManager.Instance.volumeEffect, Fonts.LanguageTag, Define._gemCount));
    }

    [Fact]
    public void The_music_pauses_past_its_loudest_step_and_comes_back_softly()
    {
        using var game = InOptions();
        List<(float Volume, bool IsPlaying)> heard = [];
        for (int tap = 0; tap < 3; tap++)
        {
            game.Tap(ButtonOf(OptionRow.Music));
            heard.Add((AudioManager.Instance.volumeBGM, AudioManager.Instance.IsPlaying(GameBasic.Current.m_bgm)));
        }

        // The volume is the step divided by 3. From step 2 the taps give 3, 0 and 1, and at 0 the
        // music is paused, not just silent.
        Assert.Equal([(1, true), (0, false), (1 / 3f, true)], heard);
    }

    [Fact]
    public void The_picker_asks_only_about_a_new_language_and_forgets_one_that_was_declined()
    {
        using var game = InOptions();
        game.Tap(ButtonOf(OptionRow.Language));
        game.Tap($"m_btnLanguage{(int)eLanguage.Russia}");
        Assert.Contains("Русский", game.Labels);
        Assert.Empty(Buttons.Named($"m_btnLanguage{(int)eLanguage.ChineseSimplified}"));
        game.Tap("PanelLanguage/m_btnOK");
        game.Tap("PanelMessagebox/m_btnCancel");

        game.Tap(ButtonOf(OptionRow.Language));
        // Confirms without choosing. Had the declined Russian been remembered, the question would
        // appear again.
        game.Tap("PanelLanguage/m_btnOK");
        Assert.False(game.IsOpen("PanelLanguage") || game.IsOpen("PanelMessagebox"));
        Assert.Equal(eLanguage.English, Options.Language);
    }

    /// <summary>
    /// A null choice leaves the language to the system. Japanese and the chosen Taiwan fall back to
    /// English without system fonts, while Russian can still be shown.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", null, eLanguage.English)]
    [InlineData("en-GB", eLanguage.Taiwan, eLanguage.English)]
    [InlineData("ru-RU", null, eLanguage.Russia)]
    public void Without_a_font_for_its_language_the_game_starts_in_English(string system, eLanguage? chosen, eLanguage shown)
    {
        using var game = InOptions(new() { HasSystemFonts = false, SystemLanguage = CultureInfo.GetCultureInfo(system), Language = chosen });
        Assert.Equal(shown, Options.Language);

        game.Tap(ButtonOf(OptionRow.Language));
        game.Tap($"m_btnLanguage{(int)eLanguage.Japanese}");
        Assert.Contains(Localization.Get("LanguageFontMissing"), game.Labels);
    }

    [Theory]
    [InlineData(OptionRow.Mailbox, "eErrorCode_NetworkDisable")]
    [InlineData(OptionRow.Achievements, "eErrorCode_NoNetwork")]
    [InlineData(OptionRow.CloudSave, "eErrorCode_NoNetwork")]
    public void The_online_rows_say_when_there_is_no_network(OptionRow row, string notice)
    {
        using var game = InOptions();
        // Cut after the lobby is reached, so the rows meet a lost connection and not an offline
        // start.
        game.IsNetworkOn = false;
        game.Tap(ButtonOf(row));
        Assert.Contains(Localization.Get(notice), game.Labels);
    }

    [Theory]
    [InlineData(OptionRow.Mailbox, "MailWelcomeTitle", true)]
    [InlineData(OptionRow.SignIn, "Connecting2", true)]
    [InlineData(OptionRow.Achievements, "Achievement100", true)]
    [InlineData(OptionRow.CloudSave, null, false)]
    public void The_online_rows_sign_in_first(OptionRow row, string? thenShown, bool isRemembered)
    {
        using var game = InOptions();
        // Signing out and deleting the key leave no trace of the earlier sign-in, so whatever is
        // found at the end was put there by the row's tap.
        Runtime.Services.Games.SignOut();
        Runtime.Preferences.DeleteKey(Define.Key_GameLogin);
        game.Wait(1);

        game.Tap(ButtonOf(row));
        // The cloud save has no text to wait for, so its raised flag or the loading panel shows
        // that it began. Without this step the following wait could pass before anything had
        // started.
        game.WaitUntil(() => thenShown is null ? GameLobby._isDataSaveToServer || game.IsOpen(GameBasic.LoadingPanel) : game.Labels.Contains(Localization.Get(thenShown)), 2);
        game.WaitUntil(() => !game.IsOpen(GameBasic.LoadingPanel));
        // Signing in for a cloud save does not store the login key, unlike the other three rows.
        Assert.Equal((true, isRemembered), (Define.IsSignedInToGames, Runtime.Preferences.HasKey(Define.Key_GameLogin)));
        Assert.False(game.CanTap(ButtonOf(OptionRow.SignIn)));
    }

    [Theory]
    [InlineData(OptionRow.SignIn, "", true)]
    [InlineData(OptionRow.CloudSave, "Login Failed: ", false)]
    public void A_failed_sign_in_says_why(OptionRow row, string heading, bool isRemembered)
    {
        using var game = InOptions();
        Runtime.Services.Games.SignOut();
        // Pooling is off so that disposing the connection really releases the file; a pooled one
        // could keep it open behind the running game.
        using (var store = new SqliteConnection($"Data Source={Path.Combine(game.Folder, "server.db")};Pooling=False"))
        {
            store.Open();
            // Without this table the next sign-in fails while reading the player. The game has to
            // be signed out first, or no sign-in would be tried.
            using var damage = new SqliteCommand("DROP TABLE local_player", store);
            damage.ExecuteNonQuery();
        }

        game.Wait(1);

        game.Tap(ButtonOf(row));
        game.Wait(0.5);
        Assert.Contains(heading + "The player's record cannot be read.", game.Labels);
        Assert.Equal((false, isRemembered), (game.IsOpen(GameBasic.LoadingPanel), GamesService.LastSignInFailed));
    }

    [Theory]
    [InlineData(200, """{"result":1,"CurrentUTCTime":"now"}""", true)]
    [InlineData(200, """{"result":5}""", false)]
    [InlineData(200, """{"result":0}""", false)]
    [InlineData(503, "", false)]
    public void The_cloud_save_says_whether_it_was_saved_and_if_not_why(int status, string reply, bool isSaved)
    {
        using var web = new LoopbackServer();
        // Kept before the replacement, so that other paths, such as those used on the way to the
        // lobby, are still answered as usual.
        var working = web.Answer;
        web.Answer = path => path == "/savegamedatanew" ? (status, status == 200 ? LoopbackServer.Encipher(reply) : reply) : working(path);
        using var game = InOptions(new() { Settings = new() { ["serverUrl"] = web.Address } });
        game.Tap(ButtonOf(OptionRow.CloudSave));
        game.Wait(2);

        // There are three outcomes: saved, refused with the code taken from the reply, and no
        // usable answer for a status other than 200.
        string told = isSaved ? Localization.Get("CloudSaved") : status == 200 ? Localization.Format("CloudSaveRefused", new Reply(reply).Code) : Localization.Get("CloudSaveNoAnswer");
        Assert.Contains(told, game.Labels);
        // A save that fails also ends the login, even though the server did answer.
        Assert.Equal(isSaved, Define._isLogined);
        Assert.False(game.IsOpen(GameBasic.LoadingPanel));
    }

    [Fact]
    public void The_contact_mail_names_the_version_and_the_player()
    {
        using var game = InOptions(WithLinks);
        game.Tap(ButtonOf(OptionRow.Contact));

        // The original string keeps the escapes as they were written. The start is compared in
        // that form, and the end after unescaping, where the id and the line breaks can be read.
        string link = Assert.Single(game.Desktop.Opened).OriginalString;
        Assert.StartsWith("mailto:help@example.org?subject=Quorvane%3A%20aos-v%204.45&body=Device%20Model%20%3A%20", link);
        Assert.EndsWith($"Player ID : {Define.GetGameIdnr()}\n\n\n", Uri.UnescapeDataString(link));
    }

    [Fact]
    public void A_newer_build_is_offered_once_and_leads_to_the_review_rows_page()
    {
        using var game = InOptions(WithLinks);
        // Set by hand in place of a server's announcement. The first tap uses the offer up, so the
        // later tap on the same row reports no update.
        CommonDefine._isNewBuildVersion = true;
        game.Tap(ButtonOf(OptionRow.Update));
        game.Tap("PanelMessagebox/m_btnOK");
        game.Tap(ButtonOf(OptionRow.Review));
        Assert.Equal(["store.example", "store.example"], game.Desktop.Opened.Select(link => link.Host));

        game.Tap(ButtonOf(OptionRow.Update));
        Assert.Contains(Localization.Get("txtUpdateNone"), game.Labels);
    }

    /// <summary>
    /// Rows are numbered with two digits, so row 3 would be found under 03.
    /// </summary>
    static string ButtonOf(OptionRow row) => $"PanelOption/{(int)row:00}/m_btnButton";

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    static HeadlessGame InOptions(GameSetup? setup = null, Action<SaveBuilder>? save = null)
    {
        var game = TestGame.InLobby(save, setup);
        game.Tap("m_btnOption");
        return game;
    }
}
