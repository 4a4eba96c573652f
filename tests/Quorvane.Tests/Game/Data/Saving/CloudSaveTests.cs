/*
 * Checks the two packed documents that make up a cloud save: their keys, their trip between
 * cultures, and what happens when members are missing or damaged. Tests write the current state
 * with CloudSave.Write, open it into dictionaries, change a few members, pack it again and restore
 * it. The last test looks at the packing itself, with data from another program and with broken
 * input.
 */
using System.Globalization;
using System.Text.Json;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class CloudSaveTests
{
    /// <summary>
    /// The order counts as well, since the written keys are joined and compared as one string.
    /// </summary>
    const string FirstKeys = "Ca Cb Cd Ce Cf Cg Cl Cm Cn Co Cp Cq Cr Cs Ct Cu Cv Do Cx Cy Cz Da Db Dc Dd De Ef Ci Cj Ck SavedAt";
    const string SecondKeys = "Ch Dg Dh Dj Dn Dm Dp Dq Dr Ds Dt Du Dv Dw Dy Dz Ea Eb Eg Eh Ei Ej Ek El Em En Eo Ep Eq Er Es";

    /// <summary>"abc", packed by another program.</summary>
    const string PackedAbc = "AwAAAEJaaDkxQVkmU1lkjLtzAAAAAQA4ACAAIZgZhGF3JFOFCQZIy7cw";

    static Dictionary<string, string> Open(string packed) => JsonSerializer.Deserialize<Dictionary<string, string>>(Define.GetUnCompressed(packed))!;

    /// <summary>Packs a document after changes of the form "Key=text", or "Key" to leave a member out.</summary>
    static string Pack(Dictionary<string, string> document, string changes)
    {
        // Spaces separate changes and "=" splits each one, so a text can hold neither. The
        // dictionary passed in is itself changed.
        foreach (string[] change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(change => change.Split('=')))
        {
            if (change is [var key, var text])
                document[key] = text;
            else
                document.Remove(change[0]);
        }
        return Define.GetCompressed(JsonSerializer.Serialize(document));
    }

    /// <summary>
    /// Starts from a valid save of the current state, so a test has to name only the members it
    /// alters. The result says whether the restore was accepted.
    /// </summary>
    static bool Restore(string firstChanges, string secondChanges = "")
    {
        var (first, second) = CloudSave.Write();
        return CloudSave.Restore(Pack(Open(first), firstChanges), Pack(Open(second), secondChanges));
    }

    [Theory]
    [InlineData("en-US", "de-DE", "1.23e04")]
    [InlineData("de-DE", "en-US", "1,23e04")]
    public void The_state_travels_to_a_device_of_another_culture(string from, string to, string goldText)
    {
        Dictionary<string, string> sent;
        string first, second;
        using (TestGame.OnEmptyScene(new() { Culture = CultureInfo.GetCultureInfo(from) }))
        {
            SaveTests.FillEveryField();
            (Define._coin, Define._coinTotal) = (12_345.67, double.MaxValue);
            sent = SaveTests.State();
            (first, second) = CloudSave.Write();
            Assert.Equal((FirstKeys, SecondKeys), (string.Join(' ', Open(first).Keys), string.Join(' ', Open(second).Keys)));
            // Gold is sent in short scientific form in the sender's culture. 12345.67 becomes
            // 1.23e04 and therefore arrives as 12300.
            Assert.Equal(goldText, Open(first)["Cd"]);
        }

        using var game = TestGame.OnEmptyScene(new() { Culture = CultureInfo.GetCultureInfo(to) });
        // The sound option must outlive the restore, while the stray key must be gone after it.
        Runtime.Preferences.SetInt("enablesound", 0);
        Runtime.Preferences.SetInt("stray", 1);
        Define.read_option();
        var summary = CloudSave.Summary.Of(first);
        Assert.True(CloudSave.Restore(first, second));
        Assert.Equal((12_300, Define._stageNo, Define._dragonCount), (summary.Gold, summary.Stage, summary.Dragons));
        Assert.Equal((12_300, double.MaxValue, 0), (Define._coin, Define._coinTotal, Define._version));
        // Key and value are compared together, so what remains are the fields that did not arrive
        // as they were sent. Cd is among them because its gold was shortened.
        Assert.Equal("Cc Cd Cz Di Dk Ec Ed".Split(' '), sent.Except(SaveTests.State()).Select(field => field.Key));
        Assert.Equal((false, 0, true), (Runtime.Preferences.HasKey("stray"), Runtime.Preferences.GetInt("enablesound", -1), Runtime.Preferences.HasKey(Define.Key_RuneLv)));
    }

    /// <summary>
    /// The position changes just after stages 20 and 30: 21 to 30 give 110, and 31 gives 120.
    /// </summary>
    [Theory]
    [InlineData(20, 101)]
    [InlineData(21, 110)]
    [InlineData(30, 110)]
    [InlineData(31, 120)]
    public void The_restored_stage_sets_the_tutorial(int stage, int position)
    {
        using var game = TestGame.OnEmptyScene();
        Restore($"Cg={stage}");
        Assert.Equal(position, Runtime.Preferences.GetInt(Define.Key_TutorialComplete));
    }

    /// <summary>
    /// Rewards in the second document win over those in the first, which count only when the second
    /// has none. Missing runes are read as zero.
    /// </summary>
    [Theory]
    [InlineData("Ch=[1]", "Ch=[2] Er Es=9", 2, 0)]
    [InlineData("Ch=[1]", "Ch Es=9", 1, 9)]
    public void Rewards_and_runes_are_optional(string first, string second, int reward, int runePieces)
    {
        using var game = TestGame.OnEmptyScene();
        Assert.True(Restore(first, second));
        Assert.Equal((reward, runePieces), (Define._rewardState.At(0), Define._runePieceCount));
    }

    [Theory]
    [InlineData("Ck", "")]
    [InlineData("Cd=NaN", "")]
    [InlineData("Cb=1004", "")]
    [InlineData("", "Es")]
    [InlineData("", "Eq=[1:]")]
    public void A_missing_or_damaged_member_restores_nothing(string first, string second)
    {
        using var game = TestGame.OnEmptyScene();
        Runtime.Preferences.SetInt("enablesound", 1);
        // The 500 gems are valid in themselves, so finding 0 afterwards shows that one bad member
        // holds back the whole save.
        Assert.False(Restore("Ce=500 " + first, second));
        Assert.Equal((0, 1), (Define._gemCount, Runtime.Preferences.GetInt("enablesound")));
    }

    [Theory]
    [InlineData("Ef Dw En Eq", true, 4)]
    [InlineData("Ef=[9]", true, 9)]
    [InlineData("Dp", false, 0)]
    public void The_older_document_needs_less_and_has_no_runes(string changes, bool isRestored, int firstMission)
    {
        using var game = TestGame.OnEmptyScene();
        var (first, second) = CloudSave.Write();
        // The two key lists share no key, which ToDictionary needs, as it throws on duplicates.
        // Without Ef the first mission level comes from the fourth number of Df, and Es is
        // ignored.
        string packed = Pack(Open(first).Concat(Open(second)).ToDictionary(), "Df=[1,2,3,4] Es=9 " + changes);
        Assert.Equal((isRestored, firstMission, 0), (CloudSave.RestoreLegacy(packed), Define._missionLv.At(0), Define._runePieceCount));
    }

    [Fact]
    public void Packing_agrees_with_other_programs_and_refuses_absurd_documents()
    {
        Assert.Equal("abc", Define.GetUnCompressed(PackedAbc));
        // A packed text starts with its length in four bytes, lowest first, followed by a bzip2
        // stream, whose header is BZh9.
        Assert.Equal("\u0003\0\0\0BZh9"u8, Convert.FromBase64String(Define.GetCompressed("abc")).AsSpan(0, 8));

        static string WithLength(int length, string packed) => Convert.ToBase64String([.. BitConverter.GetBytes(length), .. Convert.FromBase64String(packed)[4..]]);
        // The stated length is negative, one too many, huge, or far below the two million
        // characters that follow. The rest are a stream cut short, a single byte and text that is
        // not Base64. They all have to give an empty text and not an exception.
        string[] unreadable =
        [
            WithLength(-1, PackedAbc), WithLength(4, PackedAbc), WithLength(int.MaxValue, PackedAbc),
            WithLength(3, Define.GetCompressed(new string('x', 2_000_000))), PackedAbc[..24], "AA==", "?",
        ];
        Assert.All(unreadable, packed => Assert.Equal("", Define.GetUnCompressed(packed)));
    }
}
