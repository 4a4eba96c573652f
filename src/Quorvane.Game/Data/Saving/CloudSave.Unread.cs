using static Quorvane.Game.Define;

namespace Quorvane.Game;

// A game that was begun without word from the cloud must not be saved over a better one that waits there.
public static partial class CloudSave
{
    /// <summary>This device started with no save, and the server has yet to say whether it holds one.</summary>
    public static bool IsUnread
    {
        get => Runtime.Preferences.HasKey(Key_CloudUnread);
        set
        {
            if (value)
                Runtime.Preferences.SetInt(Key_CloudUnread, 1);
            else
                Runtime.Preferences.DeleteKey(Key_CloudUnread);
        }
    }

    /// <summary>The server has said what it holds, if only that it holds nothing.</summary>
    public static bool IsAnswer(int resultCode) => resultCode != (int)eErrorCode.eErrorCode_UknowFailed;

    /// <summary>Whether the game in a packed document has come further than the one on this device.</summary>
    public static bool IsAhead(string? document) =>
        !SaveRecovery.HasSave || new Reply(GetUnCompressed(document)).Int(Key_StageNo) > _stageNo;
}
