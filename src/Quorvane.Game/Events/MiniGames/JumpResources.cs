/*
 * Registers the jump run's scene, gem, obstacles and effects under the names by which they are
 * loaded. The obstacles come from JumpGate.All, so a new gate there gets its prefab name without a
 * change here.
 */
using System.Globalization;

namespace Quorvane.Game;

static class JumpResources
{
    public const string Gem = Folder + "JumpObjectGem";
    public const string GemEffect = "UffJumpGem", CrashEffect = "UffJumpCrash";

    const string Folder = "Prefabs/MiniGame/";

    /// <summary>
    /// Always at least two digits: 0 gives "JumpObstacle00" after the folder, and 12 gives
    /// "JumpObstacle12".
    /// </summary>
    public static string Obstacle(int kind) => Folder + "JumpObstacle" + kind.ToString("00", CultureInfo.InvariantCulture);

    public static void Register()
    {
        Catalog.AddScene(SceneNames.DragonJump, GameDragonJump.Build);
        Resources.Register(Gem, GDragonJumpItem.Build);
        // Each pass has its own gate variable, so each builder keeps the gate of its kind although
        // it runs later.
        foreach (var (kind, gate) in JumpGate.All.Index())
            Resources.Register(Obstacle(kind), () => GDragonJumpObstacle.Build(gate));
        Catalog.AddPrefab(GemEffect, () => EffectParts.Flourish(Theme.Element(eProperty.Water), 190, 0.45f));
        Catalog.AddPrefab(CrashEffect, () => OnceAnimation.Build(0.6f, (effect, animation) =>
        {
            animation.Bloom(effect, "FxRing", Colour.White, 260);
            animation.Scatter(effect, "FxPuff", Colour.White, 8, 100);
            animation.Scatter(effect, "FxStar", Theme.Gold, 8, 150);
        }, "crash"));
    }
}
