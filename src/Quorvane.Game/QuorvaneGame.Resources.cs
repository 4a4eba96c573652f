/*
 * Runs once per boot, from Boot, as a plain list of calls in which each feature registers its own
 * resources. It has to finish before Boot loads the Relay scene.
 */
namespace Quorvane.Game;

public static partial class QuorvaneGame
{
    /// <summary>Every scene, panel and prefab, feature by feature.</summary>
    static void RegisterResources()
    {
        // Holds the Relay scene that Boot loads, and the loading panel that
        // GameBasic.ShowLoadingBar asks for.
        BaseResources.Register();
        BattleResources.Register();
        MineResources.Register();
        DragonResources.Register();
        FieldResources.Register();
        RelicResources.Register();
        OptionResources.Register();
        TournamentResources.Register();
        TempleResources.Register();
        MailResources.Register();
        AttendanceResources.Register();
        PuzzleResources.Register();
        WheelResources.Register();
        QuestResources.Register();
        ShopResources.Register();
        MiniGames.Register();
        DoubleUpResources.Register();
        JumpResources.Register();
        OnlineResources.Register();
        LobbyResources.Register();
    }
}
