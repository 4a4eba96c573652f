using System.Xml.Linq;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.StandIns;

namespace Quorvane.Tools;

/// <summary>One kind of content: the names that ship, beside those that the game can ask for.</summary>
/// <param name="Asked">The literals that reach the kind's lookup, and its <see cref="Families"/>.</param>
/// <param name="Mentioned">Names that count as used without having to exist.</param>
sealed record Inventory(IEnumerable<string> Shipped, IEnumerable<string> Asked, IEnumerable<string> Mentioned)
{
    static readonly Lazy<CompiledCode> Compiled = new(() =>
        new(new[] { typeof(Sprite), typeof(Define), typeof(StandInServices), typeof(GameWindow) }.SelectMany(type => type.Assembly.GetTypes())));

    /// <summary>Built and tested, but nothing that a player does leads to them.</summary>
    static readonly string[] PanelsWithoutOpener = [Catalog.PanelName<UIPanelDebug>(), Catalog.PanelName<UIPanelCheat>(), Catalog.PanelName<UIPanelDragonCube>()];

    static CompiledCode Code => Compiled.Value;

    public static Inventory OfTexts() =>
        new(Translation.English.Texts.Keys, [.. Code.PassedTo(typeof(Localization), nameof(Localization.Get)), .. Families.Texts], Code.Literals);

    public static Inventory OfSprites() => new(
        Sprite.All.Select(sprite => sprite.Name),
        [.. Code.PassedTo(typeof(Sprite), nameof(Sprite.Named)), .. Code.PassedTo(typeof(Sprite), nameof(Sprite.Find)), .. Families.Sprites],
        Code.Literals.Concat(Sprite.All.SelectMany(StillsIn)));

    public static Inventory OfSounds() => new(AudioClip.Names, Code.PassedTo(typeof(AudioClip), nameof(AudioClip.Find)), Code.Literals);

    /// <summary>Registering a resource mentions its name, so here only asking for it counts.</summary>
    public static Inventory OfResources()
    {
        var panelClasses = Code.TypesPassedTo(typeof(GameBasic), nameof(GameBasic.GetPanel)).Concat(Code.TypesPassedTo(typeof(UIPanelBasic), "Open"));
        string[] asked =
        [
            .. Code.PassedTo(typeof(Scene), nameof(Scene.Load)).Select(name => Catalog.SceneFolder + name),
            .. Code.PassedTo(typeof(GameBasic), nameof(GameBasic.LoadPanel)).Select(name => Catalog.PanelFolder + name),
            .. Code.PassedTo(typeof(Resources), nameof(Resources.Build)).Select(name => name.Contains('/') ? name : Catalog.PrefabFolder + name),
            .. Code.TypesPassedTo(typeof(OnlineResources), nameof(OnlineResources.Create)).Select(service => Catalog.PrefabFolder + service.Name),
            .. panelClasses.Select(panel => Catalog.PanelFolder + panel.Name["UI".Length..]),
            .. Families.Resources,
        ];
        return new(Resources.Paths, asked, [Catalog.SceneFolder + TestGame.EmptyScene, .. PanelsWithoutOpener.Select(name => Catalog.PanelFolder + name)]);
    }

    public void Reconcile(Findings findings)
    {
        foreach (string name in Asked.Except(Shipped))
            findings.Add($"{name} is missing");
        foreach (string name in Shipped.Except(Asked).Except(Mentioned))
            findings.Add($"{name} is unused");
    }

    /// <summary>The sprites that the build has copied into this one.</summary>
    static IEnumerable<string> StillsIn(Sprite sprite) => XElement.Load(Path.Combine(Assets.Folder, "Art", sprite.Family, sprite.Name + ".svg"))
        .Descendants().Attributes("data-still").Select(still => still.Value);
}
