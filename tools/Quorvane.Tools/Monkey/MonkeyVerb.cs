/*
 * Splits the requested play time into rounds and runs them in turn with one monkey and one
 * coverage tally, both carried from round to round. A round launches its own game and performs
 * each line before asking for the next, since the monkey chooses by the game's state. The first
 * exception ends the run, so the coverage thresholds are checked only after every round has
 * passed.
 */
namespace Quorvane.Tools;

/// <summary>Lets the monkey loose on one save after another, and prints a script for the first round that goes wrong.</summary>
static class MonkeyVerb
{
    const int RoundsPerSeed = 10_000;

    static readonly TimeSpan RoundLength = TimeSpan.FromMinutes(5);

    public static void Run(Arguments arguments)
    {
        int seed = arguments.Option("--seed", 1);
        var length = TimeSpan.FromMinutes(arguments.Option("--minutes", 10.0));
        int leastReach = arguments.Option("--reach", 0), leastPressed = arguments.Option("--pressed", 0);
        arguments.Finish();

        Console.WriteLine($"The monkey plays on seed {seed}.");
        var coverage = new Coverage();
        var monkey = new Monkey(seed, coverage);
        // Rounding up keeps rounds within five minutes: 12 minutes make 3 rounds of 4.
        int rounds = (int)Math.Ceiling(length / RoundLength);
        // Seed 1 numbers its rounds from 10000, seed 2 from 20000. The mask clears the sign bit if
        // the product overflows, because play takes a negative --round as none.
        for (int index = 0; index < rounds; index++)
            Play(seed, (seed * RoundsPerSeed + index) & int.MaxValue, length / rounds, monkey, coverage);

        coverage.Print(Console.Out);
        if (coverage.Percent < leastReach)
            throw new ToolException($"On seed {seed} the monkey reached {coverage.Percent} % of the scenes and panels, not {leastReach} %. It missed {string.Join(", ", coverage.Missed)}.");
        if (coverage.PressedPercent < leastPressed)
            throw new ToolException($"On seed {seed} the monkey pressed {coverage.PressedPercent} % of the buttons that it saw, not {leastPressed} %. It never pressed {string.Join(", ", coverage.Unpressed)}.");
        Console.WriteLine($"{length.TotalMinutes} minutes of play on seed {seed} in {rounds} rounds went well.");
    }

    static void Play(int seed, int number, TimeSpan length, Monkey monkey, Coverage coverage)
    {
        var round = new Round(number);
        List<string> lines = [];
        try
        {
            using var game = round.Launch();
            var script = new Script(game, Console.Out, isConversation: false, new Inspector());
            foreach (string line in monkey.Play(game, length).Append("home"))
            {
                lines.Add(line);
                script.Perform(line);
                coverage.Note(game);
            }
        }
        catch (Exception fault)
        {
            Console.WriteLine($"# The monkey's {round} on seed {seed}. To replay it: play SCRIPT --round {number}");
            lines.ForEach(Console.WriteLine);
            if (fault is ToolException)
                throw new ToolException($"Seed {seed}, {round}, line {lines.Count}: {fault.Message}");
            Console.Error.WriteLine(fault);
            var site = fault.TargetSite;
            throw new ToolException($"Seed {seed}, {round}, line {lines.Count}: {fault.GetType().Name} in {site?.DeclaringType?.Name}.{site?.Name}: {fault.Message}");
        }
    }
}
