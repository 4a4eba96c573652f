namespace Quorvane.Game;

/// <summary>Copies of one template, for things that appear by the dozen each second. A copy is free again once it is inactive.</summary>
public class MemoryPoolPrefabs<T>(Func<T> m_content, int m_reservesize = 10) : Component where T : Component
{
    readonly List<iObject> m_arrPrefabs = [];

    /// <summary>A copy, with the template's pose and the real time at which it was made or last handed out.</summary>
    readonly record struct iObject(T Copy, Vector2 Position, Vector2 Scale, double time);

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
        var (copy, position, scale, _) = m_arrPrefabs[free] = m_arrPrefabs[free] with { time = Clock.RealTime };
        (copy.Object.LocalPosition, copy.Object.Scale) = (position, scale);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Destroys free copies that have not been wanted for <paramref name="time"/> seconds, down to the reserve.</summary>
    public void RemoveLongTimePrefabs(float time)
    {
        var idle = m_arrPrefabs.FindAll(entry => !entry.Copy.Object.IsActive && Clock.RealTime - entry.time >= time);
        foreach (var entry in idle.Take(m_arrPrefabs.Count - m_reservesize))
        {
            m_arrPrefabs.Remove(entry);
            entry.Copy.Object.Destroy();
        }
    }

    protected override void OnBegin() => Grow(m_reservesize - m_arrPrefabs.Count);

    void Grow(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = m_content().Hidden();
            copy.Object.SetParent(Object);
            m_arrPrefabs.Add(new(copy, copy.Object.LocalPosition, copy.Object.Scale, Clock.RealTime));
        }
    }
}
