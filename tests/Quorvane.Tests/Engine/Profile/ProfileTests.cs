/*
 * Opens profiles on a temporary folder to check the hold on the folder, the merging of settings,
 * the messages for unreadable settings and the size of the log. A profile holds its folder from
 * Open until Dispose, so each test has to let go of one before it can open the next.
 */
namespace Quorvane.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_one_copy_holds_a_profile()
    {
        using (Profile.Open(folder.Path))
            Assert.Contains("already running", Assert.Throws<ProfileException>(() => Profile.Open(folder.Path)).Message);

        Profile.Open(folder.Path).Dispose();
    }

    [Fact]
    public void The_profiles_settings_override_the_shipped_ones_by_name()
    {
        // The comment and the trailing comma are deliberate: the settings file is edited by hand,
        // and both must be accepted.
        File.WriteAllText(folder.File(Settings.FileName), """{ /* mine */ "serverUrl": "https://example.org", }""");

        using var profile = Profile.Open(folder.Path);

        // The payloadKey is not in the profile's file, so its 16 characters come from the shipped
        // settings. An unknown name gives an empty string, not an exception.
        Assert.Equal(("https://example.org", 16, ""), (profile.Settings["serverUrl"], profile.Settings["payloadKey"].Length, profile.Settings["unheardOf"]));
    }

    [Theory]
    [InlineData("{\n\"payloadKey\": topsecret }", "line 2")]
    [InlineData("", "line 1")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "serverUrl": 5 }""", "\"serverUrl\"")]
    public void Unreadable_settings_are_named_with_their_fault_in_one_line(string text, string fault)
    {
        string file = folder.File(Settings.FileName);
        File.WriteAllText(file, text);

        string message = Assert.Throws<ProfileException>(() => Profile.Open(folder.Path)).Message;

        Assert.Contains(file, message);
        Assert.Contains(fault, message);
        // The message must stay on one line and must not quote the file's text, which may hold a
        // secret.
        Assert.DoesNotMatch("\n|topsecret", message);
        File.Delete(file);
        // An Open that failed must not keep its hold on the folder, or this one would be refused.
        Profile.Open(folder.Path).Dispose();
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_entries_without_repeats()
    {
        using var profile = Profile.Open(folder.Path);
        for (int i = 0; i < 1000; i++)
        {
            Log.Warning($"{new string('x', 1000)} {i}");
            Log.Warning($"{new string('x', 1000)} {i}");
        }

        string[] lines = File.ReadAllLines(folder.File("game.log"));
        // The 1 stands for the line break that ReadAllLines strips. The lower bound makes sure
        // that trimming keeps a fair share of the entries.
        Assert.InRange(lines.Sum(line => line.Length + 1), Log.MaxBytes / 4, Log.MaxBytes);
        Assert.All(lines, line => Assert.Contains("warning: ", line));
        // Each warning was logged twice in a row, so without the removal of repeats the last two
        // lines would both end in 999.
        Assert.Equal(["998", "999"], lines[^2..].Select(line => line[^3..]));
    }
}
