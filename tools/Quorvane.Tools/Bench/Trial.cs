using System.Text.Json;

namespace Quorvane.Tools;

/// <summary>One measurement, taken in a fresh process so that it finds no code compiled and no memory used by another.</summary>
static class Trial
{
    public const string Option = "--trial";

    public static Figure[] Run(string name, params string[] options)
    {
        using var process = OwnProcess.Start(["bench", Option, name, .. options]);
        string report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<Figure[]>(report)! : throw new ToolException($"The trial {name} broke off.");
    }

    /// <summary>The other end of <see cref="Run"/>.</summary>
    public static void Report(Figure[] figures) => Console.WriteLine(JsonSerializer.Serialize(figures));
}
