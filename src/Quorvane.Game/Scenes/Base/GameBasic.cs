namespace Quorvane.Game;

/// <summary>The controller of a scene, and the services that every panel and object in it shares.</summary>
public abstract partial class GameBasic : Component
{
    public enum eGameState { Logo, Lobby, Play, DragonJump, RankingCard }

    public const string ControllerTag = "GameState";

    /// <summary>The world is 14 units high.</summary>
    public const float PixelsPerUnit = Screen.Height / 14f;

    public static GameBasic? m_instance;

    public Camera m_camera2d = null!;

    /// <summary>Holds the pooled effects and loose items of the interface.</summary>
    public Panel m_panelCommon = null!;

    public eGameState gameState;
    protected ObjectShake? m_camShake;

    static GameBasic() => FreshStart.OnBoot(() => m_instance = null);

    /// <summary>The controller of the scene now in play, for code that only runs inside one.</summary>
    public static GameBasic Current => m_instance ?? throw new InvalidOperationException("No scene is in play.");

    /// <summary>The parent of the panels.</summary>
    public SceneObject Interface { get; private set; } = null!;

    public void PlayShakeObject(int strength)
    {
        var (distance, speed, count) = strength == 1 ? (0.5f, 50f, 5) : (0.4f, 40f, 3);
        m_camShake?.PlayObjectShake(distance, speed, count);
    }

    /// <summary>A point of the world, in the coordinates of <see cref="m_panelCommon"/>.</summary>
    public Vector2 ConvertEasy2DPositionToUIPosition(Vector2 wpos) => m_panelCommon.Object.ToLocal(ConvertGamePositionToUIPosition(wpos));

    public Vector2 ConvertGamePositionToUIPosition(Vector2 wpos) => m_camera2d.ToInterface(wpos);

    public Vector2 ConvertUIPositionToEasy2DPosition(Vector2 p) => m_camera2d.ToWorld(p);

    /// <summary>Where the finger is, in the coordinates of <paramref name="trans"/>.</summary>
    public static Vector2 ConvertTouchPositionToUIPosition(SceneObject trans) => trans.ToLocal(Input.Point);

    /// <summary>A routine that quits once the button's sound has been heard.</summary>
    public static IEnumerable<Wait> InvokeQuitApplication()
    {
        yield return Wait.Seconds(0.2f);
        NativeBinding.ApplicationForceQuit();
    }

    /// <summary>
    /// Play stops for good, so the quitting must outlive this scene, which a long pause would end. A game that cannot save asks
    /// first, while the player may still choose to play on.
    /// </summary>
    protected static void onDelegateGameExit()
    {
        if (Runtime.Preferences.Problem != WriteProblem.None)
        {
            SaveProblem.Explain(isClosing: true);
            return;
        }
        (Define._isPause, Define._isAppReady) = (true, false);
        LocalPushManager.Instance?.applicationPause(true);
        Define.Instance.Run(InvokeQuitApplication());
    }

    /// <summary>The skeleton of every scene: the controller, its camera and its interface.</summary>
    protected static T BuildScene<T>(eGameState state, string? music, int commonDepth = Depth.Effects) where T : GameBasic, new()
    {
        var root = new SceneObject(typeof(T).Name) { Tag = ControllerTag };
        var scene = root.Add(new T { gameState = state, m_bgm = music is null ? null : FindClip(music) });
        scene.m_camera2d = root.Child("Camera").Add(new Camera { HalfHeight = Screen.Height / 2f / PixelsPerUnit });
        scene.Interface = root.Child("Interface");
        scene.m_panelCommon = scene.Interface.Child("Common").Add(new Panel(commonDepth));
        return scene;
    }

    protected override void OnCreate()
    {
        m_instance = this;
        _ = Define.Instance;
        if (gameState == eGameState.Logo)
        {
            SaveRecovery.Load();
            return;
        }
        Runtime.KeepsScreenAwake = true;

        // No gold at all suggests a scene that was entered without the start-up.
        if (Define._coin == 0)
        {
            Define.read_information();
            Define.read_option();
        }
    }

    protected override void OnTeardown()
    {
        m_dictPanel.Clear();
        m_instance = null;
    }
}
