using System.Globalization;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.StandIns;

Runtime.ConfigureProcess();
Options options;
try
{
    options = Options.Parse(args);
}
catch (StartException wrongOptions)
{
    // Options come from a command line, so there is a terminal to read this.
    Terminal.Complain(wrongOptions.Message);
    return 1;
}

if (options.ShowHelp)
{
    Terminal.Say(Options.Help);
    return 0;
}

try
{
    if (Play(options) is { } unsaved)
    {
        Terminal.Complain(unsaved);
        return 2;
    }
    return 0;
}
catch (Exception fault) when (fault is StartException or ProfileException)
{
    Terminal.Complain(fault.Message);

    // A player who started the game from a desktop has no terminal.
    ErrorBox.Show((fault as StartException)?.Shown ?? fault.Message);
    return 1;
}

// Plays until the player closes the game, and says what was left unsaved, if anything was.
static string? Play(Options options)
{
    var time = new DesktopTime(TimeProvider.System);
    var profile = Profile.Open(options.ProfileFolder, time);
    using (profile)
    {
        try
        {
            PlayInWindow(options, profile, time);
        }
        catch (Exception crash) when (crash is not (StartException or ProfileException))
        {
            // An exception that nothing catches ends the process on the spot, before the profile is flushed.
            Log.Error("The game crashed.", crash);
            throw StartException.GameStopped(profile.LogFile);
        }
    }
    return profile.Preferences.IsUnsaved ? $"The game closed without saving its last progress: \"{profile.Folder}\" cannot be written ({profile.Preferences.Problem})." : null;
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
