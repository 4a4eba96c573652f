using System.Globalization;
using System.Text.RegularExpressions;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// The figures on screen that stand beside the icon of a currency, an energy or a food, read as a player reads them: a picture
/// and the one label beside it (the kit's counters, the pantry's slots), or a label that starts with the icon ("#e 3/5").
/// </summary>
static partial class Figures
{
    /// <summary>The time within which a bar of balances shows a change: the lobby's and the battle's refresh on a timer.</summary>
    public const double RefreshSeconds = 0.35;

    /// <summary>The foods that the pantry and the texts have icons for.</summary>
    const int FoodSlots = 10;

    /// <summary>One figure beside its icon: where it is, which icon, and what it says.</summary>
    /// <param name="IsBalance">In a bar of balances, which shows what is held. Elsewhere a figure may be a price or a prize.</param>
    /// <param name="IsCounter">Beside one of the kit's counters, to which rewards fly.</param>
    public sealed record Figure(string Path, string Icon, string Text, bool IsBalance, bool IsCounter = false);

    /// <summary>What each icon stands for, and how much of it is held now.</summary>
    static IEnumerable<(string Icon, string Kind, double Held)> Holdings()
    {
        yield return (Icons.Gold, "gold", Define._coin);
        yield return (Icons.Gem, "gems", Define._gemCount);
        yield return (Icons.Piece, "relic pieces", Define._piecePoint);
        yield return (Icons.MonsterCoin, "monster coins", Define._monsterCoin);
        yield return (Icons.RunePiece, "rune pieces", Define._runePieceCount);
        yield return (Icons.MineEnergy, "mine energy", Energy.Mine.Held);
        yield return (Icons.FoodEnergy, "field energy", Energy.Field.Held);
        yield return (Icons.Heart, "hearts", CommonDefine.Hearts);
        for (int slot = 0; slot < FoodSlots; slot++)
            yield return (Icons.Food(slot), $"food {slot + 1}", CommonDefine.GetFoodCount(slot));
    }

    /// <summary>The figures beside an icon on screen now, but for those in the shade of a box in front, which may lag.</summary>
    public static List<Figure> OnScreen()
    {
        List<Figure> figures = [];
        var live = Sight.LiveObjects().Where(Sight.IsVisible).ToList();
        int shaded = live.Where(item => item.Get<Block>() is not null && item.Size == new Vector2(Screen.Width, Screen.Height))
            .Select(Sight.LayerOf).DefaultIfEmpty(-1).Max();
        foreach (var item in live.Where(item => item.GetInParents<Button>() is null && Sight.LayerOf(item) >= shaded))
        {
            if (item.Get<Image>() is { SpriteName: not "" } icon && item.Parent is { } pair && LoneLabelBeside(pair, item) is { } beside)
                figures.Add(new(beside.Object.Path, icon.SpriteName, Plain(beside.Text), IsBalance(pair), item.Get<Counter>() is not null));
            foreach (var label in item.Components.OfType<Label>().Where(label => label.IsRunning))
            {
                if (InlineFigure().Match(label.Text) is { Success: true } match && TextIcons.All.GetValueOrDefault(match.Groups["mark"].Value[0]) is { } sprite)
                    figures.Add(new(item.Path, sprite, Plain(match.Groups["figure"].Value), IsBalance(item)));
            }
        }
        return figures;

        static bool IsBalance(SceneObject item) => Sight.Lineage(item).Any(step => step.Name == Kit.BalancesName);
    }

    /// <summary>
    /// What is wrong with the figures on screen: a balance that is not what its icon's kind holds, or any figure that is what
    /// another kind holds and not its own. Prices on buttons are left alone.
    /// </summary>
    public static IEnumerable<string> Faults() => Faults(OnScreen());

    /// <summary>What the kind of this icon holds, or null for an icon of no holding.</summary>
    public static double? HeldOf(string icon) => Holdings().Where(holding => holding.Icon == icon).Select(holding => (double?)holding.Held).FirstOrDefault();

    /// <summary>Whether the figure shows what its icon's kind holds.</summary>
    public static bool IsHeld(Figure figure) => HeldOf(figure.Icon) is { } held && Reads(figure.Text, held);

    public static IEnumerable<string> Faults(IEnumerable<Figure> figures)
    {
        var holdings = Holdings().ToList();
        foreach (var figure in figures)
        {
            if (holdings.FirstOrDefault(holding => holding.Icon == figure.Icon) is not { Kind: not null } own)
                continue;
            bool isOwn = Reads(figure.Text, own.Held);
            var other = holdings.FirstOrDefault(holding => holding.Icon != own.Icon && holding.Held != own.Held && Reads(figure.Text, holding.Held));
            if (!isOwn && other.Kind is not null)
                yield return $"{figure.Path} beside {figure.Icon} reads \"{figure.Text}\": the amount of {other.Kind}, not of {own.Kind} ({Described(own.Held)})";
            else if (!isOwn && figure.IsBalance && Amount(figure.Text) is not null)
                yield return $"{figure.Path} among the balances beside {figure.Icon} reads \"{figure.Text}\", but the amount of {own.Kind} is {Described(own.Held)}";
        }
    }

    /// <summary>Whether a figure, or the first of "held/most", shows the amount in any of the game's ways of writing it.</summary>
    static bool Reads(string text, double held) => Amount(text) is { } shown && new[]
    {
        BigInteger.DoubleToExpAlphabet(held), BigInteger.DoubleToExpAlphabet(Math.Ceiling(held)), Define.ToExpAlphabet(held), Shown(held),
    }.Contains(shown);

    static string? Amount(string text) => FigureText().Match(text) is { Success: true } match ? match.Groups["amount"].Value : null;

    static string Shown(double held) => Math.Ceiling(held).ToString("0", CultureInfo.InvariantCulture);

    static string Described(double held) => held < 1e6 ? Shown(held) : BigInteger.DoubleToExpAlphabet(held);

    static Label? LoneLabelBeside(SceneObject pair, SceneObject icon)
    {
        var others = pair.Children.Where(child => child != icon && child.IsLive).ToList();
        return others is [var only] && only.Components.OfType<Label>().SingleOrDefault() is { IsRunning: true, Text: not "" } label ? label : null;
    }

    /// <summary>The text without its colours.</summary>
    public static string Plain(string text) => Markup().Replace(text, "").Trim();

    [GeneratedRegex(@"\[[0-9a-fA-F]{6}\]|\[-\]")]
    private static partial Regex Markup();

    [GeneratedRegex(@"^#(?<mark>[a-z0-9])\s*(?<figure>[^#\s]+)$")]
    private static partial Regex InlineFigure();

    [GeneratedRegex(@"^(?<amount>[0-9][0-9.,]*[A-Za-z]{0,2})(/[0-9.,]+[A-Za-z]{0,2})?$")]
    private static partial Regex FigureText();
}
