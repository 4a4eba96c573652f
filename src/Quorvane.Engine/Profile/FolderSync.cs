using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Writes a folder's list of files to disk, so that a file renamed into it is still there after a power cut. Linux and macOS
/// keep the rename in memory until then, and .NET has no call for it; Windows writes it with the file.
/// </summary>
static class FolderSync
{
    const int ReadOnly = 0, InvalidArgument = 22;

    /// <exception cref="IOException">The folder cannot be opened or written.</exception>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Cannot open the folder \"{folder}\" to write it to disk: error {Marshal.GetLastPInvokeError()}.");
        try
        {
            // Some file systems have nothing to write for a folder, and say so.
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is not InvalidArgument and var error)
                throw new IOException($"Cannot write the folder \"{folder}\" to disk: error {error}.");
        }
        finally
        {
            close(handle);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
