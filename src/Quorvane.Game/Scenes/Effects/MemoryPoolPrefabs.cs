namespace Quorvane.Game;

/// <summary>Copies of one template, for things that appear by the dozen each second. A copy is free again once it is inactive.</summary>
public class MemoryPoolPrefabs<T>(Func<T> m_content, int m_reservesize = 10) : Component where T : Component
{
    readonly List<(T Copy, Vector2 Position, Vector2 Scale)> m_arrPrefabs = [];

    /// <summary>A free copy, active and in the template's pose; none when all are in use and the reserve is too small to grow.</summary>
    public T? GetObject()
    {
        int free = m_arrPrefabs.FindIndex(static entry => !entry.Copy.Object.IsActive);
        if (free < 0)
        {
            free = m_arrPrefabs.Count;
            Grow(m_reservesize / 2);
        }
        if (free == m_arrPrefabs.Count)
            return null;
        var (copy, position, scale) = m_arrPrefabs[free];
        (copy.Object.LocalPosition, copy.Object.Scale) = (position, scale);
        copy.SetActive(true);
        return copy;
    }

    protected override void OnBegin() => Grow(m_reservesize - m_arrPrefabs.Count);

    void Grow(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = m_content().Hidden();
            copy.Object.SetParent(Object);
            m_arrPrefabs.Add((copy, copy.Object.LocalPosition, copy.Object.Scale));
        }
    }
}
