using System.Globalization;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.StandIns;

NativeHeap.Configure();
try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Help);
    else
        Play(options);
    return 0;
}
catch (Exception fault) when (fault is StartException or ProfileException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static void Play(Options options)
{
    var time = new DesktopTime(TimeProvider.System);
    using var profile = Profile.Open(options.ProfileFolder, time);
    try
    {
        PlayInWindow(options, profile, time);
    }
    catch (Exception crash) when (crash is not (StartException or ProfileException))
    {
        // An exception that nothing catches ends the process on the spot, before the profile is flushed.
        Log.Error("The game crashed.", crash);
        throw new StartException($"The game had to stop; \"{profile.LogFile}\" says why.");
    }
}

static void PlayInWindow(Options options, Profile profile, DesktopTime time)
{
    using var window = new GameWindow(options.UseGpu);
    using var speaker = new Speaker();
    using var signals = new StopSignals();
    using var services = new StandInServices(profile, time, new SystemDesktop());
    QuorvaneGame.Boot(new Host
    {
        Profile = profile,
        Time = time,
        Seed = options.Seed,
        Services = services,
        Culture = CultureInfo.CurrentCulture,
        Language = CultureInfo.CurrentUICulture,
    });
    window.Show(Sprite.Find("AppIcon"));
    new FrameLoop(window, speaker, time).Run();
}
