/*
 * Builds the objects that the skills show and registers each builder in the Catalog under the name
 * by which the battle creates it. Register has to run before any of these names is used. The
 * breaths, zones and ice shard carry the components that deal damage, while the other effects are
 * pictures only, whose damage GBreath and GamePlay deal themselves. Their timings therefore have
 * to agree with the waits and callbacks there.
 */
namespace Quorvane.Game;

/// <summary>The looks and timings of the skills. What spreads wide lies under the fighters, so that it never hides them.</summary>
static class SkillEffects
{
    public const string PoisonField = "EffDamageSkill00", FlameStorm = "EffDamageSkill01", DarkExplosion = "EffDamageSkill03";
    public const string IceSpikes = "EffDamageSkill02", IceShard = "EffDamageSkill02_01";
    public const string Zap = "EffDamageSkill04", Bolt = "obLightningBoltSpline";
    public const string Meteor = "EffTransSkill00", MeteorBlast = "EffTransSkill00_Addon0", FollowUp = "EffTransSkill03";

    /// <summary>Pixels from the middle of an enemy, where a skill is placed, down to the ground.</summary>
    const float Ground = -44;

    /// <summary>Pixels from the meteor's place down to the middle of the field.</summary>
    const float Crater = -130;

    /// <summary>
    /// Seconds. BreathFlightTime is at once the moment the plume reaches full size, its sound plays
    /// and the skill goes off, so changing it moves all three together.
    /// </summary>
    const float BreathTime = 0.42f, BreathFlightTime = 0.14f;

    /// <summary>In the world's units.</summary>
    static readonly Vector2 ZoneSize = new(3.8f, 2.6f);

    /// <summary>By element.</summary>
    static readonly (string Plume, string Mote, string Sound)[] Breaths =
    [
        ("BreathLand", "FxLeaf", "breath_land"), ("BreathFire", "MoteEmber", "breath_fire"), ("BreathWater", "MoteSnow", "breath_water"),
        ("BreathDark", "MoteMoon", "breath_dark"), ("BreathLight", "FxStar", "breath_light"),
    ];

    public static void Register()
    {
        // The index is the element. It picks the row in Breaths and the skill in GBreath, so
        // Templates and Breaths must keep the same order and length.
        foreach (var (element, name) in GBreath.Templates.Index())
            Catalog.AddPrefab(name, () => BuildBreath(element));
        Catalog.AddPrefab(PoisonField, BuildPoisonField);
        Catalog.AddPrefab(FlameStorm, BuildFlameStorm);
        Catalog.AddPrefab(DarkExplosion, BuildDarkExplosion);
        Catalog.AddPrefab(IceSpikes, BuildIceSpikes);
        Catalog.AddPrefab(IceShard, BuildIceShard);
        Catalog.AddPrefab(Zap, BuildZap);
        Catalog.AddPrefab(Bolt, BuildBolt);
        Catalog.AddPrefab(Meteor, BuildMeteor);
        Catalog.AddPrefab(MeteorBlast, BuildMeteorBlast);
        Catalog.AddPrefab(FollowUp, BuildFollowUp);
    }

    static GBreath BuildBreath(int element)
    {
        var (plumeSprite, mote, sound) = Breaths[element];
        // Just under the dragons' layer, so the breath comes out from behind the dragon.
        var root = new SceneObject("Breath") { SortOrder = Layer.Dragons - 1 };
        var art = root.Art();
        var plume = art.Picture(plumeSprite).At(0, -12).Object;
        art.Add(new Particles(mote) { Burst = 6, Direction = (62, 118), Speed = (260, 520), Drag = 3, Life = (0.3f, BreathTime), Spin = 300, EndScale = 0.7f });
        art.Add<Animator>().State("Play", BreathTime)
            .ScaleY(plume, (0, 0.15f), (BreathFlightTime, 1, Ease.Out), (BreathTime, 1.12f))
            .ScaleX(plume, (0, 0.4f), (BreathFlightTime, 1, Ease.Out), (0.24f, 1.02f), (BreathTime, 0.6f))
            .Y(plume, (0.22f, -12), (BreathTime, 22, Ease.In))
            .Opacity(plume, (0.26f, 1), (BreathTime, 0))
            .Event(BreathFlightTime, () => GameBasic.Current.play_wave(sound));
        // Element 0 becomes Skill01, which GBreath.Skill turns back into 0. The life equals the
        // animation's length, so the object goes when the plume has faded.
        return root.Add(new GBreath { m_type = GBreath.eType.Skill01 + element, m_timeToDamage = BreathFlightTime, m_lifeTime = BreathTime });
    }

