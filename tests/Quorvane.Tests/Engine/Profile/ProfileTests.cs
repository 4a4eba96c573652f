namespace Quorvane.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsAProfile()
    {
        using (Profile.Open(_folder.Path))
            Assert.Contains("already running", Assert.Throws<ProfileException>(() => Profile.Open(_folder.Path)).Message);

        Profile.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void TheProfilesSettingsOverrideTheShippedOnesByName()
    {
        File.WriteAllText(_folder.File(Settings.FileName), """{ /* mine */ "serverUrl": "https://example.org", }""");

        using var profile = Profile.Open(_folder.Path);

        Assert.Equal(("https://example.org", 16, ""), (profile.Settings["serverUrl"], profile.Settings["payloadKey"].Length, profile.Settings["unheardOf"]));
    }

    [Theory]
    [InlineData("{\n\"payloadKey\": topsecret }", "line 2")]
    [InlineData("", "line 1")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "serverUrl": 5 }""", "\"serverUrl\"")]
    public void UnreadableSettingsAreNamedWithTheirFaultInOneLine(string text, string fault)
    {
        string file = _folder.File(Settings.FileName);
        File.WriteAllText(file, text);

        string message = Assert.Throws<ProfileException>(() => Profile.Open(_folder.Path)).Message;

        Assert.Contains(file, message);
        Assert.Contains(fault, message);
        Assert.DoesNotMatch("\n|topsecret", message);
        File.Delete(file);
        Profile.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestEntriesWithoutRepeats()
    {
        using var profile = Profile.Open(_folder.Path);
        for (int i = 0; i < 1000; i++)
        {
            Log.Warning($"{new string('x', 1000)} {i}");
            Log.Warning($"{new string('x', 1000)} {i}");
        }

        string[] lines = File.ReadAllLines(_folder.File("game.log"));
        Assert.InRange(lines.Sum(line => line.Length + 1), Log.MaxBytes / 4, Log.MaxBytes);
        Assert.All(lines, line => Assert.Contains("warning: ", line));
        Assert.Equal(["998", "999"], lines[^2..].Select(line => line[^3..]));
    }
}
