/*
 * Shows one passive in its row, with a bonus text computed for whatever level the base row asks
 * for.
 */
namespace Quorvane.Game;

public sealed class UIPanelPassiveContent : BonusRow
{
    protected override Upgrade Upgrade => Upgrade.OfPassive(m_index);

    protected override bool RefusesPurchaseAloud => false;

    public static string toExpAlphabet(double value) => BigInteger.TwoDecimalsOrExpAlphabet(value);

    public override void initialize(int index)
    {
        // Upgrade is built from m_index, so this comes first.
        m_index = index;
        var passive = PassiveTable.Instance.GetInfo[index];
        ShowBonus(passive.ID, $"PassiveName{index:00}", $"PassiveDesc{index:00}", level => toExpAlphabet(passive.GetPoint(level)) + Unit(passive.Type));
    }

    internal static UIPanelPassiveContent Build() => Build<UIPanelPassiveContent>();
}
