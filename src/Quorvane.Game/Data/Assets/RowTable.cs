namespace Quorvane.Game;

/// <summary>A table of rows in file order, loaded from an XML asset whenever it is found empty.</summary>
public abstract class RowTable<TSelf, TRow>(string asset, Func<XmlRow, TRow> readRow) : Table<TSelf>
    where TSelf : RowTable<TSelf, TRow>, new()
{
    readonly List<TRow> m_arrInfo = [];

    public IReadOnlyList<TRow> GetInfo
    {
        get
        {
            LoadSchemaData();
            return m_arrInfo;
        }
    }

    public void LoadSchemaData()
    {
        if (m_arrInfo.Count == 0)
            DataAsset.Load(asset, ReadRows);
    }

    void ReadRows(string xml)
    {
        foreach (var row in XmlRow.ReadAll(xml))
            m_arrInfo.Add(readRow(row));
    }
}
