namespace Quorvane.Game;

public sealed partial class UIPanelDragonContent
{
    static readonly TextStyle NameStyle = Theme.Heading.Sized(24).Left;

    internal static UIPanelDragonContent Build() => Kit.Row<UIPanelDragonContent>((content, row) =>
    {
        const float Indent = 32, Socket = 38;
        float left = row.TextLeft, right = left + row.TextWidth;
        var card = row.Card;

        card.Add<UIEventListener>();
        DragonPortrait.On(card).At(left - 64, 2).As(out content.m_portrait);
        row.Title().As(out content.m_strName);
        Value("IconAttack", Theme.Gain, row.TextWidth - Indent, 3).As(out content.m_strAttPoint);
        Value("IconMana", Theme.Note, row.TextWidth - Indent - 2 * Socket - 8, -31).As(out content.m_strMpPoint);
        card.Picture("", Socket).At(right - Socket * 1.5f - 4, -32).As(out content.m_stone);
        card.Picture("", Socket).At(right - Socket / 2, -32).As(out content.m_claw);
        content.LayOutButtons(row);

        Label Value(string icon, TextStyle style, float width, float y)
        {
            card.Picture(icon, 28).At(left + 13, y);
            return card.Text(style.Left, width, 28).At(left + Indent + width / 2, y);
        }
    });

    internal static UIPanelDragonContent BuildEgg() => Kit.Row<UIPanelDragonContent>((content, row) =>
    {
        var egg = row.Picture();
        egg.SpriteName = "DragonEgg";
        egg.Object.Add<Animator>().State("Rock", 2.2f, loops: true).Rotation(egg.Object, (0, 0), (0.1f, 7), (0.25f, -7), (0.4f, 5), (0.55f, 0));
        row.Title().Text = Localization.Get("NewEgg");
        row.Line(0, Theme.Gain.Sized(19)).Text = Localization.Get("NewEggDesc");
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
        row.Card.PriceButton(ButtonRole.Gold, "", 160, 78).At(row.TextLeft + row.TextWidth - 78, -21).Hidden().As(out m_btnReinforceExt);
        m_btnReinforceExt.Caption.As(out m_strReinforceCostExtName);
        m_btnReinforceExt.Price.As(out m_strReinforceCostExt);
    }
}
