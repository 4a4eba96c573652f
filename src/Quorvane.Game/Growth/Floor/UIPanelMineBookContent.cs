namespace Quorvane.Game;

/// <summary>A row of the mineral book or of the claw list.</summary>
public sealed class UIPanelMineBookContent : Component
{
    const string Unknown = "???", UnknownMineral = "999", UnknownClaw = "3099";

    Image m_portrait = null!;
    Label m_strName = null!, m_strDesc = null!;
    Label? m_strCrit;

    internal static UIPanelMineBookContent Build(bool showsCritical) => Kit.Tile<UIPanelMineBookContent>(Theme.RowWidth, 104, (row, card) =>
    {
        card.Surface(Surface.Plate, 84, 84).At(-234, 2).Object.Picture("", 76).As(out row.m_portrait);
        card.Text(Theme.Heading.Sized(24).Left, 268, 76).At(-44, 2).As(out row.m_strName);
        card.Stat(StatLine.Attack, 176, 188, showsCritical ? 20 : 2).As(out row.m_strDesc);
        if (showsCritical)
            row.m_strCrit = card.Stat(StatLine.Critical, 176, 188, -16);
    });

    /// <param name="index">A row of the mineral table; below zero for one that has not been found.</param>
    public void Initialize(int index)
    {
        if (index < 0)
        {
            ShowUnknown(UnknownMineral);
            return;
        }
        var mineral = StoneTable.Instance.GetData(index);
        Fill(Icons.Mineral(index + 1), $"{index + 1}. {StoneDb.NameOf(index + 1)}", mineral.AttackText, mineral.CriticalText, isKnown: true);
    }

    /// <param name="index">A row of the claw table; below zero for one that has not been made.</param>
    public void InitializeClaw(int index)
    {
        if (index < 0)
        {
            ShowUnknown(UnknownClaw);
            return;
        }
        var claw = ClawTable.Instance.GetData(index);
        string attack = BigInteger.TwoDecimalsOrExpAlphabet(claw.GetAttPoint());
        Fill(Icons.Claw(index + 1), $"{index + 1}. {claw.GetName()}", "x" + attack, "", isKnown: true);
    }

    void ShowUnknown(string sprite) => Fill(sprite, Unknown, Unknown, Unknown, isKnown: false);

    void Fill(string sprite, string name, string attack, string critical, bool isKnown)
    {
        (m_portrait.SpriteName, m_strName.Text, m_strDesc.Text) = (sprite, name, attack);
        m_strCrit?.Text = critical;
        Object.Opacity = isKnown ? 1 : 0.6f;
    }
}
