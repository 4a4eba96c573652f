using static Quorvane.Game.Define;

namespace Quorvane.Game;

/// <summary>
/// What the player is told, once, of a save that was found damaged: whether it was mended or lost, and where the damaged files
/// were kept. The news waits in the store until it has been read, so that closing the game first does not lose it.
/// </summary>
public static class DamagedSave
{
    /// <summary>Stored as numbers, so new ones go at the end.</summary>
    public enum Outcome
    {
        None,

        /// <summary>What could be read was kept, and the save before it gave the rest.</summary>
        Mended,

        Lost,

        /// <summary>The save before it took its place whole.</summary>
        Replaced,

        /// <summary>What could be read was kept, with no save before it to give the rest.</summary>
        Kept,
    }

    /// <summary>How many of the store's set-aside files have been noted in this run.</summary>
    static int s_noted;

    static DamagedSave() => FreshStart.OnBoot(() => s_noted = 0);

    static PreferenceStore Store => Runtime.Preferences;

    /// <summary>The news still to be told, read before a cloud restore empties the store.</summary>
    public static (Outcome Outcome, string Files) Pending => ((Outcome)Store.GetInt(Key_DamagedSave), Store.GetString(Key_DamagedFiles));

    /// <summary>Notes the files that loading the save has just set aside; a lost save outweighs a mended one.</summary>
    public static void Note(Outcome outcome)
    {
        string[] names = [.. Store.SetAside.Skip(s_noted)];
        s_noted = Store.SetAside.Count;
        if (names.Length == 0)
            return;
        string[] earlier = Store.GetString(Key_DamagedFiles).Split(", ", StringSplitOptions.RemoveEmptyEntries);
        Store.SetInt(Key_DamagedSave, (int)(Weight(outcome) >= Weight(Pending.Outcome) ? outcome : Pending.Outcome));
        Store.SetString(Key_DamagedFiles, string.Join(", ", [.. earlier, .. names]));
        Store.Flush();
    }

    static int Weight(Outcome outcome) => outcome switch
    {
        Outcome.Lost => 2,
        Outcome.None => 0,
        _ => 1,
    };

    public static void Told()
    {
        Store.DeleteKey(Key_DamagedSave);
        Store.DeleteKey(Key_DamagedFiles);
        Store.Flush();
    }

    /// <summary>What became of the game, in the player's language.</summary>
    /// <param name="isRestored">The copy on the game server took the place of the lost save.</param>
    /// <param name="mayBeOffered">The server has yet to say whether it keeps a copy, and will be asked.</param>
    public static string Story(Outcome outcome, bool isRestored, bool mayBeOffered) => outcome switch
    {
        Outcome.Mended => Localization.Get("SaveDamagedMended"),
        Outcome.Replaced => Localization.Get("SaveDamagedReplaced"),
        Outcome.Kept => Localization.Get("SaveDamagedKeptAlone"),
        _ when isRestored => Localization.Get("SaveDamagedRestored"),
        _ when mayBeOffered => Localization.Get("SaveDamagedLost") + "\n" + Localization.Get("SaveDamagedCloud"),
        _ => Localization.Get("SaveDamagedLost"),
    };
}
