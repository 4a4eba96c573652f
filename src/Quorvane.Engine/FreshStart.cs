namespace Quorvane.Engine;

/// <summary>Static state outlives a game in tests and tools, so each class that has some says here how it starts.</summary>
public static class FreshStart
{
    static readonly List<Action> Resets = [];

    /// <summary>For a static constructor: runs <paramref name="reset"/> now, and again before every later boot.</summary>
    public static void OnBoot(Action reset)
    {
        Resets.Add(reset);
        reset();
    }

    internal static void ResetAll()
    {
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
