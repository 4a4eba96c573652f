namespace Quorvane.Game;

/// <summary>A page view.</summary>
public sealed record GALevel(string page_name)
{
    public GALevel() : this(Scene.Name) { }
}
