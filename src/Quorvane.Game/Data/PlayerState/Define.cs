namespace Quorvane.Game;

/// <summary>
/// The player's state, as static fields, and the one object that runs its timers and outlives every scene.
/// </summary>
public sealed partial class Define : Component
{
    static Define? m_instance;

    static Define()
    {
        SavedFields = new(ListSavedFields().Select(field => KeyValuePair.Create(field.Key, field)));
        FreshStart.OnBoot(() =>
        {
            m_instance = null;
            foreach (var field in SavedFields.Values)
                field.SetStart();
            SkipsSaving = false;
            ResetSession();
            ResetOptions();
        });
    }

    /// <summary>The first access loads the options and the tuning values, so it comes before <see cref="read_information()"/>.</summary>
    public static Define Instance => m_instance ??= Scene.Lasting.Child(nameof(Define)).Add<Define>();

    protected override void OnCreate()
    {
        m_instance = this;
        read_option();
        SettingLanguage();
        initialize();
    }

    protected override void OnTeardown() => m_instance = null;

    protected override void OnQuit()
    {
        _isApplicationQuit = true;
        Absence.Left();
    }

    /// <summary>The one object that lives from the first scene on hears every pause, so no absence goes untimed.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Absence.Left();
        else
            Absence.CameBack();
    }

    public static void initialize()
    {
        BigInteger.InvalidateEuropLang();
        Server.Instance.SetBaseUrl(Runtime.Settings["serverUrl"]);
        _appstarted = true;
        CommonDefine.Initialize();
    }
}
