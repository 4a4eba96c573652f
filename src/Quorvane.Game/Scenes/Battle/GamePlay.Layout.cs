/*
 * Puts the battle scene together and holds the parts that the fight draws with. Build makes the
 * scene, then the camera shake, the terrace with its launch pads and the trails, then the HUD and
 * last the pools of effects, drops and damage numbers. Each world group gets its sort order from
 * OnLayer, while the damage numbers hang under the interface instead. The fields and properties
 * marked null! are filled only by Build, so nothing may use them before it has run.
 */
namespace Quorvane.Game;

public sealed partial class GamePlay
{
    public const string LandscapePrefix = "Prefabs/Landscape/";

    const int PadsInRow = 7;

    /// <summary>In pixels, as the terrace is drawn.</summary>
    const float PadPitch = 89, FrontRowY = -372, BackRowY = -490;

    /// <summary>
    /// One pad for each team slot, in two rows of seven: slots 0 to 6 in front, 7 to 13 behind.
    /// </summary>
    readonly SceneObject[] m_startPoint = new SceneObject[2 * PadsInRow];
    readonly NumberSpots m_numberSpots = new();
    UIBonusFly m_obBonusFly = null!;
    GObjectDropPool m_poolDropCoin = null!, m_poolDropPiece = null!;
    GObjectEffect m_poolDamageFont = null!, m_poolDamageFontCRT = null!;

    /// <summary>Where enemies land and wander, measured at their feet.</summary>
    public static (Vector2 Min, Vector2 Max) areaEnemy { get; } = (new(-2.55f, -2.4f), new(2.55f, 1.4f));

    public UIPanelBattle panelBattle { get; private set; } = null!;
    public GObjectEffect poolDamage00 { get; private set; } = null!;
    public GObjectEffect poolDamage01 { get; private set; } = null!;
    public GObjectEffect poolTranscendAtt01 { get; private set; } = null!;
    public GObjectEffect poolDamageTranscend3 { get; private set; } = null!;
    public GObjectEffect poolMonsterDie { get; private set; } = null!;
    public GObjectEffect poolDust { get; private set; } = null!;

    public GObjectEffect SparksFor(bool isCritical) => isCritical ? poolDamage01 : poolDamage00;

    /// <summary>Shows a damage number over the point <paramref name="p"/> of the world, or beside it if another is there.</summary>
    public void PlayDamageFont(string strEff, string strNum, Vector2 p, Vector2 s) =>
        m_numberSpots.Show(strEff == Hits.CriticalFont ? m_poolDamageFontCRT : m_poolDamageFont, strNum, p, s);

    internal static GamePlay Build()
    {
        var battle = BuildScene<GamePlay>(eGameState.Play, "bgm_battle");
        battle.m_camShake = battle.Object.Add<ObjectShake>();
        battle.m_camShake.SetShakeObject(battle.m_camera2d.Object);
        battle.LayOutTerrace();
        battle.OnLayer(Layer.Trails).Add(new Trails(battle.m_arrDragon));

        battle.panelBattle = UIPanelBattle.Build();
        battle.panelBattle.Object.SetParent(battle.Interface);
        // The panel must exist by now, since the bonus display is built onto its object.
        battle.m_obBonusFly = UIBonusFly.Build(battle.panelBattle.Object);
        battle.AddPools();
        return battle;
    }

    /// <summary>
    /// The object carries the bare name of its picture; ShowLandscape goes by an object's Name to
    /// tell whether the right landscape is already up.
    /// </summary>
    internal static SceneObject BuildLandscape(string name)
    {
        var landscape = new SceneObject(name) { SortOrder = Layer.Landscape };
        landscape.Art().Picture(name);
        return landscape;
    }

    SceneObject OnLayer(int layer)
    {
        var group = Object.Group();
        group.SortOrder = layer;
        return group;
    }

    /// <summary>Each row fills from its middle outward, so that a small team stands together.</summary>
    void LayOutTerrace()
    {
        var terrace = OnLayer(Layer.Terrace);
        terrace.Art().Picture("LaunchTerrace");
        for (int slot = 0; slot < m_startPoint.Length; slot++)
        {
            var (row, place) = Math.DivRem(slot, PadsInRow);
            // Integer division pairs the places off: place 0 stands at 0, places 1 and 2 at -89
            // and 89, places 5 and 6 at -267 and 267. Slot 9 is row 1, place 2, so it stands at x
            // 89 in the back row.
            float x = (place + 1) / 2 * (place % 2 == 0 ? PadPitch : -PadPitch);
            terrace.Group().At(x / PixelsPerUnit, (row == 0 ? FrontRowY : BackRowY) / PixelsPerUnit).As(m_startPoint, slot);
        }
    }

    void AddPools()
    {
        poolDust = OnLayer(Layer.Ground).Add(new GObjectEffect(HitEffects.Dust));
        poolMonsterDie = OnLayer(Layer.Sparks).Add(new GObjectEffect(HitEffects.Poof, 20));
        poolDamage00 = OnLayer(Layer.Sparks).Add(new GObjectEffect(HitEffects.Spark));
        poolDamage01 = OnLayer(Layer.Sparks).Add(new GObjectEffect(HitEffects.CriticalSpark));
        poolTranscendAtt01 = OnLayer(Layer.Sparks).Add(new GObjectEffect(HitEffects.ClawMarks));
        poolDamageTranscend3 = OnLayer(Layer.Sparks).Add(new GObjectEffect(HitEffects.FallingSword));
        m_poolDropCoin = OnLayer(Layer.Drops).Add(new GObjectDropPool(() => GObjectDrop.Flying(Icons.Gold, 3)));
        m_poolDropPiece = OnLayer(Layer.Drops).Add(new GObjectDropPool(() => GObjectDrop.Flying(Icons.Piece, 1)));

        // These names are the ones that PlayDamageFont is given: Hits.CriticalFont picks the
        // critical pool, and any other name falls to the plain one.
        var numbers = Interface.Child("Numbers").Add(new Panel(Depth.UnderHud)).Object;
        m_poolDamageFont = numbers.Child(Hits.Font).Add(new GObjectEffect(HitEffects.Number));
        m_poolDamageFontCRT = numbers.Child(Hits.CriticalFont).Add(new GObjectEffect(HitEffects.CriticalNumber));
    }
}
