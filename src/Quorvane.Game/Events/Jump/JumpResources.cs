/*
 * Registers what the jump run loads by name: its scene, the gem, one obstacle for each entry of
 * JumpGate.All, and the effects for a gem and a crash. Register hands over builders rather than
 * built objects, and it has to run before these names are looked up.
 */
using System.Globalization;

namespace Quorvane.Game;

static class JumpResources
{
    public const string Gem = Folder + "JumpObjectGem";
    public const string GemEffect = "UffJumpGem", CrashEffect = "UffJumpCrash";

    const string Folder = "Prefabs/MiniGame/";

    /// <summary>
    /// The kind is an index into JumpGate.All, so 3 gives "Prefabs/MiniGame/JumpObstacle03".
    /// Reordering that list changes which obstacle a name stands for.
    /// </summary>
    public static string Obstacle(int kind) => Folder + "JumpObstacle" + kind.ToString("00", CultureInfo.InvariantCulture);

    public static void Register()
    {
        Catalog.AddScene(SceneNames.DragonJump, GameDragonJump.Build);
        Resources.Register(Gem, GDragonJumpItem.Build);
        foreach (var (kind, gate) in JumpGate.All.Index())
            Resources.Register(Obstacle(kind), () => GDragonJumpObstacle.Build(gate));
        Catalog.AddPrefab(GemEffect, () => OnceAnimation.Build(0.6f, (effect, animation) =>
        {
            animation.Scatter(effect, "FxSpark", Colour.White, 8, 100);
            var gain = effect.Text(Theme.Highlight, 120, 40, $"+#j{GDragonJump.GemsPerMeter}").Object;
            // The text climbs for the whole 0.6 seconds but fades only from 0.4 on, so that it can
            // be read first.
            animation.Y(gain, (0, 20), (0.6f, 90, Ease.Out)).Opacity(gain, (0.4f, 1), (0.6f, 0));
        }));
        Catalog.AddPrefab(CrashEffect, () => OnceAnimation.Build(0.6f, (effect, animation) =>
        {
            animation.Bloom(effect, "FxRing", Colour.White, 260);
            animation.Scatter(effect, "FxPuff", Colour.White, 8, 100);
            animation.Scatter(effect, "FxStar", Theme.Gold, 8, 150);
        }, "crash"));
    }
}
