namespace Quorvane.Game;

/// <summary>A product of the shop.</summary>
public sealed class iInApp(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));
    public string BundleName { get; } = row.Text(nameof(BundleName));

    /// <summary>The price text in the currency that goes with the device's language.</summary>
    public string Price { get; } = row.Text(PriceColumn(Define.GetSystemLanguage()));

    static string PriceColumn(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => "JP",
        SystemLanguage.Korean => "KR",
        SystemLanguage.ChineseTraditional => "TW",
        _ => InAppTable.isEurCurrency(language) ? "EU" : "US",
    };
}
