namespace Quorvane.Game;

/// <summary>The best tier of mineral or claw that the player has ever held, which the mine's and the forge's announcements hang on.</summary>
static class BestTier
{
    /// <summary>Raises the record to a tier above it, and tells whether it did.</summary>
    public static bool Raise(ref int best, string key, int tier)
    {
        if (tier <= best)
            return false;
        best = tier;
        Define.Save(key);
        return true;
    }
}
