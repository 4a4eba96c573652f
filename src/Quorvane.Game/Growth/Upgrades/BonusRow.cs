namespace Quorvane.Game;

/// <summary>The row of a passive, a treasure or a rune: what it does, and under that by how much.</summary>
public abstract class BonusRow : UpgradeRow
{
    /// <summary>The tables' Type of a value in seconds.</summary>
    const int SecondsType = 1;

    const float DescriptionY = 4;

    Label m_strDesc = null!, m_strPoint = null!;

    protected static T Build<T>() where T : BonusRow, new() => Kit.Row<T>((content, row) =>
    {
        content.LayOutHeader(row);
        row.Text(Theme.Note, 56, DescriptionY).As(out content.m_strDesc);
        row.Text(Theme.Gain, 28, -44).As(out content.m_strPoint);
        content.LayOutButtons(row);
    }, Height);

    protected static string Unit(int type) => type == SecondsType ? Localization.Get("Second") : "%";

    protected void ShowBonus(int id, string nameKey, string descriptionKey, Func<int, string> valueAt)
    {
        var upgrade = Upgrade;
        ShowUpgrade(upgrade, id, nameKey);
        m_strDesc.Text = upgrade.MissingDragon is { } dragon ? DragonLooks.OpensWith(dragon) : Localization.Get(descriptionKey);
        m_strDesc.Object.Y = upgrade.MissingDragon is null ? DescriptionY : BodyY;
        m_strPoint.Text = upgrade.MissingStage is { } stage ? UIPanelBasic.StageToClear(stage - 1) : upgrade.IsLocked ? "" : upgrade.Progression(valueAt);
        m_strPoint.Colour = upgrade.IsLocked ? Theme.WarningInk : Theme.GainInk;
    }
}
