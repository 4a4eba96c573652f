using System.Collections;
using System.Globalization;

namespace Quorvane.Game;

/// <summary>The rows of a grid, built from a template as they are needed and named "00", "01" and so on.</summary>
public sealed class RowList<T>(Grid grid, Func<T> template) : IReadOnlyList<T> where T : Component
{
    readonly List<T> rows = [];

    /// <summary>The rows now shown.</summary>
    public int Count { get; private set; }

    public T this[int index] => rows[index];

    /// <summary>Shows exactly <paramref name="count"/> rows, and fills each.</summary>
    public void Show(int count, Action<T, int> fill)
    {
        while (rows.Count < count)
        {
            var row = template();
            row.Object.Name = rows.Count.ToString("00", CultureInfo.InvariantCulture);
            row.Object.SetParent(grid.Object);
            rows.Add(row);
        }
        Count = count;
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].SetActive(i < count);
            if (i < count)
                fill(rows[i], i);
        }
        grid.Arrange();
    }

    public IEnumerator<T> GetEnumerator() => rows.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
