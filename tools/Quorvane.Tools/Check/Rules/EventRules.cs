/*
 * Looks up the texts and sprites whose names are put together from a number, for temple chambers
 * and memory cards.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class EventRules
{
    public static Rule[] All =>
    [
        new("Temple chambers have a name and a guardian", ChambersAreNamed),
        new("Every memory card has its picture", CardsHavePictures),
    ];

    static void ChambersAreNamed(Findings findings)
    {
        for (int diff = 0; diff < StageEvent.DifficultyCount; diff++)
            findings.Require(Localization.Has($"TempleChamber{diff}") && Sprite.Find($"Enemy{StageEvent.FirstBossId + diff}") is not null, $"chamber {diff}");
    }

    static void CardsHavePictures(Findings findings)
    {
        // Runs up to and including Faces, so 8 faces would call for nine pictures, 0 to 8.
        for (int face = 0; face <= UIPanelRankingBattleCard.Faces; face++)
            findings.Require(Sprite.Find(MemoryCard.SpriteOf(face)) is not null, $"face {face}");
    }
}
