/*
 * Gathers the names that panels hand to PlayWave, so that the same kind of action sounds alike in
 * different panels and a sound is exchanged in one place.
 */
namespace Quorvane.Game;

/// <summary>The sounds that panels share.</summary>
public static class Sounds
{
    public const string Button = "button_normal";
    public const string Refusal = "click_none";
    public const string Upgrade = "button_upgrade";
    public const string SuperUpgrade = "button_super";
    public const string Evolution = "evolution00";
    public const string Dig = "dig";
    public const string Merge = "merge00";
    public const string SuperMerge = "merge01";
    public const string Purchase = "item_buy";
    public const string TakeCoin = "take_coin";
    public const string TakeGem = "take_gem";
    public const string TakePiece = "take_piece";
}