    /// <param name="layout">Gets the ground under the target.</param>
    static GDamageZone Zone(float seconds, float strikeTime, Action<GDamageZone, SceneObject, AnimationState> layout)
    {
        var root = new SceneObject("Zone") { SortOrder = Layer.Ground };
        // A strikeTime of 0 turns the timed strike off, and the layout must then call
        // onAnimationEvent itself.
        var zone = root.Add(new GDamageZone { m_lifeTime = seconds, m_damageTime = strikeTime });
        // The area hangs on the root and is measured in world units, hence the division; the art
        // below it uses pixels. Both sit under the target's centre, at its feet.
        zone.m_colliderZone = root.Group(ZoneSize.X, ZoneSize.Y).At(0, Ground / GameBasic.PixelsPerUnit);
        var ground = root.Art().Group().At(0, Ground);
        // The ground fades over the last 0.35 seconds: a zone of 0.95 seconds begins to fade at
        // 0.6.
        layout(zone, ground, ground.Add<Animator>().State("Play", seconds).Opacity(ground, (seconds - 0.35f, 1), (seconds, 0)));
        return zone;
    }

    static GDamageZone BuildPoisonField() => Zone(0.95f, strikeTime: 0, (zone, ground, animation) =>
    {
        // The strike comes from the animation, at 0.2 seconds, as the pool nears full size. With a
        // strikeTime as well, the zone would strike twice.
        animation.Scale(ground.Picture("FxPoisonPool").Object, (0, 0.2f), (0.25f, 1, Ease.Spring)).Event(0.2f, zone.onAnimationEvent);
        ground.Group().Add(Rising("MoteBubble", 90));
    });

    /// <summary>
    /// The timed strike at 0.18 seconds comes just before the whirl stands at full height at 0.2.
    /// </summary>
    static GDamageZone BuildFlameStorm() => Zone(0.95f, strikeTime: 0.18f, (_, ground, animation) =>
    {
        var whirl = ground.Picture("FxFireWhirl").Object;
        var ring = ground.Picture("FxFireRing").Object;
        // Puts the ring behind the whirl, which rises out of it.
        ring.SortOrder = -1;
        animation.Scale(ring, (0, 0.2f), (0.22f, 0.95f, Ease.Out), (0.95f, 1.05f))
            .ScaleY(whirl, (0, 0.1f), (0.2f, 1, Ease.Spring), (0.95f, 1.2f))
            .ScaleX(whirl, (0, 0.95f), (0.4f, 0.8f), (0.85f, 0.1f));
        ground.Group().Add(Rising("MoteEmber", 220));
    });

    static GDamageZone BuildDarkExplosion() => Zone(0.9f, strikeTime: 0.26f, (_, ground, animation) =>
    {
        var rift = ground.Picture("FxDarkRift").Object;
        // Taking back the ground's offset, -44 + 44 = 0, lifts the orb to the enemy's middle,
        // while the rift stays on the ground.
        var orb = ground.Picture("FxDarkOrb").At(0, -Ground).Object;
        // The orb shrinks until 0.22 seconds and then bursts outwards; the strike at 0.26 falls at
        // the start of the burst.
        animation.Scale(orb, (0, 0.3f), (0.12f, 0.9f, Ease.Out), (0.22f, 0.5f), (0.4f, 1.3f, Ease.Out))
            .Opacity(orb, (0.34f, 1), (0.62f, 0))
            .Scale(rift, (0.18f, 0.1f), (0.36f, 1, Ease.Out), (0.9f, 1.06f));
        ground.Group().Add(Rising("MoteMoon", 110));
    });

    /// <summary>
    /// Motes drift upwards, within 10 degrees of vertical, at between half the given speed and all
    /// of it: 45 to 90 for the poison's bubbles.
    /// </summary>
    static Particles Rising(string mote, float speed) =>
        new(mote) { Burst = 2, PerSecond = 6, Area = new(240, 130), Direction = (80, 100), Speed = (speed / 2, speed), EndScale = 0.8f };

    /// <summary>
    /// Only the picture: GBreath.StrikeWithIce hurts the target and sends out the shards. One layer
    /// above the zones, so the spikes stand over any that lie there.
    /// </summary>
    static OnceAnimation BuildIceSpikes() => HitEffects.InWorld(0.6f, (art, animation) =>
    {
        var spikes = art.Picture("FxIceSpikes").At(0, Ground).Object;
        animation.ScaleY(spikes, (0, 0.1f), (0.14f, 0.85f, Ease.Spring)).ScaleX(spikes, (0, 0.5f), (0.1f, 0.85f)).Opacity(spikes, (0.35f, 1), (0.6f, 0));
    }, Layer.Ground + 1);

