namespace Quorvane.Game;

public sealed partial class GEnemy
{
    public const string Folder = "Prefabs/Enemy/";

    const string IsMove = "isMove";
    const string Stand = "Stand", Walk = "Walk", Drop = "Drop", Land = "Land";

    /// <summary>Models wider than this many pixels are bosses.</summary>
    const float LargeWidth = 200;

    const float SmallZoom = 0.86f, LargeZoom = 1.28f, HitFadeTime = 0.13f;

    /// <summary>How strongly an enemy shows through a full team.</summary>
    const float EchoOpacity = 0.65f;

    /// <summary>Holds the gauge. It follows the enemy from a layer of its own, where no dragon covers it.</summary>
    readonly SceneObject m_overlay = new("Gauge") { SortOrder = Layer.Gauges };

    readonly SceneObject m_echo = new("Echo");

    FighterGauge m_healthGauge = null!;
    SceneObject m_body = null!, m_pose = null!;
    Image m_picture = null!;
    bool m_isLarge;

    /// <summary>1 at a hit, fading to 0.</summary>
    float m_flinch;

    internal static GEnemy Build(Sprite model)
    {
        var enemy = new SceneObject("Enemy").Add<GEnemy>();
        enemy.m_isLarge = model.Size.X > LargeWidth || model.Size.Y > LargeWidth;
        float zoom = enemy.m_isLarge ? LargeZoom : SmallZoom, height = -model.Bounds.Top * zoom;

        // The radius is generous, since a dash that starts at the edge of the radar must still connect.
        (enemy.m_radius, enemy.m_centreOffset) = (enemy.m_isLarge ? 1.5f : 0.78f, new(0, 0.44f * height / GameBasic.PixelsPerUnit));

        var art = enemy.Object.Art();
        enemy.m_body = art.Child("Body");
        var pose = enemy.m_pose = enemy.m_body.Child("Pose");
        enemy.m_picture = pose.Child("Picture").Add(new Image { Sprite = model, Zoom = zoom });
        enemy.m_echo.Art().Add(new Echo(enemy.m_picture));
        enemy.m_healthGauge = enemy.m_overlay.Art().Group(enemy.m_isLarge ? 190 : 72, enemy.m_isLarge ? 22 : 16).At(0, height + 8).Add(new FighterGauge(FighterGauge.Health));
        enemy.m_anim = pose.Add<Animator>();
        AddAnimations(enemy.m_anim, pose, enemy.m_isLarge ? 0.4f : 1);
        return enemy;
    }

    protected override void OnCreate()
    {
        m_overlay.Hidden().SetParent(Object.Parent!);
        m_echo.Hidden().SetParent(Object.Parent!);
    }

    protected override void OnLateFrame()
    {
        (m_overlay.LocalPosition, m_overlay.Scale) = (localPosition, Object.Scale);
        m_echo.LocalPosition = localPosition + m_pose.LocalPosition * Object.Scale / GameBasic.PixelsPerUnit;
        m_echo.Scale = Object.Scale * m_body.Scale * m_pose.Scale * m_picture.Object.Scale;
        m_echo.SortOrder = Layer.Echoes + Object.SortOrder - Layer.Enemies;
    }

    /// <param name="bounce">Less for a heavy body.</param>
    static void AddAnimations(Animator animator, SceneObject pose, float bounce)
    {
        animator.State(Stand, 1.3f, loops: true).Track(Squash, 0, (0, 0), (0.65f, 0.04f), (1.3f, 0)).When(IsMove, true, Walk);
        animator.State(Walk, 0.46f, loops: true)
            .Track(Squash, 0, (0, 0.09f), (0.16f, -0.07f), (0.36f, -0.02f), (0.46f, 0.09f))
            .Y(pose, (0.03f, 0), (0.23f, 7 * bounce, Ease.Out), (0.43f, 0, Ease.In))
            .When(IsMove, false, Stand);
        animator.State(Drop, 0.9f).Track(Squash, 0, (0.4f, 0), (0.9f, -0.24f));
        animator.State(Land, 0.36f).Track(Squash, 0, (0, 0.2f), (0.05f, 0.32f), (0.18f, -0.12f), (0.28f, 0.05f), (0.36f, 0)).Then(Stand);

        void Squash(float share) => pose.Scale = new(1 + share * bounce, 1 - share * bounce);
    }

    void ShowDropping()
    {
        m_flinch = 0;
        m_anim.Play(Drop);
        GamePlay.get.CreateGame2DEffect(HitEffects.LandingShadow, m_tpos)?.Object.Scale = new(m_isLarge ? 3 : 1);
    }

    void ShowLanding()
    {
        var battle = GamePlay.get;
        m_anim.Play(Land);
        m_healthGauge.Value = (float)(m_chp / m_mhp);

        // The tournament's boss has the gauge at the top of the screen.
        m_overlay.SetActive(!GamePlay.IsTournament);
        m_echo.Opacity = EchoOpacity * GDragon.Swarming;
        m_echo.SetActive(m_echo.Opacity > 0);
        battle.poolDust.Play2DEffect(localPosition - new Vector2(0, 0.2f))?.Object.Scale = new(m_isLarge ? 1 : 0.6f);
        battle.play_wave("appear");
    }

    void ShowHit()
    {
        m_flinch = 1;
        m_healthGauge.Value = (float)(m_chp / m_mhp);
    }

    void FadeHit(float dt)
    {
        // A boss, or the prey of a full team, is hit many times a second and must not turn white for good.
        float strength = m_flinch * (m_isLarge ? 0.35f : 1 - 0.5f * GDragon.Swarming);
        m_picture.Flash = 0.55f * strength;
        m_picture.Object.Scale = new(1 + 0.16f * strength, 1 - 0.14f * strength);
        m_flinch = Math.Max(m_flinch - dt / HitFadeTime, 0);
    }

    void ShowDeath()
    {
        var battle = GamePlay.get;
        m_overlay.SetActive(false);
        m_echo.SetActive(false);
        battle.play_wave("enemydie");
        if (m_isLarge)
            battle.PlayShakeObject(0);
        battle.poolMonsterDie.Play2DEffect(localPosition)?.Object.Scale = new(m_isLarge ? 2 : 1);
        battle.CreateGame2DEffect(HitEffects.Remains, battle.Object, localPosition, Object.Scale * m_body.Scale)?.Get<Remains>()?.Copy(m_picture);
    }
}
