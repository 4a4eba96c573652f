namespace Quorvane.Game;

// The rules hang on these animations: the launch run, an attack and the fall each last until their event.
public sealed partial class GDragon
{
    public const string Folder = "Prefabs/Dragon/";
    public const string AuraPrefix = "EffTransAura0";
    public const int AuraCount = 7;

    /// <summary>The size at which it fits its pad on the terrace.</summary>
    const float PerchedZoom = 0.38f;

    /// <summary>A swoop starts this far from an enemy's edge, and takes that share off the size of a dragon in a full team.</summary>
    const float SwoopReach = 0.7f, SwoopShrink = 0.4f;

    const float LaunchTime = 0.3f, BreathTime = 0.62f;

    /// <summary>At twice the speed a dash still covers the attack range, at 25 frames a second too.</summary>
    const float AttackTime = 0.42f;

    /// <summary>Never hastened, so that it outlasts the move to the next stage and the flight of the dragon's last shards.</summary>
    const float FallTime = 1.1f;

    const string Perch = "Perch", Hover = "Hover", Flap = "Flap", Launch = "Launch", Fly = "Fly", Dash = "Dash", Breath = "Breath", Fall = "Fall";

    SceneObject m_art = null!, m_body = null!;
    Image m_picture = null!;

    /// <summary>From 0 high in the air to 1 right over an enemy.</summary>
    float m_swoop;

    /// <summary>From 0 for a new player's three dragons to 1 for twelve and more.</summary>
    internal static float Swarming => Math.Clamp((Define._dragonCount - 3) / 9f, 0, 1);

    /// <summary>The larger the team, the smaller its dragons, or they would hide what they fight.</summary>
    static float TeamZoom => float.Lerp(0.64f, 0.42f, Swarming);

    /// <summary>The model of a kind of dragon, at a world position; none when there is no such model.</summary>
    public static GDragon? Create(int kind, SceneObject parent, Vector2 position)
    {
        var dragon = GameBasic.CreateSceneObject(Folder + Icons.Numbered(CommonDefine.GetDragonIndex(kind)), parent, position)?.Get<GDragon>();
        dragon?.Object.Name = "Dragon" + Icons.Numbered(kind);
        return dragon;
    }

    /// <summary>Only a transcended dragon has one.</summary>
    public void CreateTranscendAura()
    {
        int grade = Math.Min((m_kind - DragonTable.FirstId) / DragonTable.ModelCount, AuraCount);
        if (grade < 1 || Resources.Create(Catalog.PrefabFolder + AuraPrefix + Icons.Numbered(grade), m_body) is not { } aura)
            return;
        aura.Scale = new(CommonDefine.GetDragonIndex(m_kind) switch { 100 => 0.8f, 101 => 0.9f, _ => 1 });
        aura.SortOrder = -1;

        // A whole team of bright auras would hide the enemies.
        aura.Opacity = m_isInLobby ? 0.8f : 0.5f;
        aura.Get<Image>()!.Zoom = m_picture.Zoom * 0.85f;
    }

    internal static Image BuildAura(int grade) => new SceneObject("Aura").Add(new Image { SpriteName = "Aura" + Icons.Numbered(grade) });

    internal static GDragon Build(int model)
    {
        // The box is what a tap must hit to launch it.
        var dragon = new SceneObject("Dragon") { Size = new(1.1f, 1.3f) }.Add<GDragon>();
        dragon.m_kind = model;
        dragon.m_art = dragon.Object.Art();
        dragon.m_body = dragon.m_art.Child("Body");
        dragon.m_picture = dragon.m_body.Picture("Dragon" + Icons.Numbered(model));
        dragon.m_picture.Zoom = TeamZoom;
        dragon.m_anim = dragon.m_body.Add<Animator>();
        dragon.AddAnimations(dragon.m_anim, dragon.m_body);
        return dragon;
    }

