namespace Quorvane.Engine;

/// <summary>The shipped files, beside the program.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The text asset at a path such as "Language/English", or none.</summary>
    public static string? ReadText(string path)
    {
        string file = Path.Combine(Folder, path + ".txt");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Gives back the memory of every rasterised picture; those still in use are drawn again when next needed.</summary>
    public static void ReleaseUnused() => Sprite.ReleaseAll();
}
