namespace Quorvane.Game;

/// <summary>What the player sees and hears of a hit, which behind the power-saving screen is nothing.</summary>
static class Hits
{
    public const string Font = "DamageFont", CriticalFont = "DamageFontCRT";

    static bool AreShown => !UIPanelPowerSaving.isEnablePowerSaving;

    /// <summary>The number is larger or smaller as the elements last decided.</summary>
    public static void Number(double dmg, bool isCritical, Vector2 p)
    {
        if (AreShown)
            GamePlay.get.PlayDamageFont(isCritical ? CriticalFont : Font, BigInteger.DoubleToExpAlphabet(dmg), p, new(CommonDefine._factorAsep));
    }

    public static void Sound(bool isCritical)
    {
        if (AreShown)
            GamePlay.get.play_wave(isCritical ? "damage_critical" : "damage_normal");
    }

    public static void Spark(GObjectEffect pool, Vector2 p, float rotation)
    {
        if (AreShown)
            pool.Play2DEffect(p)?.Object.Rotation = rotation;
    }

    public static OnceAnimation? Effect(string name, Vector2 p) => AreShown ? GamePlay.get.CreateGame2DEffect(name, p) : null;
}
