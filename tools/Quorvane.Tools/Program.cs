/*
 * Picks a verb by the first argument, runs it with the rest and turns the outcome into an exit
 * code: 0 for success or requested help, 1 for a verb that threw, 2 when no verb was recognised. A
 * verb reports failure only by throwing, since Run returns nothing.
 */
using Quorvane.Tools;

Runtime.ConfigureProcess();
Verb[] verbs =
[
    new("play", "SCRIPT|- [--now UTC] [--profile DIR] [--seed N] [--round N]", "Plays a script on the headless game.", PlayVerb.Run),
    new("gallery", "DIR [--language NAME|all] [--only TEXT] [--accept]", "Draws every screen and all the art, checks that labels fit and that the key screens match their references.", GalleryVerb.Run),
    new("check", "[--only TEXT]", "Holds the content to what the code takes for granted.", CheckVerb.Run),
    new("monkey", "[--seed N] [--minutes M] [--reach PERCENT] [--pressed PERCENT]", "Plays at random from many saves, and prints a script that replays a failure.", MonkeyVerb.Run),
    new("kill", "[--times N]", "Kills the game's process while it saves, and checks what each next start has lost.", KillVerb.Run),
    new("balance", "[--only pace,light,growth,battles,taps] [--seed N] [--seeds N] [--plot FILE] [--diary FILE]", "Plays the whole game and holds its pace to the targets.", BalanceVerb.Run),
    new("bench", "[--only tables,launch,battle,memory,panels,session] [--seconds N] [--changes N] [--panel TEXT] [--program FILE]", "Holds the game's speed and memory to their limits.", BenchVerb.Run),
    new("icons", "DIR", "Draws the program's icons for Windows and macOS.", IconsVerb.Run),
];

bool wantsHelp = args.Contains("--help") || args.Contains("-h");
// Without arguments FirstOrDefault gives null, which equals no verb's name, so the usage is
// printed and the exit code is 2.
if (wantsHelp || verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    foreach (var verb in verbs)
        Console.WriteLine($"{verb.Name} {verb.Usage}\n    {verb.Summary}");
    if (wantsHelp)
        return 0;
    Console.Error.WriteLine("Name one of these verbs.");
    return 2;
}

try
{
    chosen.Run(new Arguments(args[1..]));
    return 0;
}
catch (Exception fault)
{
    // These two types carry a message meant for the user; another exception is printed whole
    // first, with its stack trace. The last line is kept to a single line either way.
    if (fault is not (ToolException or ProfileException))
        Console.Error.WriteLine(fault);
    Console.Error.WriteLine($"{chosen.Name} failed: {fault.Message.ReplaceLineEndings(" ")}");
    return 1;
}
