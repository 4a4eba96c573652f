/*
 * Feeds deliberate mistakes to the content checks and expects each to be reported. Inventories are
 * compared with one name altered, translations and sprites are built from short texts, and a stray
 * panel is registered for the asset rules. FaultsOf runs a single check and returns its findings.
 * Sample is the input for CompiledCode, which follows string literals through compiled methods to
 * the call that uses them.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>Each rule about texts, art, sounds and resources fails on the mistake that it is there for.</summary>
public sealed class ContentLintTests : IDisposable
{
    /// <summary>
    /// Holds functions rather than inventories, so each is built when a test asks for it, after the
    /// game has been set up.
    /// </summary>
    static readonly Dictionary<string, Func<Inventory>> Inventories = new()
    {
        ["text"] = Inventory.OfTexts,
        ["sprite"] = Inventory.OfSprites,
        ["sound"] = Inventory.OfSounds,
        ["resource"] = Inventory.OfResources,
    };

    readonly HeadlessGame game = TestGame.OnEmptyScene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Literals_are_followed_to_the_method_that_looks_them_up_and_no_others_are()
    {
        // C# keeps lambda bodies and the variables they capture in private nested classes, so
        // these are read as well; otherwise "captured" would be missed.
        var code = new CompiledCode([typeof(Sample), .. typeof(Sample).GetNestedTypes(System.Reflection.BindingFlags.NonPublic)]);
        // Only what reaches the first parameter of LookUp belongs here. "second argument" goes to
        // the other parameter, and "joined" passes through string.Join, so it shows up only among
        // all literals.
        Assert.Equal(
            ["argument", "captured", "case", "collected", "constructed", "default", "direct", "else", "handed", "indexed", "listed", "local", "queried",
                "returned", "switched", "tabled", "then", "tupled"],
            code.PassedTo(typeof(Sample), nameof(Sample.LookUp)).Order(StringComparer.Ordinal));
        // The int is passed to Open directly, while the long arrives through the type parameter of
        // Enter.
        Assert.Equal([typeof(int), typeof(long)], code.TypesPassedTo(typeof(Sample), nameof(Sample.Open)).OrderBy(type => type.Name));
        Assert.Contains("joined", code.Literals);
    }

    [Theory]
    [InlineData("text", "eErrorCode_NotEnterMine")]
    [InlineData("text", "WheelTitle")]
    [InlineData("text", "Connecting2")]
    [InlineData("text", "ShopStallPackages")]
    [InlineData("text", "TutorialMineDig")]
    [InlineData("text", "PolicySentServer")]
    [InlineData("text", "MapName99")]
    [InlineData("text", "DragonDesc139")]
    [InlineData("sprite", "IconGem")]
    [InlineData("sprite", "FxSpark")]
    [InlineData("sprite", "HelpDig")]
    [InlineData("sprite", "989")]
    [InlineData("sprite", "Landscape36")]
    [InlineData("sound", "crash")]
    [InlineData("resource", "Scenes/GameDragonJump")]
    [InlineData("resource", "Panel/PanelForge")]
    [InlineData("resource", "Panel/PanelPopupResult")]
    [InlineData("resource", "Prefabs/Gen/UffMerge")]
    public void A_misspelt_name_is_both_missing_and_unused(string kind, string name)
    {
        var inventory = Inventories[kind]();
        // Renaming IconGem to IconGem0, for example, must give "IconGem is missing" and then
        // "IconGem0 is unused". Faults that the unchanged inventory already has are subtracted, so
        // only the effect of the renaming is compared.
        var spoilt = inventory with { Shipped = inventory.Shipped.Except([name]).Append(name + "0") };
        Assert.Equal([$"{name} is missing", $"{name}0 is unused"], FaultsOf(spoilt.Reconcile).Except(FaultsOf(inventory.Reconcile)));
    }

    [Theory]
    [InlineData(@"A = [ff0000]{1} # #j\n{0}", null)]
    [InlineData("", "has no texts")]
    [InlineData("A =", "A is missing")]
    [InlineData("A = {0} #j # [ff0000]{1}\nB = b", "B is unused")]
    [InlineData("A = {0} #j # [ff0000]{0}", "marks")]
    [InlineData("A = {0} #j # [ff0000]{1}}", "marks")]
    [InlineData("A = {0} #g # [ff0000]{1}", "marks")]
    [InlineData("A = {0} #j [ff0000]{1}", "marks")]
    [InlineData("A = {0} #j # [00ff00]{1}", "marks")]
    public void A_translation_may_reorder_the_marks_but_not_change_them(string table, string? fault)
    {
        // The marks to keep are {0}, #j, #, [ff0000] and {1}. The first case has them all in
        // another order and passes; the cases that expect "marks" repeat, drop, alter or add one.
        var english = new Translation(eLanguage.English, Localization.Parse("A = Win {0} #j # [ff0000]{1}"));
        var faults = FaultsOf(findings => new Translation(eLanguage.German, Localization.Parse(table)).CompareWith(english, findings));
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData(eLanguage.Japanese, "\U0010FFFD", "U+10FFFD")]
    [InlineData(eLanguage.German, "Drache 竜", "U+7ADC")]
    [InlineData(eLanguage.English, "Win #q", "#q")]
    public void A_text_that_cannot_be_drawn_is_found(eLanguage language, string text, string fault) =>
        Assert.Contains(fault, Assert.Single(FaultsOf(new Translation(language, Localization.Parse("A = " + text)).FindUndrawable)));

    [Theory]
    [InlineData("""<circle cx="90" r="5" fill="#fff"/>""", "is blank")]
    [InlineData("<text>Hello</text>", "threw")]
    public void A_sprite_that_does_not_draw_is_found(string shapes, string fault)
    {
        using var folder = new TemporaryFolder();
        string file = Path.Combine(folder.Path, "Spoilt.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{shapes}</svg>""");
        Assert.Contains(fault, Assert.Single(FaultsOf(findings => AssetRules.Draw([new Sprite(file)], findings))));
    }

    [Theory]
    [InlineData("Every scene, panel and prefab builds")]
    [InlineData("No scene, panel or prefab is missing or unused")]
    [InlineData("The gallery has a picture")]
    public void A_broken_panel_that_nothing_opens_or_pictures_is_found(string rule)
    {
        // One panel serves all three rules: it uses a sprite that does not exist, nothing opens
        // it, and the gallery has no picture of it.
        Resources.Register("Panel/PanelStray", () => new SceneObject("PanelStray").Picture("NoSuchSprite"));
        Assert.Contains(AssetRules.All.Single(it => it.Name.StartsWith(rule, StringComparison.Ordinal)).FindFaults(), fault => fault.Contains("PanelStray"));
    }

    /// <summary>
    /// Wraps the check in a nameless rule, so that it runs and reports through FindFaults as the
    /// real rules do.
    /// </summary>
    static IReadOnlyList<string> FaultsOf(Action<Findings> check) => new Rule("", check).FindFaults();

    /// <summary>
    /// No test calls Play; its code is only read. Most literals are named after the route by which
    /// they reach LookUp, so a new route needs its own literal here and an entry in the expected
    /// list.
    /// </summary>
    sealed class Sample(string key)
    {
        static readonly (int Weight, string Key)[] Table = [(1, "tabled")], Indexed = [(2, "indexed")];

        public static string LookUp(string name, string other = "") => name + other;

        public static void Open<T>() => LookUp(typeof(T).Name);

        public static Action Play(int choice)
        {
            LookUp("direct", "second argument");
            LookUp(choice > 0 ? "then" : "else", choice > 1 ? "second then" : "second else");
            LookUp(choice switch { 0 or 1 or 2 or 4 => "case", _ => "default" });
            LookUp($"stem{choice}");
            LookUp(new[] { "listed" }[choice]);
            LookUp(new List<string> { "collected" }[choice]);
            var (tupled, _) = ("tupled", ButtonRole.Plain);
            LookUp(tupled);
            LookUp(Table[choice].Key);
            LookUp(Switched(choice).Caption);
            foreach (var (_, row) in Indexed.Index())
                LookUp(row.Key);
            Array.ForEach(["handed"], name => LookUp(name));
            LookUp(new[] { "queried", "" }.Where(name => name != "").First());
            LookUp(string.Join(",", "joined", "other"));
            string local = "local", captured = "captured";
            Forward("object name", "argument");
            LookUp(local);
            LookUp(Returned());
            // This literal travels through the constructor's parameter and is looked up later, in
            // Show.
            new Sample("constructed").Show();
            Open<int>();
            Enter<long>();
            return () => LookUp(captured);
        }

        /// <summary>
        /// The parameters change places: the second one becomes the name to look up, so "argument"
        /// is expected and "object name" is not.
        /// </summary>
        static void Forward(string name, string key) => LookUp(key, name);

        static void Enter<T>() => Open<T>();

        static string Returned() => "returned";

        /// <summary>
        /// The caption is the second item of the tuple. "then" also comes from here, but the
        /// expected list names it once.
        /// </summary>
        static (int Order, string Caption) Switched(int choice) => choice switch { 0 => (0, "switched"), _ => (choice, "then") };

        void Show() => LookUp(key);
    }
}
