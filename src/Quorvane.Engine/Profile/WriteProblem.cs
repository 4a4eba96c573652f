namespace Quorvane.Engine;

/// <summary>Why the profile could not be written, as far as the player can do something about it.</summary>
public enum WriteProblem
{
    None,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    DiskFull,

    /// <summary>The folder or the file may not be changed: a read-only disk, a locked file, missing rights.</summary>
    ReadOnly,

    /// <summary>Any other failure of the disk.</summary>
    Failed,
}

static class WriteProblems
{
    // The system's error numbers: ENOSPC, EDQUOT and EROFS on Linux and macOS; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    static readonly int[] Full = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    const int ReadOnlyFileSystem = 30;

    public static WriteProblem Of(Exception fault) => fault switch
    {
        UnauthorizedAccessException => WriteProblem.ReadOnly,
        IOException { HResult: ReadOnlyFileSystem } => WriteProblem.ReadOnly,
        IOException io when Full.Contains(io.HResult) => WriteProblem.DiskFull,
        _ => WriteProblem.Failed,
    };
}