    /// <summary>Seen from above, a dragon grows smaller as it swoops on an enemy, which keeps the enemy in sight.</summary>
    void Swoop(float dt)
    {
        float wanted = Math.Clamp(1 - GamePlay.get.GapToEnemies(localPosition) / SwoopReach, 0, 1);
        m_swoop = float.Lerp(wanted, m_swoop, MathF.Exp(-18 * dt));
        m_art.Scale = new((1 - SwoopShrink * Swarming * m_swoop) / GameBasic.PixelsPerUnit);
    }

    void AddAnimations(Animator animator, SceneObject body)
    {
        float perched = PerchedZoom / TeamZoom;
        animator.State(Hover, 1.8f, loops: true).Y(body, (0, 0), (0.45f, 5, Ease.Out), (1.35f, -5), (1.8f, 0, Ease.In));
        animator.State(Flap, LaunchTime).ScaleY(body, (0, 1), (0.12f, 1.08f), (LaunchTime, 1)).Event(LaunchTime, () => onAnimationCustomEvent(LaunchRunOver));
        animator.State(Perch, 1.4f, loops: true).Scale(body, (0, perched)).Y(body, (0, 0), (0.7f, 5), (1.4f, 0));
        animator.State(Launch, LaunchTime)
            .ScaleX(body, (0, perched), (0.1f, 0.7f), (LaunchTime, 1))
            .ScaleY(body, (0, perched), (0.1f, 1.25f), (LaunchTime, 1))
            .Event(LaunchTime, () => onAnimationCustomEvent(LaunchRunOver));
        animator.State(Fly, 1, loops: true);
        animator.State(Dash, AttackTime)
            .ScaleX(body, (0, 1), (0.08f, 0.76f), (0.2f, 1.14f), (AttackTime, 1))
            .ScaleY(body, (0, 1), (0.08f, 1.26f), (0.2f, 0.88f), (AttackTime, 1))
            .Event(AttackTime, onAnimEndAttack);
        animator.State(Breath, BreathTime)
            .Scale(body, (0, 1), (0.1f, 1.22f), (0.2f, 1.06f), (BreathTime, 1))
            .Y(body, (0, 0), (0.1f, 4), (0.22f, -18, Ease.Out), (BreathTime, 0))
            .Track(Flash, 0, (0, 0), (0.08f, 0.3f), (0.18f, 0))
            .Event(BreathTime, onAnimEndAttack);
        animator.State(Fall, FallTime)
            .Y(body, (0, 0), (0.2f, 16, Ease.Out), (FallTime, -170, Ease.In))
            .Rotation(body, (0.1f, 0), (0.35f, 22), (0.6f, -30), (FallTime, 70))
            .Scale(body, (0, 1), (FallTime, 0.55f))
            .Opacity(body, (0.3f, 1), (FallTime, 0))
            .Track(level => m_picture.Colour = Colour.Grey(level), 1, (0, 0.85f), (0.15f, 0.7f, Ease.Step))
            .Event(FallTime, onAnimDie);

        void Flash(float share) => m_picture.Flash = share;
    }

    void Animate(eState state)
    {
        var (animation, wingBeat) = state switch
        {
            eState.Idle when m_isInLobby => (Hover, 1),
            eState.Appear when m_isInLobby => (Flap, 2.2f),
            eState.Appear => (Launch, 2.6f),
            eState.Move => (Fly, m_isDownMove ? 0.6f : 1.9f),
            eState.Attack => (Dash, 3),
            eState.Skill => (Breath, 2.4f),
            eState.Die => (Fall, 0.2f),
            _ => (Perch, 0.7f),
        };
        m_picture.MotionSpeed = wingBeat;
        m_anim.Speed = animation is Launch or Dash or Breath ? m_tSpeed : 1;
        m_anim.Play(animation, animation == Perch ? Chance.Decoration.Range(0f, 1f) : 0);
    }
}
