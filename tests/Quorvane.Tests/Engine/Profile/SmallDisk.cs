using System.Diagnostics;

namespace Quorvane.Tests;

/// <summary>
/// A disk of a megabyte of its own, which a test fills, turns read-only or locks a file on, as a player's machine may. It takes
/// the rights to mount a disk and to lock a file: root's, or those that sudo gives without asking.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly TemporaryFolder mountPoint = new();
    readonly List<string> locked = [];

    public SmallDisk(int kilobytes = 1024) => Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", mountPoint.Path);

    string Filler => mountPoint.File("filler");

    /// <summary>A folder on the disk, made if need be.</summary>
    public string Folder(string name) => Directory.CreateDirectory(mountPoint.File(name)).FullName;

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(Filler, FileMode.Append);
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", mountPoint.Path);

    public void MakeWritable() => Run("mount", "-o", "remount,rw", mountPoint.Path);

    /// <summary>Makes a file immutable: no one may change, rename or replace it, root included.</summary>
    public void Lock(string file)
    {
        Run("chattr", "+i", file);
        locked.Add(file);
    }

    public void Unlock()
    {
        locked.ForEach(file => Run("chattr", "-i", file));
        locked.Clear();
    }

    public void Dispose()
    {
        Unlock();
        Run("umount", "--lazy", mountPoint.Path);
        mountPoint.Dispose();
    }

    static void Run(params string[] command)
    {
        bool isRoot = Environment.UserName == "root";
        var start = new ProcessStartInfo(isRoot ? command[0] : "sudo") { RedirectStandardError = true };
        foreach (string word in isRoot ? command[1..] : ["-n", .. command])
            start.ArgumentList.Add(word);
        using var process = Process.Start(start)!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"\"{string.Join(' ', command)}\" failed, and this test needs it: {complaint.Trim()}");
    }
}
