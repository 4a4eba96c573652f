/*
 * Builds the popup that lists the bonuses of a puzzle board by level, and formats those bonuses as
 * texts. Attack and Gold are factors written with an "x", while FieldEnergy is an amount added
 * with a "+". Build uses the same three methods for its table, so the page and any other user of
 * the texts agree.
 */
namespace Quorvane.Game;

/// <summary>The page that tells what each level of a board is worth, and the texts of those bonuses.</summary>
static class PuzzleBonusPage
{
    const int Levels = 5;
    const float RowPitch = 70, ColumnPitch = 130;

    /// <summary>
    /// The icons and captions share their order with the bonuses array in Build: attack, gold,
    /// field energy. A change to one needs the same change in the others, or the headings no longer
    /// match their columns.
    /// </summary>
    public static readonly string[] BonusIcons = ["IconAttack", Icons.Gold, Icons.FoodEnergy];
    public static readonly string[] BonusCaptions = ["StatAttack", "StatGold", "FieldEnergy"];

    public static string Attack(int level) => Factor(level, CommonDefine.GetPuzzleBonusAtt);

    public static string Gold(int level) => Factor(level, CommonDefine.GetPuzzleBonusCoin);

    public static string FieldEnergy(int level) => $"+{CommonDefine.GetPuzzleBonusFieldEnergy(level)}";

    public static UIPanelClose Build() => Kit.Popup<UIPanelClose>("PuzzleBonusTitle", 600, 780, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Caption("PuzzleBonusDesc", Theme.Body, 530, 210).At(0, popup.Top - 118);

        // Sits above all five rows: 70 * 5 + 66 puts it 416 above the bottom, and the row of level
        // 1 is at 326.
        var header = popup.Body.Group().At(0, popup.Bottom + RowPitch * Levels + 66);
        header.Caption("PuzzleRate", Theme.Note, ColumnPitch, 48).At(Column(0), -20);
        foreach (var (i, icon) in BonusIcons.Index())
        {
            header.Picture(icon, 46).At(Column(i + 1), 18);
            header.Caption(BonusCaptions[i], Theme.Note, ColumnPitch - 4, 46).At(Column(i + 1), -28);
        }
        for (int level = 1; level <= Levels; level++)
        {
            var surface = level == Levels ? Surface.GoldCard : Surface.Card;
            // Levels run downwards: level 1 is 70 * 4 + 46 = 326 above the bottom and level 5, on
            // the gold card, is at 46.
            var row = popup.Body.Surface(surface, 540, RowPitch - 6).At(0, popup.Bottom + RowPitch * (Levels - level) + 46).Object;
            // The share of the board that a level needs, in steps of 20: level 3 gives 3 * 100 / 5
            // = 60%.
            row.Text(Theme.Heading.Sized(22), ColumnPitch, 36, $"Lv{level}  {level * 100 / Levels}%").At(Column(0), 2);
            string[] bonuses = [Attack(level), Gold(level), FieldEnergy(level)];
            foreach (var (i, bonus) in bonuses.Index())
                row.Text(Theme.Gain.Sized(24), ColumnPitch, 36, bonus).At(Column(i + 1), 2);
        }
    });

    /// <summary>
    /// Four columns: 0 is for the level, 1 to 3 are for the bonuses. Header and rows both place
    /// their cells by it and so stay aligned.
    /// </summary>
    static float Column(int index) => Placement.Spread(index, 4, ColumnPitch) + 4;

    /// <summary>A board below level 1 multiplies by 1.</summary>
    static string Factor(int level, Func<int, double> factorAt) => "x" + BigInteger.TwoDecimals(level >= 1 ? factorAt(level) : 1);
}
