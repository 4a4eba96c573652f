/*
 * Gathers the sprite names that the mini-games build from their numbers and jump gates, and
 * requires each to exist.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class MiniGameRules
{
    public static Rule[] All => [new("Every puzzle, double-up card and jump obstacle is drawn", AllAreDrawn)];

    static void AllAreDrawn(Findings findings)
    {
        // Puzzle kinds stop one short of Kinds, but both card suits include their upper bound: a
        // HighestValue of 10 would need eleven pictures, 0 to 10.
        string[] sprites =
        [
            .. Enumerable.Range(0, PuzzleBoard.Kinds).Select(kind => new PuzzleBoard(kind).Picture),
            .. Enumerable.Range(0, DoubleUpDeck.Cards + 1).Select(value => DoubleUpCard.SpriteOf(DoubleUpCard.GemSuit, value)),
            .. Enumerable.Range(0, DoubleUpDeck.HighestValue + 1).Select(value => DoubleUpCard.SpriteOf(DoubleUpCard.NumberSuit, value)),
            .. JumpGate.All.SelectMany(gate => new[] { gate.Lower, gate.Upper }),
        ];
        foreach (string sprite in sprites)
            findings.Require(Sprite.Find(sprite) is not null, sprite);
    }
}
