/*
 * Moves the runner, judges what it touches and counts the obstacles it passes. Initialize holds it
 * still and StartGame hands it to physics, but it runs only while the scene's isGameRunning is
 * set. Each frame then goes to UpdateMove, or to UpdateDie after a crash. A run ends when enough
 * obstacles are passed or when the fall reaches the ground, and both ways go through Halt and
 * ShowResult.
 */
namespace Quorvane.Game;

/// <summary>The runner: it moves right by itself, jumps at a tap, and falls when it hits an obstacle.</summary>
public sealed class GDragonJump : GClient
{
    public const int GemsPerMeter = 2;
    public const float Radius = 0.375f;

    /// <summary>The height of the runner's middle when it is on the ground.</summary>
    public const float GroundY = -4.54f;

    /// <summary>Colliders with this in their name bound the course, and do no harm.</summary>
    public const string HarmlessMark = "Root";

    const float m_movespeed = 2.5f, JumpForce = 7500, Mass = 20;
    const float MostTilt = 25, TiltPerSecond = 500;
    const float FallSpeed = 3 * m_movespeed, FallGainPerSecond = 2;
    const int m_finishMeter = 30;

    RigidBody m_rigidbody = null!;
    Image m_sprite = null!;
    Particles m_puffs = null!;
    float m_prevJumpHeight, m_rotationValue, m_acceleration;
    int m_runMeter, m_takeGemCount;
    bool m_isDied, m_isShowResult;

    public static GDragonJump Instance => GameDragonJump.get.m_obPlayer;

    public int runMeter => m_runMeter;
    public int takeGemCount => m_takeGemCount;
    public int finishMeter => m_finishMeter;
    public float movespeed => m_movespeed;

    static GameDragonJump Game => GameDragonJump.get;

    public void Initialize()
    {
        m_rigidbody.IsKinematic = true;
        (m_runMeter, m_takeGemCount, m_rotationValue, m_acceleration) = (0, 0, 0, 1);
        m_isDied = m_isShowResult = false;
    }

    public void StartGame()
    {
        m_rigidbody.IsKinematic = false;
        // Starts level with the runner, so that the first frame does not take an old height for a
        // fall.
        m_prevJumpHeight = Object.Y;
        Runtime.TargetFrameRate = GameDragonJump.FrameRate;
    }

    internal static GDragonJump On(SceneObject scene)
    {
        var runner = scene.Child("Runner").Add<GDragonJump>();
        runner.Object.SortOrder = JumpOrder.Runner;
        runner.m_rigidbody = runner.Object.Add(new RigidBody(Radius, Mass));
        var art = runner.Object.Art();
        runner.m_puffs = art.Group().At(-10, -20).Add(new Particles("FxPuff") { Direction = (185, 235), Speed = (220, 340), Life = (0.25f, 0.4f), Scale = (0.4f, 0.7f) });
        runner.m_sprite = art.Picture("JumpRunner");
        return runner;
    }

    /// <summary>
    /// Called by each obstacle as the runner passes it, so the metres count obstacles, not
    /// distance: all 30 earn 60 gems.
    /// </summary>
    internal void PassObstacle() => (m_runMeter, m_takeGemCount) = (m_runMeter + 1, m_takeGemCount + GemsPerMeter);

    protected override void OnCreate() => m_rigidbody.Touched += OnTouched;

    protected override void OnFrame()
    {
        if (Game.isGameRunning)
            UpdateMove(Clock.Delta);
        else if (m_isDied)
            UpdateDie(Clock.Delta);
        Object.Rotation = m_rotationValue;
    }

    protected override void UpdateMove(float dt)
    {
        if (InputHelper.IsPressed)
            Jump();
        Object.X += dt * m_movespeed;
        // Tips the nose down only while falling. From 25 to -25 degrees at 500 a second takes a
        // tenth of a second.
        if (Object.Y < m_prevJumpHeight)
            m_rotationValue = Math.Max(m_rotationValue - TiltPerSecond * dt, -MostTilt);
        m_prevJumpHeight = Object.Y;
        if (m_runMeter < m_finishMeter)
            return;
        Halt();
        ShowResult(UIPanelMinigame2.Instance.GameFinish);
    }

    protected override void UpdateDie(float dt)
    {
        // Halt has made the body kinematic, so the fall is worked out here: 7.5 units a second at
        // first, and 15 after half a second, when the factor has grown from 1 to 2. Math.Max stops
        // it at the ground.
        Object.Y = Math.Max(Object.Y - m_acceleration * dt * FallSpeed, GroundY);
        m_acceleration += FallGainPerSecond * dt;
        // UpdateDie goes on running on the ground, so the flag keeps the result from opening again
        // each frame.
        if (Object.Y <= GroundY && !m_isShowResult)
            ShowResult(() => UIPanelMinigame2.Instance.GameOver(m_runMeter, m_takeGemCount));
    }

    void Jump()
    {
        // Drops the speed of the fall first, so that each jump rises alike.
        m_rigidbody.Velocity = Vector2.Zero;
        m_rigidbody.AddForce(new(0, JumpForce));
        m_rotationValue = MostTilt;
        m_puffs.Emit(4);
        Game.play_wave("Minigame2_jump");
    }

    void OnTouched(Collider other)
    {
        if (!Game.isGameRunning || other.Object.Name.Contains(HarmlessMark) || other.Object.Get<GDragonJumpItem>() is not null)
            return;
        m_isDied = true;
        Halt();
        m_sprite.SpriteName = "JumpRunnerDizzy";
        Game.PlayEffectAt(JumpResources.CrashEffect, Object);
        Game.play_wave(MiniGameSounds.Failure);
    }

    /// <summary>
    /// Clearing isGameRunning also stops the scene from putting out more obstacles.
    /// </summary>
    void Halt() => (m_rigidbody.IsKinematic, Game.isGameRunning) = (true, false);

    void ShowResult(Action show)
    {
        m_isShowResult = true;
        Runtime.TargetFrameRate = Define.GetTargetFrameRate();
        show();
    }
}