    static GBullet BuildIceShard()
    {
        var root = new SceneObject("Shard") { SortOrder = Layer.Trails };
        root.Art().Picture("FxIceShard");
        // The Straight type makes GBullet turn the shard along its flight, test it against the
        // enemies in its way and let it live 2 seconds. At 6 units a second that is about 12
        // units, or 17 on a diagonal.
        return root.Add(new GBullet { m_type = GBullet.eType.Straight });
    }

    static OnceAnimation BuildZap() => HitEffects.InWorld(0.24f, (art, animation) =>
    {
        var zap = art.Picture("FxZap").Object;
        // The turns are stepped, so the spark jumps between three poses instead of rotating
        // smoothly.
        animation.Scale(zap, (0, 0.4f), (0.08f, 0.72f, Ease.Out)).Rotation(zap, (0, 0), (0.08f, 50, Ease.Step), (0.16f, 115, Ease.Step)).Opacity(zap, (0.16f, 1), (0.24f, 0));
    });

    /// <summary>
    /// It lasts 0.14 seconds and the chain sends a bolt every 0.1, so each overlaps the next and
    /// the lightning flickers without a gap.
    /// </summary>
    static OnceAnimation BuildBolt() => OnceAnimation.Build(0.14f, (effect, animation) =>
    {
        effect.SortOrder = Layer.Sparks;
        // The bolt sits on the effect's own object, where the chain looks for it. Its joints are
        // places in the world, so the effect has to be created at the world's origin.
        animation.Opacity(effect.Add<LightningBolt>().Object, (0.06f, 1), (0.14f, 0.1f));
    });

    /// <summary>
    /// The end of this animation sets off the blast, and the damage follows 0.2 seconds later, so
    /// enemies are hurt about 1 second after the meteor appears.
    /// </summary>
    static OnceAnimation BuildMeteor() => HitEffects.InWorld(0.8f, (art, animation) =>
    {
        var shadow = art.Picture("FxShadow").At(0, Crater).Object;
        var meteor = art.Picture("FxMeteor").Object;
        meteor.Rotation = -24;
        meteor.Add(new Particles("MoteEmber") { PerSecond = 40, Area = new(110, 60), Direction = (80, 100), Speed = (300, 600), Scale = (0.8f, 1.4f) });
        // It falls from 330 pixels to the right and 760 above the crater to 20 above its middle,
        // while the shadow grows and darkens to show where it will land.
        animation.X(meteor, (0, 330), (0.8f, 0, Ease.In)).Y(meteor, (0, Crater + 760), (0.8f, Crater + 20, Ease.In))
            .Scale(shadow, (0, 0.2f), (0.8f, 1.2f)).Opacity(shadow, (0, 0), (0.8f, 1));
    }, sound: "meteor_fall");

    /// <summary>
    /// Created at the same point as the meteor, so the shared Crater offset puts the blast where
    /// the meteor came down. The damage arrives at 0.2 seconds, just after the blast reaches full
    /// brightness and size.
    /// </summary>
    static OnceAnimation BuildMeteorBlast() => HitEffects.InWorld(0.75f, (art, animation) =>
    {
        var crater = art.Group().At(0, Crater);
        var wave = crater.Picture("FxShockwave").Object;
        var blast = crater.Picture("FxBlast").Object;
        animation.Scale(wave, (0, 0.15f), (0.5f, 1.35f, Ease.Out)).Opacity(wave, (0.25f, 1), (0.6f, 0))
            .Scale(blast, (0, 0.4f), (0.14f, 1, Ease.Out), (0.5f, 1.15f)).Opacity(blast, (0.14f, 1), (0.36f, 0));
        crater.Group().Add(new Particles("MoteRock") { Burst = 12, Direction = (20, 160), Speed = (400, 800), Gravity = 1700, Life = (0.5f, 0.75f), Spin = 400, EndScale = 0.8f });
        animation.Scatter(crater, "MoteEmber", Colour.White, 14, 340);
    });

    /// <summary>Two blades close on the enemy; the hit comes when they meet.</summary>
    static OnceAnimation BuildFollowUp() => HitEffects.InWorld(0.3f, (art, animation) =>
    {
        // The side mirrors every place and angle. The right blade starts at 50, draws back to 66
        // and then cuts in to 30, and the left one does the same with the signs turned.
        foreach (int side in (int[])[-1, 1])
        {
            var blade = art.Picture("FxBlade").At(0, 14).Object;
            animation.X(blade, (0, side * 50), (0.16f, side * 66), (0.28f, side * 30, Ease.In))
                .Rotation(blade, (0, side * -10), (0.16f, side * -38), (0.28f, side * 48, Ease.In))
                .Opacity(blade, (0, 0), (0.08f, 1));
        }
    });
}
