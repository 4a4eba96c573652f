namespace Quorvane.StandIns;

/// <summary>Tells the player that the built-in server could not use its file, and what became of it.</summary>
static class ServerFileNotice
{
    const float Height = 560;

    public static void Open(StoreNews news) => OutsideScreen.OpenWindow(nameof(ServerFileNotice), "ServerFileTitle", Height, page =>
    {
        string text = news is { IsKept: true, SetAsideAs: { } aside }
            ? Localization.Format("ServerFileSetAside", Path.GetFileName(aside))
            : Localization.Get("ServerFileInMemory");
        page.Picture("Dragon101", 120, y: page.Size.Y / 2 - 75);
        page.Text(text, Look.Heading.Sized(24), 540, 230, y: -20);
    }, buttonKey: "AdContinue");
}
