namespace Quorvane.Game;

/// <summary>Every scene change goes through here. A request made while one is running is dropped.</summary>
public sealed partial class AutoFade : Component
{
    const float LoadingScreenPause = 1;

    static AutoFade? m_Instance;

    SceneObject? m_leaving;
    Colour m_color;
    float m_alpha, m_loadingProgress;
    bool m_isAlphaFadingDisable, m_isFullLoading;

    /// <summary>A loading screen is wanted for this change, until the new scene says that it is ready.</summary>
    bool m_isLoadScreen;

    /// <summary>The loading screen is being drawn.</summary>
    bool m_isLoading;

    static AutoFade() => FreshStart.OnBoot(() => m_Instance = null);

    public static AutoFade Instance => m_Instance ??= Scene.Lasting.Child(nameof(AutoFade)).Add<AutoFade>();

    /// <summary>A change is running, and so no tap is delivered.</summary>
    public static bool Fading
    {
        get => UIEventListener.IsSuspended;
        private set => UIEventListener.IsSuspended = value;
    }

    public bool isLoadScreen => m_isLoadScreen;

    /// <summary>Covers the screen with a colour, at once or fading, and goes through the relay scene.</summary>
    public static void LoadLevel(string aLevelName, float aFadeOutTime, float aFadeInTime, Colour aColor, bool isAlphaFade)
    {
        if (Fading)
            return;
        (Fading, Instance.m_color, Instance.m_isAlphaFadingDisable) = (true, aColor, !isAlphaFade);
        Instance.Run(Instance.Fade(aLevelName, aFadeOutTime, aFadeInTime));
    }

    /// <summary>The usual way into and out of a battle: black, with the spinner until the new scene is ready.</summary>
    public static void LoadBehindSpinner(string aLevelName)
    {
        Instance.StartLoadingProgress();
        LoadLevel(aLevelName, 0.2f, 0.5f, Colour.Black, isAlphaFade: false);
    }

    public static void LoadSimpleLevel(string aLevelName)
    {
        if (!Fading)
            Instance.Run(NotFade(aLevelName));
    }

    /// <summary>Shows the title picture and loads the scene directly.</summary>
    public static void LoadLevelFullScreenLoading(string aLevelName)
    {
        if (Fading)
            return;
        Fading = true;
        Instance.Run(Instance.FadeDirect(aLevelName));
    }

    /// <summary>Asks for a loading screen in the change that is about to be requested.</summary>
    public void StartLoadingProgress()
    {
        if (!Fading)
            (m_isLoadScreen, m_leaving) = (true, Scene.Root);
    }

    /// <param name="point">From 0 to 100.</param>
    public void SetLoadingProgress(float point) => m_loadingProgress = point;

    /// <summary>The new scene is ready. The battle says so at every stage, so the word of the scene being left does not count.</summary>
    public void StopLoadingProgress()
    {
        if (m_isLoadScreen && Scene.Root != m_leaving)
            Run(stopLoading());
    }

    /// <summary>Gives up on the running change: the screen clears and takes taps at once.</summary>
    public void ForcedStopLoading()
    {
        StopRoutines();
        m_loadingProgress = 100;
        EndLoadingScreen();
        EndChange();
    }

    IEnumerable<Wait> Fade(string scene, float outTime, float inTime)
    {
        (m_isFullLoading, m_alpha) = (false, 0);
        do
        {
            yield return Wait.Frame;
            m_alpha = outTime > 0 ? Math.Min(m_alpha + Clock.SmoothDelta / outTime, 1) : 1;
        }
        while (m_alpha < 1);

        if (m_isLoadScreen)
        {
            m_isLoading = true;
            yield return Wait.Seconds(LoadingScreenPause);
        }
        GameToChange.LoadOnTheWayTo(scene);
        while (m_isLoadScreen)
            yield return Wait.Seconds(LoadingScreenPause);

        do
        {
            yield return Wait.Frame;
            m_alpha = inTime > 0 ? Math.Max(m_alpha - Clock.SmoothDelta / inTime, 0) : 0;
        }
        while (m_alpha > 0);
        EndChange();
    }

    IEnumerable<Wait> FadeDirect(string scene)
    {
        (m_isFullLoading, m_color) = (true, Colour.Clear);
        m_isLoading |= m_isLoadScreen;
        foreach (var wait in Scene.GiveBackAndLoad(scene, beforeRelease: m_isLoadScreen ? LoadingScreenPause : 0, beforeLoad: 0))
            yield return wait;
        yield return Wait.Until(() => !m_isLoadScreen);
        EndChange();
    }

    static IEnumerable<Wait> NotFade(string scene)
    {
        GameToChange.LoadOnTheWayTo(scene);
        yield return Wait.Frame;
        EndChange();
    }

    IEnumerable<Wait> stopLoading()
    {
        m_loadingProgress = 100;
        yield return Wait.Seconds(0.1f);
        EndLoadingScreen();
    }

    void EndLoadingScreen() => (m_isLoadScreen, m_isLoading, m_leaving) = (false, false, null);

    static void EndChange()
    {
        Fading = false;
        UIEventListener._OnClickEnabledTime = 0;
    }
}
