using System.Globalization;

namespace Quorvane.Game;

/// <summary>An entry of the purchase history: a product's id and a date stamp.</summary>
public readonly record struct iPurchase(int idnr, long time)
{
    const int MaxEntries = 10;

    static List<iPurchase> History => Define._arrPurchased;

    /// <summary>
    /// Records and saves a purchase. A full history takes only a one-time package, in place of its oldest repeatable
    /// entry, because the record is all that keeps a package from being taken again.
    /// </summary>
    public static void AddPurchase(int id)
    {
        if (id <= 0)
            return;
        if (History.Count >= MaxEntries)
        {
            if (!IsOneTime(id) || isPurchased(id))
                return;
            History.RemoveAt(Math.Max(History.FindIndex(entry => !IsOneTime(entry.idnr)), 0));
        }
        History.Add(new(id, Define.GetCurrentStamp()));
        Define.save_information(Define.Key_Purchased, false);
    }

    public static bool isPurchased(int id) => History.Exists(entry => entry.idnr == id);

    public static string toText() =>
        string.Join(',', History.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.idnr}_{entry.time}")));

    /// <summary>Replaces the history with a text's entries, up to the first damaged one.</summary>
    public static void fromText(string? text)
    {
        History.Clear();
        History.AddRange(Parse(text).TakeWhile(entry => entry is not null).OfType<iPurchase>());
    }

    internal static bool IsWellFormed(string text) => !Parse(text).Contains(null);

    static bool IsOneTime(int id) => id is InAppTable.SmallPackage or InAppTable.LargePackage;

    static IEnumerable<iPurchase?> Parse(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(',').Select(ParseEntry);

    static iPurchase? ParseEntry(string item) =>
        item.Split('_') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int id)
        && long.TryParse(second, CultureInfo.InvariantCulture, out long stamp)
            ? new(id, stamp)
            : null;
}
