using System.Diagnostics;

namespace Quorvane.Tests;

/// <summary>Another program that holds a database with a write lock, as the sqlite3 shell does inside BEGIN IMMEDIATE.</summary>
sealed class LockingProgram : IDisposable
{
    readonly Process shell;

    public LockingProgram(string file)
    {
        shell = Process.Start(new ProcessStartInfo("sqlite3", [file]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        shell.StandardInput.WriteLine("BEGIN IMMEDIATE;");
        shell.StandardInput.WriteLine("SELECT 'held';");
        shell.StandardInput.Flush();
        if (shell.StandardOutput.ReadLine() != "held")
            throw new InvalidOperationException($"sqlite3 could not lock {file}.");
    }

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }
}
