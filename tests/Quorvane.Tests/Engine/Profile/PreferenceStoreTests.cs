/*
 * Checks that saved preferences outlive restarts, damaged files and disks that refuse or delay a
 * write. Session stands for one run of the program: it opens the profile, lets the test use the
 * store and disposes of it, so the next session sees only what reached the folder. Write saves one
 * value within a run and waits for the result. Tests damage or delete the main file and its backup
 * directly between sessions.
 */
namespace Quorvane.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Both values differ from those in the damaged files below, so the result shows which file
    /// each one came from.
    /// </summary>
    const string Backup = """{ "coin": "old", "stage": 1 }""";

    readonly TemporaryFolder folder = new();

    string MainFile => folder.File(PreferenceFile.Name);
    string BackupFile => folder.File(PreferenceFile.BackupName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Keeps_values_and_deletions_across_starts()
    {
        Session(store =>
        {
            store.SetString("name", "용 \"quoted\"\n+/=");
            store.SetInt("stage", int.MinValue);
            store.SetInt("gone", 1);
        });
        Session(store => store.DeleteKey("gone"));
        Session(store =>
        {
            Assert.Equal(("용 \"quoted\"\n+/=", int.MinValue, false), (store.GetString("name"), store.GetInt("stage"), store.HasKey("gone")));
            // A value read as the other type counts as absent and gives the caller's default.
            Assert.Equal((7, "none"), (store.GetInt("name", 7), store.GetString("stage", "none")));
            store.DeleteAll();
        });
        Session(store => Assert.False(store.HasKey("name")));
    }

    [Fact]
    public void The_backup_is_the_save_before_and_stands_in_for_a_missing_file()
    {
        Session(store => store.SetInt("stage", 1));
        Session(store => store.SetInt("stage", 2));
        // Saving an unchanged value must not push the 2 into the backup, which still has to hold
        // the 1 from the save before.
        Session(store => store.SetInt("stage", 2));
        File.Delete(MainFile);

        Session(store => Assert.Equal(1, store.GetInt("stage")));
    }

    /// <summary>
    /// If the main file does not parse, a readable backup replaces it as a whole: the cut-off file
    /// gives "old" and 1. If it parses, only the unusable value comes from the backup: a stage of
    /// 2.5 gives "new" and 1. If both are cut off, what can be read of each is joined, the main
    /// file first: "new" and 1. Whatever is found nowhere reads as "" or 0.
    /// </summary>
    [Theory]
    [InlineData("", Backup, "old", 1)]
    [InlineData("\0\0\0\0", Backup, "old", 1)]
    [InlineData("[1, 2]", Backup, "old", 1)]
    [InlineData("""{ "coin": "new", "sta""", Backup, "old", 1)]
    [InlineData("""{ "coin": "\ud800", "stage": 2 }""", Backup, "old", 1)]
    [InlineData("""{ "coin": { "a": [1] }, "stage": 2 }""", Backup, "old", 2)]
    [InlineData("""{ "coin": "new", "stage": 2.5 }""", Backup, "new", 1)]
    [InlineData("""{ "coin": "new", "sta""", null, "new", 0)]
    [InlineData("""{ "coin": "new", "sta""", """{ "coin": "old", "stage": 1, """, "new", 1)]
    [InlineData("garbage", "garbage", "", 0)]
    public void A_damaged_file_is_set_aside_and_all_that_can_be_is_kept(string damaged, string? backup, string coin, int stage)
    {
        File.WriteAllText(MainFile, damaged);
        if (backup is not null)
            File.WriteAllText(BackupFile, backup);

        // The second start reads what the first one left behind, so a recovery has to last and not
        // just serve the run that made it.
        for (int start = 0; start < 2; start++)
            Session(store => Assert.Equal((coin, stage), (store.GetString("coin"), store.GetInt("stage"))));

        Assert.Equal(damaged, File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Contains("set aside", File.ReadAllText(folder.File("game.log")));
    }

    [Fact]
    public void A_second_damaged_file_overwrites_neither_the_first_nor_the_backup()
    {
        File.WriteAllText(BackupFile, Backup);
        // Each pass damages the main file anew, and its session then saves over it. The set-aside
        // copies must be numbered on, and neither the damaged text nor the recovered save may take
        // the backup's place.
        foreach (string damage in new[] { "first", "second" })
        {
            File.WriteAllText(MainFile, damage);
            Session(store => store.SetInt("stage", 5));
        }

        string[] files = [MainFile + ".damaged-1", MainFile + ".damaged-2", BackupFile];
        Assert.Equal(["first", "second", Backup], files.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("full", WriteProblem.DiskFull)]
    [InlineData("read-only", WriteProblem.ReadOnly)]
    [InlineData("immutable", WriteProblem.ReadOnly)]
    public void A_write_that_the_disk_refuses_says_why_leaves_the_file_whole_and_goes_through_once_it_can(string obstacle, WriteProblem problem)
    {
        using var disk = new SmallDisk();
        // Declared after the disk and so disposed before it: the profile lets go of its files
        // before the disk is unmounted.
        using var profile = Profile.Open(disk.Folder("profile"));
        var store = profile.Preferences;
        string main = Path.Combine(profile.Folder, PreferenceFile.Name);
        Write(store, "stage", 1);

        // The lock stops changes to the main file alone, while the other two obstacles affect the
        // whole disk.
        Action block = obstacle switch { "full" => disk.Fill, "read-only" => disk.MakeReadOnly, _ => () => disk.Lock(main) };
        block();
        Write(store, "stage", 2);
        Assert.Equal((problem, true), (store.Problem, store.IsUnsaved));
        Assert.Contains("\"stage\": 1", File.ReadAllText(main));

        Action unblock = obstacle switch { "full" => disk.Free, "read-only" => disk.MakeWritable, _ => disk.Unlock };
        unblock();
        // No value is set again here, so the flush itself has to retry the one that is still
        // unsaved.
        store.Flush();
        store.AwaitWrites();
        Assert.Equal((WriteProblem.None, false), (store.Problem, store.IsUnsaved));
        Assert.Contains("\"stage\": 2", File.ReadAllText(main));
        Assert.Contains($"could not be written ({problem})", File.ReadAllText(profile.LogFile));
    }

    [Fact]
    public void A_flush_leaves_a_disk_that_does_not_answer_to_the_writer()
    {
        Session(store => store.SetInt("stage", 1));
        Session(store =>
        {
            // Opening a named pipe waits until someone reads it, as a disk may keep a write waiting.
            using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", folder.File(PreferenceFile.DraftName)))
                mkfifo.WaitForExit();
            store.SetInt("stage", 2);
            // The flush runs on a thread of its own, so that one which waits for the disk fails
            // the test after ten seconds instead of hanging it.
            var frame = new Thread(store.Flush);
            frame.Start();
            bool hasReturned = frame.Join(TimeSpan.FromSeconds(10));
            // Read before the pipe is opened below, because a reader lets the stuck write finish.
            bool isStillWriting = store.IsWriting;

            using (var reader = File.OpenRead(folder.File(PreferenceFile.DraftName)))
                reader.CopyTo(Stream.Null);
            frame.Join();
            store.AwaitWrites();
            // Asserted only once the pipe is drained and the threads are done, so a failure leaves
            // no write stuck behind it.
            Assert.True(hasReturned && isStillWriting, "The flush waited for the disk.");
            // Clears the pipe out of the draft's place, so that the next write gets an ordinary
            // file. Delete does not mind if it is already gone.
            File.Delete(folder.File(PreferenceFile.DraftName));
            Write(store, "stage", 3);
            Assert.Contains("\"stage\": 3", File.ReadAllText(MainFile));
        });
    }

    static void Write(PreferenceStore store, string key, int value)
    {
        store.SetInt(key, value);
        store.Flush();
        // Flush can return while the write is still under way, so Problem, IsUnsaved and the file
        // are settled only after this wait.
        store.AwaitWrites();
    }

    /// <summary>
    /// Nothing is flushed here, so disposing of the profile must write whatever the test has set.
    /// </summary>
    void Session(Action<PreferenceStore> play)
    {
        using var profile = Profile.Open(folder.Path);
        play(profile.Preferences);
    }
}
