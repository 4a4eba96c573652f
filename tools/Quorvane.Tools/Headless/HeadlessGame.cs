using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Quorvane.Game;
using Quorvane.StandIns;

namespace Quorvane.Tools;

/// <summary>
/// The whole game with no window, on a virtual clock, for tests and tools. It draws only when asked for a picture, and a
/// fault in a callback is thrown to the caller. The game's state is static, so only one runs at a time.
/// </summary>
sealed partial class HeadlessGame : IDisposable
{
    readonly GameSetup setup;
    readonly TemporaryFolder? temporary;
    StandInServices services = null!;

    /// <summary>Boots a fresh game; no frame has been played yet.</summary>
    public HeadlessGame(GameSetup setup)
    {
        this.setup = setup;
        temporary = setup.ProfileFolder is null ? new TemporaryFolder() : null;
        Folder = temporary?.Path ?? setup.ProfileFolder!;
        Time = new VirtualTime(setup.Now);
        if (setup.Settings.Count > 0)
            File.WriteAllText(Path.Combine(Folder, Settings.FileName), JsonSerializer.Serialize(setup.Settings));
        try
        {
            Boot(setup.IsNetworkOn);
        }
        catch
        {
            services?.Dispose();
            Profile?.Dispose();
            temporary?.Dispose();
            throw;
        }
    }

    /// <summary>For whoever times or draws the frames that another plays.</summary>
    public event Action? FrameStarting, FrameEnded;

    public string Folder { get; }
    public VirtualTime Time { get; }
    public HeadlessDesktop Desktop { get; } = new();
    public Profile Profile { get; private set; } = null!;

    /// <summary>The names of the clips that have started since the boot, in order.</summary>
    public List<string> Sounds { get; } = [];

    public bool IsNetworkOn
    {
        get => !services.Network.IsUnplugged;
        set => services.Network.IsUnplugged = !value;
    }

    /// <summary>Seconds that the built-in server takes to answer, until the next launch.</summary>
    public float Latency
    {
        get => services.Network.Latency;
        set => services.Network.Latency = value;
    }

    /// <summary>The game has ended, by its own wish or by <see cref="Quit"/>, and plays no more frames.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The length of all the frames played, over every launch.</summary>
    public TimeSpan TimePlayed { get; private set; }

    /// <summary>The most real time that the game's step of one frame has taken since this was last set to zero.</summary>
    public TimeSpan LongestStep { get; set; }

    /// <summary>
    /// Longer than the built-in server's work can take, even when it waits for a file that another program holds. Within
    /// it, its answers come in the frame after they were asked for, as they would at once.
    /// </summary>
    static readonly TimeSpan ServerLimit = TimeSpan.FromSeconds(5);

    static TimeSpan FrameLength => TimeSpan.FromSeconds(1.0 / Runtime.TargetFrameRate);

    /// <summary>
    /// Plays one frame at the rate that the game asks for: in real time while a request is out on the web, and once the
    /// built-in server is done with the work in hand.
    /// </summary>
    public void Step()
    {
        SpinWait.SpinUntil(() => !services.Network.IsServing, ServerLimit);
        SpinWait.SpinUntil(() => !services.Network.IsBusy, FrameLength);
        Step(FrameLength);
    }

    public void Step(TimeSpan length)
    {
        Time.Advance(length);
        if (HasQuit)
            return;
        TimePlayed += length;
        FrameStarting?.Invoke();
        long start = Stopwatch.GetTimestamp();
        Runtime.Step((float)length.TotalSeconds);
        var took = Stopwatch.GetElapsedTime(start);
        LongestStep = took > LongestStep ? took : LongestStep;
        // The window leaves the disk to its own thread; here the files are whole between two frames, for whoever reads them.
        Profile.Preferences.AwaitWrites();
        Mixer.Advance((float)length.TotalSeconds);
        FrameEnded?.Invoke();
        if (Runtime.QuitRequested)
            Quit();
    }

    /// <summary>Plays whole frames until that much time has passed.</summary>
    public void Wait(double seconds)
    {
        // A frame is rounded down to whole ticks, and that must not cost an extra frame.
        var end = Time.GetUtcNow() + TimeSpan.FromSeconds(seconds) - TimeSpan.FromMilliseconds(1);
        while (Time.GetUtcNow() < end)
            Step();
    }

    public void WaitUntil(Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, withinSeconds))
            throw new ToolException($"Waited {withinSeconds} s in vain for {what}. {Whereabouts}");
    }

    /// <summary>Waits until that scene has loaded and its fade or loading screen is over.</summary>
    public void WaitForScene(string name, double withinSeconds = 30) =>
        WaitUntil(() => Scene.Name == name && !UIEventListener.IsSuspended, withinSeconds, $"the scene {name}");

    /// <summary>Minimises the window, lets that much time pass with no frames, and restores it.</summary>
    public void Away(double seconds)
    {
        Runtime.Pause();
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Resume();
        Step();
    }

    /// <summary>Whether the save can be written: while not, a folder stands where its draft would be.</summary>
    public bool CanSave
    {
        get => !Directory.Exists(Obstacle);
        set
        {
            if (value)
                Directory.Delete(Obstacle);
            else
                Directory.CreateDirectory(Obstacle);
        }
    }

    string Obstacle => Path.Combine(Folder, PreferenceFile.DraftName);

    /// <summary>The game has ended with progress that it could not write.</summary>
    public bool HasQuitUnsaved { get; private set; }

    /// <summary>As the window's close button. A game that cannot save asks first, and plays on until it is answered.</summary>
    public void Quit()
    {
        if (!HasQuit && Runtime.MayClose())
            End();
    }

    /// <summary>Closes the game and launches it again on the same profile; no frame of the new one has been played yet.</summary>
    /// <param name="whileClosed">Runs in between, for tampering with the profile's files.</param>
    public void Restart(double closedSeconds = 0, Action? whileClosed = null)
    {
        Close();
        Time.Advance(TimeSpan.FromSeconds(closedSeconds));
        whileClosed?.Invoke();
        Boot(IsNetworkOn);
    }

    public void Dispose()
    {
        using (temporary)
            Close();
    }

    bool TryWaitUntil(Func<bool> condition, double withinSeconds)
    {
        for (var end = Time.GetUtcNow().AddSeconds(withinSeconds); !condition(); Step())
        {
            if (Time.GetUtcNow() >= end)
                return false;
        }
        return true;
    }

    void Boot(bool isNetworkOn)
    {
        HasQuit = false;
        Profile = Profile.Open(Folder, Time, syncToDisk: temporary is null);
        if (setup.Language is { } language && !Profile.Preferences.HasKey("languageType"))
            Profile.Preferences.SetInt("languageType", (int)language);
        services = new StandInServices(Profile, Time, Desktop);
        IsNetworkOn = isNetworkOn;
        QuorvaneGame.Boot(new Host
        {
            Profile = Profile,
            Time = Time,
            Seed = setup.Seed,
            Services = services,
            Culture = setup.Culture,
            Language = setup.SystemLanguage,
            HasSystemFonts = setup.HasSystemFonts,
            StopsAtFault = setup.StopsAtFault,
        });
        Sounds.Clear();
        Mixer.ClipStarted += clip => Sounds.Add(clip.Name);
    }

    /// <summary>As a close that asks nothing, such as a signal's.</summary>
    void End()
    {
        HasQuit = true;
        Runtime.Quit();
        Profile.Preferences.AwaitWrites();
        HasQuitUnsaved = Profile.Preferences.IsUnsaved;
    }

    void Close()
    {
        using (Profile)
        using (services)
        {
            if (!HasQuit)
                End();
        }
    }
}
