/*
 * Builds the outermost scope, whose functions each receive their arguments as one flat array. The
 * local Define wraps every function in a check for the least number of arguments, so the functions
 * can index that far without checks of their own.
 */
using System.Globalization;

namespace Quorvane.ContentBuilder.Data;

/// <summary>The functions that every formula can call.</summary>
static class Functions
{
    public static Scope BuiltIn()
    {
        var scope = new Scope(null);
        void Define(string name, int leastArguments, Func<double[], double> function) => scope.Define(name, arguments =>
            arguments.Length >= leastArguments ? function(arguments) : throw new FormatException($"'{name}' lacks an argument."));

        Define("min", 1, Enumerable.Min);
        Define("max", 1, Enumerable.Max);
        Define("sum", 0, Enumerable.Sum);
        Define("floor", 1, x => Math.Floor(x[0]));
        Define("round", 1, x => Math.Round(x[0], MidpointRounding.AwayFromZero));
        Define("log", 2, x => Math.Log(x[0], x[1]));
        Define("digits", 2, x => Significant(x[0], (int)x[1]));
        // The choice counts from 0 and is held to the ends: pick(0, 10, 20) gives 10 and pick(5,
        // 10, 20) gives 20.
        Define("pick", 2, x => x[Math.Clamp((int)x[0] + 1, 1, x.Length - 1)]);
        Define("ramp", 3, x => x.Length % 2 == 1 ? Ramp(x[0], [.. x[1..].Chunk(2)]) : throw new FormatException("'ramp' takes pairs."));
        return scope;
    }

    /// <summary>
    /// Rounds by printing and reading back: digits(1234, 2) prints 1.2E+003 and gives 1200.
    /// </summary>
    static double Significant(double value, int digits) =>
        double.Parse(value.ToString($"E{digits - 1}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    static double Ramp(double x, double[][] points)
    {
        // The search relies on points in ascending order. With 1:10 and 5:50, x = 2 finds index 1
        // and gives 10 + 40 * 0.25 = 20; 0 means before the first point, -1 past the last.
        int next = Array.FindIndex(points, point => point[0] > x);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1][1];
        double[] from = points[next - 1], to = points[next];
        return double.Lerp(from[1], to[1], (x - from[0]) / (to[0] - from[0]));
    }
}
