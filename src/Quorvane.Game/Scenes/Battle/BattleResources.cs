/*
 * Hands the battle's scene, panels, landscapes, fighters and effects to Catalog and Resources as
 * builder delegates. Register is the way in: it adds the fixed entries, leaves the fighters to
 * RegisterFighters and calls the Register method of each effect family. Effects are asked for by
 * name, so a key must be spelt here as it is by its user.
 */
namespace Quorvane.Game;

static class BattleResources
{
    /// <summary>Flourishes of the interface: a reward taken, and two things become one.</summary>
    public const string RewardEffect = "UffGetBtn", MergeEffect = "UffMerge";

    const string EnemySpritePrefix = "Enemy";

    public static void Register()
    {
        Catalog.AddScene(SceneNames.Play, GamePlay.Build);
        Catalog.AddPanel(UIPanelResult.Name, UIPanelResult.Build);
        Catalog.AddPanel(UIPanelPowerSaving.Build);
        RegisterFighters();
        foreach (var landscape in Sprite.All.Where(sprite => sprite.Name.StartsWith("Landscape", StringComparison.Ordinal)))
            Resources.Register(GamePlay.LandscapePrefix + landscape.Name, () => GamePlay.BuildLandscape(landscape.Name));

        HitEffects.Register();
        SkillEffects.Register();
        Banners.Register();
        Catalog.AddPrefab(GObjectDrop.MonsterCoin, () => GObjectDrop.Rising(Icons.MonsterCoin));
        Catalog.AddPrefab(GObjectDrop.RunePiece, () => GObjectDrop.Rising(Icons.RunePiece));
        Catalog.AddPrefab(RewardEffect, () => EffectParts.Flourish(Theme.Gold, 220));
        Catalog.AddPrefab(MergeEffect, () => EffectParts.Flourish(Colour.Hex(0x9ff0ff), 170, 0.45f));
    }

    static void RegisterFighters()
    {
        // A foreach variable is new on each turn, so each delegate keeps its own model; the
        // counter of a for loop would be shared.
        foreach (int model in Enumerable.Range(DragonTable.FirstId, DragonTable.ModelCount))
        {
            Resources.Register(GDragon.Folder + Icons.Numbered(model), () => GDragon.Build(model));
            Resources.Register(UILaunch.Prefix + Icons.Numbered(model), () => UILaunch.Build(model));
        }
        foreach (int grade in Enumerable.Range(1, GDragon.AuraCount))
            Catalog.AddPrefab(GDragon.AuraPrefix + Icons.Numbered(grade), () => GDragon.BuildAura(grade));
        // The key loses the prefix but the builder gets the whole name: a sprite EnemyX goes under
        // GEnemy.Folder plus X and is built from EnemyX.
        foreach (var model in Sprite.All.Where(sprite => sprite.Name.StartsWith(EnemySpritePrefix, StringComparison.Ordinal)))
            Resources.Register(GEnemy.Folder + model.Name[EnemySpritePrefix.Length..], () => GEnemy.Build(model));
    }
}
