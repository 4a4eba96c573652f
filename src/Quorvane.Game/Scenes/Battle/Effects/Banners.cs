/*
 * Builds the battle's announcements as one-shot animations and registers each under a name. Band
 * serves the two that differ only in words, length and sound, while the countdown and the skipped
 * levels have layouts of their own. Animation keys are in seconds from the start of the effect.
 */
namespace Quorvane.Game;

/// <summary>The announcements that cross the battle.</summary>
static class Banners
{
    public const string Boss = "BossWarning";
    public const string Countdown = "RankingBattle54321", TimeOver = "RankingBattleTimeOver", LevelsSkipped = "RankingBattleBossLvUpFont";
    public const int CountdownSeconds = 5;

    public static void Register()
    {
        Catalog.AddPrefab(Boss, () => Band("BossAhead", 1.5f, "boss_appear"));
        Catalog.AddPrefab(TimeOver, () => Band("BattleTimeOver", 1.9f, "quest_notic"));
        Catalog.AddPrefab(Countdown, BuildCountdown);
        Catalog.AddPrefab(LevelsSkipped, BuildLevelsSkipped);
    }

    /// <summary>
    /// The late keys count back from the end, so a length of 0.6 or less would put them out of
    /// order. At 1.5 the band stands open from 0.18 to 1.3 and the words drift from 0.3 to 1.2.
    /// </summary>
    static OnceAnimation Band(string key, float seconds, string sound) => OnceAnimation.Build(seconds, (effect, animation) =>
    {
        var band = effect.Picture("WarningBand").Object;
        var words = effect.Caption(key, Theme.Title.Sized(54), 560, 70).Object;
        animation.ScaleY(band, (0, 0), (0.18f, 1, Ease.Spring), (seconds - 0.2f, 1), (seconds, 0, Ease.In))
            .X(words, (0.05f, 620), (0.3f, 14, Ease.Out), (seconds - 0.3f, -14, Ease.Linear), (seconds - 0.08f, -620, Ease.In));
    }, sound);

    static OnceAnimation BuildCountdown() => OnceAnimation.Build(CountdownSeconds, (effect, animation) =>
    {
        for (int second = 0; second < CountdownSeconds; second++)
        {
            // The digit 5 has the span from 0 to 1 and the digit 1 that from 4 to 5. Opacity is
            // zero at both ends of a span, so neighbours do not overlap.
            var digit = effect.Text(Theme.Highlight.Sized(110), 160, 140, Icons.Numbered(CountdownSeconds - second)).Object;
            animation.Scale(digit, (second, 1.35f), (second + 0.2f, 1, Ease.Out), (second + 1, 0.8f))
                .Opacity(digit, (second, 0), (second + 0.08f, 1), (second + 0.7f, 1), (second + 1, 0))
                .Event(second, () => GameBasic.Current.play_wave("button_tick"));
        }
    });

    static OnceAnimation BuildLevelsSkipped()
    {
        // Assigned inside the layout, which has to run before Build returns, because strNumber
        // takes the label right after.
        Label label = null!;
        var banner = OnceAnimation.Build(1.1f, (effect, animation) =>
        {
            animation.Bloom(effect, "FxRays", Theme.Gold, 360);
            var words = (label = effect.Text(Theme.Highlight.Sized(56), 500, 80)).Object;
            animation.Scale(words, (0, 0.3f), (0.2f, 1, Ease.Spring)).Y(words, (0.3f, 0), (1.1f, 50, Ease.In)).Opacity(words, (0.8f, 1), (1.1f, 0));
        });
        banner.strNumber = label;
        return banner;
    }
}
