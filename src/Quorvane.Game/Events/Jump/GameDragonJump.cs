/*
 * Runs the jump scene around the runner: camera, scenery, obstacles, frame rate and gravity. Build
 * assembles the parts, OnBegin sets up physics and calls GameInitialize, and from then on
 * OnLateFrame moves the camera after the runner and, while isGameRunning is set, lets
 * UpdateLandscape scroll the far layers and place obstacles. The runner and the obstacles reach
 * the scene through get, so it has to be the current one while they act.
 */
namespace Quorvane.Game;

/// <summary>The jump run's scene: it follows the runner, scrolls the scenery and puts thirty obstacles in the way.</summary>
public sealed class GameDragonJump : GameBasic
{
    /// <summary>The width of a tile of scenery, which is a little more than the screen's.</summary>
    public const float _ScreenWidth = 8.035f;

    /// <summary>Seconds between obstacles.</summary>
    public const float MaxGenTime = 1.7f;

    public const int FrameRate = 60;

    /// <summary>
    /// Half a tile of scenery is about 4.02 units, so an obstacle's middle starts 0.21 beyond that,
    /// measured from the camera.
    /// </summary>
    const float CameraLead = 1, ObstacleLead = 4.23f;

    /// <summary>Shares of the runner's speed.</summary>
    const float FarPace = 0.2f, MiddlePace = 0.5f;

    public GDragonJump m_obPlayer = null!;
    public UIPanelMinigame2 m_hud = null!;

    JumpLayer m_layer1 = null!, m_layer2 = null!, m_layer3 = null!;
    float m_timerObstacle;
    int m_obstacleCount, m_targetRatePrev;

    public static GameDragonJump get => (GameDragonJump)Current;

    public bool isGameRunning { get; set; }

    float CameraX => m_camera2d.Object.X;

    public void GameInitialize()
    {
        (isGameRunning, m_obstacleCount, m_timerObstacle) = (false, 0, 0);
        m_obPlayer.Initialize();
        m_obPlayer.localPosition = Vector2.Zero;
        // With the runner back at 0, the camera will stand at CameraLead, so the layers start from
        // there too.
        foreach (var layer in new[] { m_layer1, m_layer2, m_layer3 })
            layer.Rewind(CameraLead);
        WarmUpPool();
        AutoFade.Instance.StopLoadingProgress();
        m_hud.GameReady();
    }

    public void UpdateLandscape(float dt)
    {
        m_layer1.Viewpoint += dt * m_obPlayer.movespeed * FarPace;
        m_layer2.Viewpoint += dt * m_obPlayer.movespeed * MiddlePace;
        // The timer starts at 0, so the first obstacle comes with the first running frame. The
        // count stops at finishMeter, as passing that many ends the run.
        if ((m_timerObstacle -= dt) > 0 || m_obstacleCount >= m_obPlayer.finishMeter)
            return;
        // At 2.5 units a second, 1.7 seconds put the obstacles about 4.25 units apart.
        m_timerObstacle = MaxGenTime;
        m_obstacleCount++;
        string kind = JumpResources.Obstacle(Chance.Rules.Range(0, JumpGate.All.Length));
        CreateObjectOfPool(kind, Object, new(CameraX + ObstacleLead, GDragonJumpObstacle.BaseY))?.Get<GDragonJumpObstacle>()?.Initialize(hasGem: true);
    }

    internal static GameDragonJump Build()
    {
        var scene = BuildScene<GameDragonJump>(eGameState.DragonJump, "bgm_jump");
        var (world, camera) = (scene.Object, scene.m_camera2d.Object.At(CameraLead, 0));
        camera.Art().At(0, 2.42f).Picture("JumpSky");
        scene.m_layer1 = new(world, "JumpMountains", -3.4f, JumpOrder.Scenery);
        scene.m_layer2 = new(world, "JumpHills", -4.49f, JumpOrder.Scenery);
        scene.m_layer3 = new(world, "JumpGround", -8.92f, JumpOrder.Ground);
        // The bounds hang from the camera and so keep up with the runner. The ground's edge lies
        // one radius below GroundY, at -4.915, so that a resting runner has its middle at GroundY.
        AddBound("Ground", GDragonJump.GroundY - GDragonJump.Radius, -1);
        AddBound("Ceiling", (Theme.Top - Theme.TopBarHeight) / PixelsPerUnit, 1);
        scene.m_obPlayer = GDragonJump.On(world);
        scene.m_hud = UIPanelMinigame2.Build();
        scene.m_hud.Object.SetParent(scene.Interface);
        return scene;

        void AddBound(string name, float edge, int away)
        {
            // Moved out by half its size, so that the box's near edge, not its middle, lies at the
            // given height.
            var bound = camera.Group(_ScreenWidth, _ScreenWidth).At(0, edge + away * _ScreenWidth / 2);
            // The mark in the name is what makes the runner's OnTouched ignore this collider.
            bound.Name = name + GDragonJump.HarmlessMark;
            bound.Add<Collider>();
        }
    }

    internal void PlayEffectAt(string effect, SceneObject place) =>
        CreateUI2DEffect(effect, m_panelCommon.Object, ConvertEasy2DPositionToUIPosition(place.WorldPosition));

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept from before OnBegin sets the scene's own rate, so that OnTeardown can put it back.
        m_targetRatePrev = Runtime.TargetFrameRate;
    }

    protected override void OnBegin()
    {
        Physics.Gravity = new(0, -CommonDefine._setting.dragonJumpGravity);
        Runtime.TargetFrameRate = FrameRate;
        PlayBGM();
        GameInitialize();
        // Set last, because OnLateFrame does nothing until then and must not run on a scene that
        // is only half set up.
        Define._isAppReady = true;
    }

    /// <summary>Late, so that the camera sees the runner where this frame has put it.</summary>
    protected override void OnLateFrame()
    {
        if (!Define._isAppReady || Define._isPause)
            return;
        // Has to come before the Follow calls, which use the camera's new place. The ground takes
        // the camera's full movement, while the other two layers advance at 0.2 and 0.5 of the
        // runner's speed.
        m_layer3.Viewpoint = m_camera2d.Object.X = m_obPlayer.localPosition.X + CameraLead;
        if (isGameRunning)
            UpdateLandscape(Clock.SmoothDelta);
        m_layer1.Follow(CameraX);
        m_layer2.Follow(CameraX);
        m_layer3.Follow(CameraX);
    }

    protected override void OnBecomeInactive()
    {
        CancelTimers();
        // Holds OnLateFrame back until OnBegin sets it again.
        Define._isAppReady = false;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Runtime.TargetFrameRate = m_targetRatePrev;
    }

    /// <summary>One of each stands off screen for a moment, so that no picture has to be rasterised in mid-run.</summary>
    void WarmUpPool()
    {
        const float Moment = 0.3f;
        // One obstacle for each gate and one gem, which are the prefabs that a run draws from the
        // pool.
        foreach (string prefab in Enumerable.Range(0, JumpGate.All.Length).Select(JumpResources.Obstacle).Append(JumpResources.Gem))
        {
            var copy = CreateObjectOfPool(prefab, Object);
            After(Moment, () => copy?.SetActive(false));
        }
    }
}
