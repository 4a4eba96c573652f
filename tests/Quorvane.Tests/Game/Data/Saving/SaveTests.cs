/*
 * Checks how saved fields become text, are encrypted and stored, and are read back.
 * Define.SavedFields gives a Format and a Parse for each field; save_information writes the fields
 * to the preferences and read_information brings them back. FillEveryField sets distinct values
 * and State takes a snapshot of their texts, so that a test can compare the fields before and
 * after a step. Store and Stored reach single entries in their encrypted form, past the game's own
 * loading and saving.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The restart test compares this whole sequence with the order of SavedFields, so a field that
    /// is added, renamed or moved has to be entered here too.
    /// </summary>
    const string KeysInOrder = "Ca Cb Cc Cd Ce Cf Cg Ch Ci Cj Ck Cl Cm Cn Co Cp Cq Cr Cs Ct Cu Cv Do Cx Cy Cz Da Db Dc Dd De Ef Eg "
        + "Dg Dh Di Dj Dk Dm Dn Dp Dq Dr Ds Dt Du Dv Dw Dy Dz Ea Eb Ec Ed Eh Ei Ej Ek El Em En Eo Ep Eq Er Es";

    static readonly GameSetup CommaDevice = new() { Culture = CultureInfo.GetCultureInfo("de-DE") };

    /// <summary>Gives every saved field a value of its own, so that two fields mixed up would show.</summary>
    internal static void FillEveryField()
    {
        foreach (var (index, field) in Define.SavedFields.Values.Index())
        {
            // Counts the commas in the present text: [0,0,0] has two, hence three slots.
            int slots = field.Format().Count(mark => mark == ',') + 1;
            // Parse returns the action that stores the value, hence the call at the end. At index
            // 3, a list of three slots gets [3000,3001,3002] and a plain number gets 4.
            field.Parse(field.Key switch
            {
                Define.Key_Purchased => "1004_5250000000000000001,1007_5250000000000000002",
                Define.Key_Coin or Define.Key_CoinTotal or Define.Key_DayPlayTime => $"1.25e{index}",
                _ when field.Format().StartsWith('[') => $"[{string.Join(',', Enumerable.Range(1000 * index, slots))}]",
                _ => $"{index + 1}",
            })!();
        }
        // This value lies next to the lower limit of a long, so a detour through a narrower type
        // or a double would spoil it.
        Define._puzzleIndex.SetAt(5, long.MinValue + 1);
    }

    /// <summary>
    /// The texts are a snapshot that later changes to the fields do not touch. The replacement
    /// makes 1.25E values from a comma culture equal to those from a dot culture; other fractions,
    /// such as 1234,5, stay different.
    /// </summary>
    internal static Dictionary<string, string> State() =>
        Define.SavedFields.Values.ToDictionary(field => field.Key, field => field.Format().Replace("1,25E", "1.25E"));

    static void Store(string key, string text) => Runtime.Preferences.SetString(key, Define.AES_Encrypt(text));

    static string Stored(string key) => Define.AES_Decrypt(Runtime.Preferences.GetString(key));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Every_field_survives_a_restart_whatever_the_cultures(bool savedWithComma, bool readWithComma)
    {
        using var profile = new TemporaryFolder();
        Dictionary<string, string> before;
        // The first game is disposed at the end of this block, before the second opens the same
        // folder.
        using (TestGame.OnEmptyScene((savedWithComma ? CommaDevice : new()) with { ProfileFolder = profile.Path }))
        {
            FillEveryField();
            (Define._coin, Define._dayPlayTime) = (1234.5, 0.75f);
            Define.save_information();
            Assert.Equal(savedWithComma ? "1234,5" : "1234.5", Stored(Define.Key_Coin));
            before = State();
        }

        using var game = TestGame.OnEmptyScene((readWithComma ? CommaDevice : new()) with { ProfileFolder = profile.Path });
        Define.read_information();
        Assert.Equal((1234.5, 0.75f, Define.BUILD_VERSION), (Define._coin, Define._dayPlayTime, Define._version));
        Assert.Equal(KeysInOrder.Split(' '), before.Keys);
        // Coin and play time hold 1234.5 and 0.75, whose texts depend on the culture, so they are
        // left out here and checked by value above.
        Assert.Equal([], before.Except(State()).Select(field => field.Key).Except([Define.Key_Coin, Define.Key_DayPlayTime]));
    }

    [Fact]
    public void Another_program_with_the_key_can_read_and_write_entries()
    {
        using var game = TestGame.OnEmptyScene(new() { Settings = { ["payloadKey"] = "short" } });
        using var aes = Aes.Create();
        // The five bytes of the settings' key are filled up with eleven zeros to the 16 that
        // AES-128 needs. The same bytes also serve as the initialisation vector.
        aes.Key = [.. "short"u8, .. new byte[11]];
        Runtime.Preferences.SetString("Ce", Convert.ToBase64String(aes.EncryptCbc("77"u8, aes.Key)));
        Define.read_information();
        Define.save_information();
        Assert.Equal(77, Define._gemCount);
        byte[] temple = aes.DecryptCbc(Convert.FromBase64String(Runtime.Preferences.GetString("Ej")), aes.Key);
        // A list is encrypted as one text, brackets and commas included.
        Assert.Equal("[630822816000000000,3,0,0]", Encoding.UTF8.GetString(temple));
    }

    [Fact]
    public void Damaged_entries_leave_their_fields_and_the_rest_is_read()
    {
        using var game = TestGame.OnEmptyScene();
        FillEveryField();
        var before = State();
        // The texts are refused for different reasons, among them one bad item in a list, NaN, a
        // thousands separator and a number too large for an int. The last entry is sound and shows
        // that damage elsewhere does not stop the reading.
        Runtime.Preferences.SetString(Define.Key_GemCount, "not Base64!");
        Runtime.Preferences.SetString(Define.Key_PiecePoint, "AAAAAAAAAAAAAAAAAAAAAA==");
        Store(Define.Key_Purchased, "1004_1,oops");
        Store(Define.Key_Coin, "NaN");
        Store(Define.Key_CoinTotal, "1,234.5");
        Store(Define.Key_StageNo, "99999999999");
        Store(Define.Key_SkillLv, "[1:2]");
        Store(Define.Key_RunePieceCount, "4321");

        Define.read_information();
        // A refused entry leaves its field with the value from FillEveryField.
        Assert.Equal([new(Define.Key_RunePieceCount, "4321")], State().Except(before));
    }

    [Fact]
    public void Older_saves_are_converted()
    {
        using var game = TestGame.OnEmptyScene();
        DataFixture.Rows("BDDragon", "ID=100", "ID=150 MaxLv=40");
        Store(Define.Key_MissionLvPrev, $"[{string.Join(',', Enumerable.Range(1, 18))}]");
        Store(Define.Key_DragonCount, "2");
        // Bits from 48 hold the level and bits from 24 the ID. In the first entry the 120 in the
        // top byte takes the place of 135, and level 7 stays. In the second, 160 lies past the
        // fixture's last row and becomes 150 at that row's MaxLv of 40.
        Store(Define.Key_DragonLv, $"[{120L << 56 | 7L << 48 | 135L << 24},{160L << 24}]");

        Define.read_information();
        // The first three of the 18 old levels are dropped, which leaves 4 to 18.
        Assert.Equal($"[{string.Join(',', Enumerable.Range(4, 15))}]", Stored(Define.Key_MissionLv));
        Assert.False(Runtime.Preferences.HasKey(Define.Key_MissionLvPrev));
        Assert.Equal([7L << 48 | 120L << 24, 40L << 48 | 150L << 24], Define._dragonLv.Take(2));
    }

    [Fact]
    public void A_new_game_resets_all_but_a_few_fields()
    {
        using var game = TestGame.OnEmptyScene();
        Define._dayPlayTime = 0;
        var start = State();
        Assert.Equal((1, 10, 10, 100, 1, 65536), (Define._stageNo, Define._mineEnergy, Define._foodEnergy, Define._monsterCoin, Define._skillLv.Sum(), Define._questNo));
        (CommonDefine._setting.mineEnergy, CommonDefine._setting.foodEnergy) = (21, 31);
        FillEveryField();

        Define.reset_information();
        // These fields differ from a first start, whether they were kept or reset to another
        // value. The energies follow the settings changed above, and monster coins are stored as 0
        // where a first start gives 100.
        Assert.Equal("Cb Cc Cj Eg Dh Dr Eh Ei Em En".Split(' '), State().Except(start).Select(field => field.Key));
        Assert.Equal(("21", "31", "0"), (Stored(Define.Key_MineEnergy), Stored(Define.Key_FoodEnergy), Stored(Define.Key_MonsterCoin)));
    }

    [Fact]
    public void A_burst_of_saves_reaches_the_disk_a_second_after_the_last()
    {
        using var game = TestGame.OnEmptyScene();
        string file = Path.Combine(game.Folder, PreferenceFile.Name);
        bool IsOnDisk() => File.Exists(file) && File.ReadAllText(file).Contains("\"Ce\"");

        CommonDefine.AddedGemCount(1);
        game.Wait(0.8);
        CommonDefine.AddedGemCount(1);
        game.Wait(0.9);
        // By now 1.7 seconds have passed since the first save but 0.9 since the second, which
        // began the wait anew. At 1.1 seconds the file must hold the entry.
        Assert.False(IsOnDisk());
        game.Wait(0.2);
        Assert.True(IsOnDisk());
    }

    [Fact]
    public void A_full_history_makes_room_only_for_a_one_time_package()
    {
        using var game = TestGame.OnEmptyScene();
        // Twelve purchases go in and ten stay. 1008 comes when the history is full and is not
        // kept; 1005 is, at the cost of 1007, although 1004 is older.
        Array.ForEach([1004, 1007, .. Enumerable.Repeat(1006, 8), 1008, 1005], iPurchase.AddPurchase);
        Define.read_information();
        Assert.Equal([1004, .. Enumerable.Repeat(1006, 8), 1005], Define._arrPurchased.Select(entry => entry.idnr));
    }

    /// <summary>
    /// Texts and currency are chosen separately: sv-SE falls back to English texts but still gets
    /// the EU price, while zh-CN gets English and US.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "Taiwan", "TW")]
    [InlineData("zh-CN", "English", "US")]
    [InlineData("pt-BR", "Portugal", "EU")]
    [InlineData("sv-SE", "English", "EU")]
    [InlineData("ja-JP", "Japan", "JP")]
    public void The_system_language_picks_texts_and_currency(string system, string language, string currency)
    {
        using var game = TestGame.OnEmptyScene(new() { SystemLanguage = CultureInfo.GetCultureInfo(system) });
        // Each price column of the fixture holds its own name, so Price shows which one was
        // picked.
        Assert.Equal((language, currency), (Define.GetLanguage(), new iInApp(DataFixture.Row("US=US KR=KR JP=JP TW=TW EU=EU")).Price));
    }
}
