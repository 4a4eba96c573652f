namespace Quorvane.Game;

public sealed class InAppTable() : RowTable<InAppTable, iInApp>("BDPurchase", row => new(row))
{
    // The two packages that a player can take only once.
    public const int SmallPackage = 1004;
    public const int LargePackage = 1005;

    /// <summary>An unknown id gives the first row.</summary>
    public iInApp GetData(int id) => GetInfo.FirstOrDefault(product => product.ID == id) ?? GetInfo[0];

    public static bool isEurCurrency(SystemLanguage language) => language
        is SystemLanguage.Bulgarian or SystemLanguage.Finnish or SystemLanguage.French or SystemLanguage.German or SystemLanguage.Italian
        or SystemLanguage.Portuguese or SystemLanguage.Slovenian or SystemLanguage.Spanish or SystemLanguage.Swedish;
}
