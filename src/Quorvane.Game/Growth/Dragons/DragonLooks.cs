namespace Quorvane.Game;

/// <summary>The texts and sprites of a dragon, by its id. A transcended dragon borrows those of its base dragon.</summary>
public static class DragonLooks
{
    public static string Name(int id) => Localization.Get($"DragonName{CommonDefine.GetDragonIndex(id)}");

    public static string Name(int id, int level) => $"Lv{level} {Name(id)}";

    /// <summary>After its grade if it is a transcended one, which would otherwise pass for a dragon that the player has long had.</summary>
    public static string RankedName(int id)
    {
        int grade = (id - DragonTable.FirstId) / DragonTable.ModelCount;
        return (grade <= 0 ? "" : Localization.Get("Transcend") + (grade == 1 ? " " : $"{grade} ")) + Name(id);
    }

    /// <summary>For something that this dragon unlocks.</summary>
    public static string OpensWith(int id) => Localization.Format("AddNeedDesc", RankedName(id));

    public static string Description(int id) => Localization.Get($"DragonDesc{CommonDefine.GetDragonIndex(id)}");

    public static TextStyle NameStyle(int id, TextStyle plain) => Theme.Graded(plain, DragonTable.Instance.GetData(id).GetTranscendNameColor());

    public static string Portrait(int id) => $"Portrait{CommonDefine.GetDragonIndex(id)}";

    /// <summary>The whole dragon, with beating wings.</summary>
    public static string Model(int id) => $"Dragon{CommonDefine.GetDragonIndex(id)}";

    /// <summary>The badge of a dragon's or a relic's grade; for grade 0, the name that shows nothing.</summary>
    public static string GradeBadge(int grade) => grade > 0 ? $"Grade{grade}" : "";
}
