using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>Runs a verb in a process of its own, for work that must start cold or that is going to be killed.</summary>
static class OwnProcess
{
    public static Process Start(params string[] arguments)
    {
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(OwnProcess).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(program, [.. assembly, .. arguments]) { RedirectStandardOutput = true })!;
    }
}
