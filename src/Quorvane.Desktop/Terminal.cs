using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// The terminal that started the game, if any. On Windows the game is a windowed program with no console of its own, so it
/// borrows its parent's for as long as it writes there; a double click leaves it none, and the lines go nowhere.
/// </summary>
static partial class Terminal
{
    const int ParentProcess = -1, StandardError = -12;

    static bool isAttached;

    public static void Say(string text)
    {
        Attach();
        Console.WriteLine(text);
    }

    public static void Complain(string text)
    {
        Attach();
        Console.Error.WriteLine(text);
    }

    // Attached before the console's first use, whose streams then point at it. Output sent to a file or a pipe is left alone.
    static void Attach()
    {
        if (!OperatingSystem.IsWindows() || isAttached)
            return;
        isAttached = true;
        if (GetStdHandle(StandardError) is 0 or -1)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);
}
