/*
 * Builds the two kinds of row that this class serves: Build makes a dragon's row and BuildEgg the
 * one that sells the next egg. Both end in LayOutButtons, which gives either kind the full set of
 * buttons, and ShowOnly later picks the one that fits. The egg row has no portrait, sockets, name
 * or attack label, so code that uses those fields must not run on it.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelDragonContent
{
    static readonly TextStyle NameStyle = Theme.Heading.Sized(24).Left;

    /// <summary>The bulk offer sits beside the mana, under the attack, where it hides no figure.</summary>
    const float OfferWidth = 140, OfferHeight = 64, OfferGap = 6, AttackY = 8, LineHeight = 28;

    internal static UIPanelDragonContent Build() => Kit.Row<UIPanelDragonContent>((content, row) =>
    {
        const float Indent = 32, Socket = 36, ManaY = -31;
        float left = row.TextLeft;
        var card = row.Card;

        card.Add<UIEventListener>();
        var portrait = DragonPortrait.On(card).At(left - 64, 2).As(out content.m_portrait).Object;

        // The mineral and the claw are worn in the portrait's lower corners, each on a badge of its own.
        float corner = portrait.Size.X / 2 - Socket / 2 + 4;
        Socketed(-corner).As(out content.m_stone);
        Socketed(corner).As(out content.m_claw);

        row.Title().As(out content.m_strName);
        Value("IconAttack", Theme.Gain, row.TextWidth - Indent, AttackY).As(out content.m_strAttPoint);
        // Narrower than the attack by the offer and its gap, so the mana's text ends 6 before the
        // offer begins.
        Value("IconMana", Theme.Note, row.TextWidth - Indent - OfferWidth - OfferGap, ManaY).As(out content.m_strMpPoint);
        content.LayOutButtons(row);

        // With the portrait's usual size of 104, corner is 52 - 18 + 4 = 38, and a badge 40 wide
        // juts out 6 past the edge. The picture that is returned starts out empty.
        Image Socketed(float x)
        {
            portrait.Surface(Surface.Inset, Socket + 4, Socket + 4).At(x, -corner);
            return portrait.Picture("", Socket - 4).At(x, -corner);
        }

        Label Value(string icon, TextStyle style, float width, float y)
        {
            card.Picture(icon, 28).At(left + 13, y);
            // Positions are centres, so half the width is added; both values then start at the
            // same left edge although their widths differ.
            return card.Text(style.Left, width, LineHeight).At(left + Indent + width / 2, y);
        }
    });

    internal static UIPanelDragonContent BuildEgg() => Kit.Row<UIPanelDragonContent>((content, row) =>
    {
        var egg = row.Picture();
        egg.SpriteName = "DragonEgg";
        // The egg rocks for the first 0.55 seconds of each 2.2 and then rests.
        egg.Object.Add<Animator>().State("Rock", 2.2f, loops: true).Rotation(egg.Object, (0, 0), (0.1f, 7), (0.25f, -7), (0.4f, 5), (0.55f, 0));
        row.Title().Text = Localization.Get("NewEgg");
        row.Line(0, Theme.Gain.Sized(19)).Text = Localization.Get("NewEggDesc");
        // The mana's label serves here for the dragon that the egg requires; initializeAddEgg
        // writes it.
        row.Line(1, Theme.Note).As(out content.m_strMpPoint);
        content.LayOutButtons(row);
    });

    void LayOutButtons(ListRow row)
    {
        row.PriceButton(ButtonRole.Gold, "LevelUp").As(out m_btnReinforce);
        row.PriceButton(ButtonRole.Confirm, "Evolve").As(out m_btnEvolution).Price.As(out m_strEvolutionCost);
        row.PriceButton(ButtonRole.Plain, "TranscendAction").As(out m_btnTranscend).Price.As(out m_strTranscendCost);
        row.Button(ButtonRole.Inert, "Max").As(out m_btnLvMax);
        row.PriceButton(ButtonRole.Confirm, "Hatch").As(out m_btnBuy);
        row.PriceButton(ButtonRole.Inert, "Locked").As(out m_btnLock);
        // The offer's right edge meets that of the texts. Its upper edge is at 8 - 14 = -6, right
        // under the attack's line, which puts its centre at -38. It starts hidden and without a
        // caption.
        row.Card.PriceButton(ButtonRole.Gold, "", OfferWidth, OfferHeight)
            .At(row.TextLeft + row.TextWidth - OfferWidth / 2, AttackY - LineHeight / 2 - OfferHeight / 2).Hidden().As(out m_btnReinforceExt);
        m_btnReinforceExt.Caption.As(out m_strReinforceCostExtName);
        m_btnReinforceExt.Price.As(out m_strReinforceCostExt);
    }
}
