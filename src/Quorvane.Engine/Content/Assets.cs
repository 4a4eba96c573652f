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

    /// <summary>Gives back the memory of the pictures that are not on screen; each is rasterised again when next needed.</summary>
    public static void ReleaseUnused()
    {
        SceneRenderer.ReleaseUnused();
        NativeHeap.Trim();
    }
}
