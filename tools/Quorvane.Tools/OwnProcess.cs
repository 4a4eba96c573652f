using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>Runs a verb in a process of its own, for work that must start cold or that is going to be killed.</summary>
static class OwnProcess
{
    public static Process Start(params string[] arguments) => Start(arguments, readsErrors: false);

    /// <param name="readsErrors">Whether the caller reads the standard error too, rather than letting it through.</param>
    public static Process Start(string[] arguments, bool readsErrors)
    {
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(OwnProcess).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(program, [.. assembly, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = readsErrors })!;
    }
}
