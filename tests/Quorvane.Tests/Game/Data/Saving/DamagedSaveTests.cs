/*
 * Checks what the game makes of preferences that were spoiled while it was closed. The constructor
 * plays a game to stage 450 with an older copy at stage 120 on the server, then keeps the fields
 * in whole and the file's text in saved. Tests derive a damaged text, often through Spoil, and
 * hand it to Launch, which restarts the game on it and returns what the damage notice said.
 * ChangedFields compares the live fields with whole, so it means something only after such a
 * restart.
 */
using System.Text.Json.Nodes;
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>Months of progress, with an older copy in the cloud, and a disk that cannot be trusted.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const int Stage = 450, CloudStage = 120;
    const string Notice = "PanelDamagedSave";

    /// <summary>They change with every launch.</summary>
    static readonly string[] Restless = [Define.Key_GamePlayCount, Define.Key_DayPlayTime];

    readonly HeadlessGame game;
    readonly Dictionary<string, string> whole;
    readonly string saved;

    public DamagedSaveTests()
    {
        game = TestGame.InLobby(save => save.BestStage(CloudStage).Gold(5e9).Gems(700).Pieces(80).Dragons(4, 120, level: 3).Dragon(124, mineral: 6, claw: 2)
            .Minerals(6, 2).Claws(2, 1).Relic(RelicTable.FirstId, 4).Passive(0, 5).MineEnergy(0).With(() => Define._mineEnergyTime = SaveBuilder.SecondsAgo(0))
            .With(() => Define._foodUnlockLv = CommonDefine._setting.foodUnlock.Count(id => id <= 124)));
        // The server copy has to go out while the stage is still 120, which is what the half
        // second is for. If the stage were raised first, a cloud restore could not be told from
        // the local save.
        GameLobby._isDataSaveToServer = true;
        game.Wait(0.5);
        Define._stageNo = Stage;
        RewardTable.Instance.EnableReceived(Battles.CheckpointBefore(Stage));
        Define.save_information();
        whole = SaveTests.State();
        // The file is read after the close, since saves reach the disk with a delay.
        game.Quit();
        saved = File.ReadAllText(MainFile);
    }

    string MainFile => Path.Combine(game.Folder, PreferenceFile.Name);

    string[] Keys => [.. JsonNode.Parse(saved)!.AsObject().Select(entry => entry.Key)];

    /// <summary>
    /// Key and text are compared together, so a field counts as changed as soon as its formatted
    /// text differs from the one in whole.
    /// </summary>
    IEnumerable<string> ChangedFields => SaveTests.State().Except(whole).Select(entry => entry.Key).Except(Restless);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// null takes the entry out; the others are JSON texts that replace its value, two strings and
    /// a bare number.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("\"AAAAAAAAAAAAAAAAAAAAAA==\"")]
    [InlineData("\"x\"")]
    [InlineData("-2000000000")]
    public void Any_one_entry_lost_comes_back_from_the_backup(string? damage)
    {
        foreach (string key in Keys)
        {
            Launch(Spoil(damage, key), backup: saved);
            // The key stands on both sides so that a failure names the entry that was spoiled.
            Assert.Equal($"{key}: ", $"{key}: {string.Join(' ', ChangedFields)}");
        }
    }

    [Fact]
    public void Without_a_backup_one_lost_entry_takes_no_other_with_it_and_the_game_plays_on()
    {
        // Losing one of these may change nothing, not even the field itself: its value has to be
        // found again without a backup.
        string[] inferred = [Define.Key_DragonCount, Define.Key_RelicCount, Define.Key_HighestDragon, Define.Key_HighestMineral, Define.Key_HighestClaw, Define.Key_FoodUnlockLv];
        foreach (string key in Keys)
        {
            Launch(Spoil("\"garbage\"", key), backup: null);
            // Field energy below its maximum starts the refill; the dragons' levels carry the team bonus, which raises that maximum.
            string[] mayChange = inferred.Contains(key) ? [] : key switch
            {
                Define.Key_RelicLv => [key, Define.Key_RelicCount],
                Define.Key_DragonLv or Define.Key_FoodEnergy => [key, Define.Key_FoodTime],
                _ => [key],
            };
            Assert.Equal($"{key}: ", $"{key}: {string.Join(' ', ChangedFields.Except(mayChange))}");
            // This also holds when the stage entry is the one lost: it may fall back by at most
            // 100, to 350.
            Assert.InRange(Define._stageNo, Stage - 100, Stage);
            Assert.All(DragonTable.OwnedSlots, slot => Assert.InRange(DragonTable.GetIdnr(slot), 120, 124));
            game.GoHome();
            new Inspector().Inspect();
        }
    }

    [Theory]
    [InlineData("Ab")]
    [InlineData("Cd Ce")]
    [InlineData("Ab Cd Ce")]
    public void Neither_the_first_lesson_nor_the_cloud_replaces_a_game_that_lost_their_marks(string keys)
    {
        Launch(Spoil(null, keys.Split(' ')), backup: null);
        // The server's stage of 120 would show up here as a changed field.
        Assert.Empty(ChangedFields.Except(keys.Split(' ')));
        Assert.False(game.IsOpen("PanelTutorial"));
    }

    [Fact]
    public void A_file_cut_short_or_overwritten_anywhere_gives_way_to_the_backup()
    {
        // The step is a seventh of the text, rounded down, and the first cut leaves nothing. With
        // 1000 characters the cuts fall at 0, 142, 284 and so on to 994. Each is tried as a short
        // file and as one filled up with NUL characters to its old length.
        for (int length = 0; length < saved.Length; length += saved.Length / 7)
        {
            foreach (string rest in new[] { "", new('\0', saved.Length - length) })
            {
                Launch(saved[..length] + rest, backup: saved);
                Assert.Empty(ChangedFields);
            }
        }
    }

    [Fact]
    public void Without_a_backup_a_broken_line_costs_only_its_own_entry()
    {
        // Removes the quotes and the colon between key and value. The search text needs the space
        // after the colon, so it is applied to saved and not to Spoil's compact output. If it were
        // not found, nothing would change and the assertion would fail.
        Launch(saved.Replace("\"Cf\": \"", "\"Cf\0"), backup: null);
        Assert.Equal([Define.Key_PiecePoint], ChangedFields);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    public void With_nothing_left_on_the_device_the_cloud_save_comes_back(string text)
    {
        Launch(text, backup: text);
        // The stage tells the two copies apart, as the local game had reached 450.
        Assert.Equal((CloudStage, 700), (Define._stageNo, Define._gemCount));
    }

    [Theory]
    [InlineData("replaced", "SaveDamagedReplaced", "preferences.json.damaged-1")]
    [InlineData("mended", "SaveDamagedMended", "preferences.json.damaged-1")]
    [InlineData("kept", "SaveDamagedKeptAlone", "preferences.json.damaged-1")]
    [InlineData("restored", "SaveDamagedRestored", "preferences.json.damaged-1, preferences.json.bak.damaged-1")]
    [InlineData("lost", "SaveDamagedLost", "preferences.json.damaged-1, preferences.json.bak.damaged-1")]
    public void The_player_is_told_once_and_truly_what_became_of_a_damaged_save_and_where_it_was_kept(string outcome, string story, string files)
    {
        // Without a network the server copy is out of reach, which leaves a new game at stage 1.
        game.IsNetworkOn = outcome != "lost";
        var (main, backup) = outcome switch
        {
            "replaced" => ("garbage", saved),
            "mended" => (Spoil("{ \"a\": [1] }", Define.Key_PiecePoint), saved),
            "kept" => (saved.Replace("\"Cf\": \"", "\"Cf\0"), null),
            _ => ("garbage", "garbage"),
        };
        string[] told = Launch(main, backup);
        // Single throws unless exactly one text begins with the outcome's story. That text and the
        // button's are taken out; the title, the SaveDamagedKept text, the folder and the file
        // names must remain, in this order.
        Assert.Equal([Localization.Get("SaveDamagedTitle"), Localization.Get("SaveDamagedKept"), game.Folder, files], told.Except([told.Single(text => text.StartsWith(Localization.Get(story), StringComparison.Ordinal))], StringComparer.Ordinal).Except([Localization.Get("Ok")]));
        Assert.Equal(outcome switch { "restored" => CloudStage, "lost" => 1, _ => Stage }, Define._stageNo);

        game.Restart();
        Assert.Empty(ReadNotice());
    }

    [Theory]
    [InlineData("restored")]
    [InlineData("set aside")]
    public void A_lost_save_keeps_the_language_that_the_player_chose(string outcome)
    {
        game.IsNetworkOn = outcome == "restored";
        // The language line is still legible in a text that is otherwise broken. The backup is
        // either broken too or an empty object, which parses but holds no entries.
        string[] told = Launch("garbage\n\"languageType\": 6,\n", outcome == "restored" ? "garbage" : "{}");
        Assert.Contains(told, text => text.StartsWith(Localization.Get(outcome == "restored" ? "SaveDamagedRestored" : "SaveDamagedLost"), StringComparison.Ordinal));

        // The second start proves that the language was saved again and did not last for one
        // session only.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((int)eLanguage.German, Define._language);
        Assert.Equal("Spielstand beschädigt", Localization.Get("SaveDamagedTitle"));
    }

    [Fact]
    public void A_save_written_with_another_key_is_set_aside_whole()
    {
        // The preferences file itself stays intact; its entries were encrypted with a key that the
        // settings no longer give.
        game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.Folder, Settings.FileName), """{ "payloadKey": "another" }"""));
        ReadNotice();
        Assert.Equal(saved, File.ReadAllText(MainFile + ".damaged-1"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5000, true)]
    [InlineData(9000, false)]
    public void A_damaged_server_file_is_set_aside_and_the_local_save_is_untouched(int soundBytes, bool isOverwritten)
    {
        string file = Path.Combine(game.Folder, "server.db");
        game.Restart(whileClosed: () =>
        {
            byte[] bytes = File.ReadAllBytes(file);
            // AsSpan throws if the file is shorter than soundBytes, so the case of 9000 also
            // requires a file of at least that size.
            bytes.AsSpan(soundBytes).Fill(0x55);
            File.WriteAllBytes(file, isOverwritten ? bytes : bytes[..soundBytes]);
        });
        game.WaitForScene(SceneNames.Lobby);
        Assert.Empty(ChangedFields);
        Assert.True(Define._isLogined && File.Exists(file + ".damaged-1"));
    }

    /// <param name="value">None takes the entries out.</param>
    string Spoil(string? value, params string[] keys)
    {
        var entries = JsonNode.Parse(saved)!.AsObject();
        foreach (string key in keys)
        {
            // The value is parsed anew for each key, because a JsonNode can have only one parent.
            if (value is null)
                entries.Remove(key);
            else
                entries[key] = JsonNode.Parse(value);
        }
        return entries.ToJsonString();
    }

    /// <returns>The texts of the notice that told of the damage, if one did.</returns>
    string[] Launch(string text, string? backup)
    {
        game.Restart(whileClosed: () =>
        {
            // Puts the clock at four seconds past QuietDay however long the test has played; at
            // ten seconds past it, the shift is -6. Otherwise fields that depend on time could
            // change from one launch to the next.
            game.Time.ShiftCalendar((GameSetup.QuietDay.AddSeconds(4) - game.Time.GetUtcNow()).TotalSeconds);
            // The pattern also matches the backup and copies set aside earlier, so nothing from a
            // previous launch can help this one.
            Array.ForEach(Directory.GetFiles(game.Folder, "preferences*"), File.Delete);
            File.WriteAllText(MainFile, text);
            if (backup is not null)
                File.WriteAllText(Path.Combine(game.Folder, PreferenceFile.BackupName), backup);
        });
        return ReadNotice();
    }

    string[] ReadNotice()
    {
        // A sound save goes to the lobby without a notice, so either ends the wait; the result is
        // then empty.
        game.WaitUntil(() => game.IsOpen(Notice) || Scene.Name == SceneNames.Lobby);
        string[] told = [.. Sight.Labels().Where(label => label.Object.Path.Contains(Notice, StringComparison.Ordinal)).Select(label => label.Text)];
        if (game.IsOpen(Notice))
            game.Tap("m_btnOK");
        game.WaitForScene(SceneNames.Lobby);
        return told;
    }
}
