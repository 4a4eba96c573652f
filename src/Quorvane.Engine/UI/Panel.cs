namespace Quorvane.Engine.UI;

/// <summary>
/// Makes its object and all below it interface: drawn in pixels over the world, and hit by taps. Panels are ordered by depth
/// wherever they hang in the scene; of equal depths the one shown last is in front.
/// </summary>
public sealed class Panel(int depth) : Component
{
    static Panel() => FreshStart.OnBoot(() => BackToFront.Clear());

    public int Depth => depth;

    internal static List<Panel> BackToFront { get; } = [];

    /// <summary>The panels on screen, back to front.</summary>
    public static IReadOnlyList<Panel> Shown => BackToFront;

    protected override void OnBecomeActive() => BackToFront.Insert(BackToFront.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnBecomeInactive() => BackToFront.Remove(this);
}
