namespace Quorvane.Game;

/// <summary>What lies over what. Of two panels at one depth, the one shown last is in front.</summary>
public static class Depth
{
    public const int UnderHud = 5;
    public const int Hud = 10;

    /// <summary>The word that the game cannot save: over the valley and the battle, under what opens on them.</summary>
    public const int SaveWarning = 12;

    public const int Place = 20;
    public const int Popup = 30;
    public const int PopupOverPopup = 40;
    public const int Effects = 50;
    public const int PowerSaving = 55;
    public const int Tutorial = 60;
    public const int MessageBox = 70;

    /// <summary>Where and why the game cannot save, over everything but the loading screen.</summary>
    public const int SaveQuestion = 76;
    public const int Loading = 80;
}
