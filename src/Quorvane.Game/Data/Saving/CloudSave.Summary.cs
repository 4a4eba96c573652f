using System.Globalization;
using static Quorvane.Game.Define;

namespace Quorvane.Game;

// What tells two saved games apart, when the player must choose between them.
public static partial class CloudSave
{
    /// <summary>A member of the first document: when it was written, as a date stamp. Older documents lack it.</summary>
    const string SavedAtMember = "SavedAt";

    public readonly record struct Summary(int Stage, double Gold, int Gems, int Dragons, DateTime? SavedAt)
    {
        public static Summary OfThisGame() => new(_stageNo, _coin, _gemCount, _dragonCount, GetCurrentTime());

        /// <summary>From a packed first document; what it lacks reads as nothing.</summary>
        public static Summary Of(string? packed)
        {
            var document = Unpack(packed) ?? [];
            string Member(string key) => document.GetValueOrDefault(key) is IConvertible member ? member.ToString(CultureInfo.InvariantCulture) : "";
            int Whole(string key) => int.TryParse(Member(key), CultureInfo.InvariantCulture, out int value) ? value : 0;
            // Gold is written in the writer's culture, as the restore reads it.
            double gold = BigInteger.TryParseEitherMark(Member(Key_Coin), out double coin) ? coin : 0;
            DateTime? savedAt = long.TryParse(Member(SavedAtMember), CultureInfo.InvariantCulture, out long stamp) && stamp != 0 ? DateOf(stamp) : null;
            return new(Whole(Key_StageNo), gold, Whole(Key_GemCount), Whole(Key_DragonCount), savedAt);
        }

        /// <summary>The day of saving, told as the player's language tells it.</summary>
        public string SavedText() => SavedAt is { } savedAt ? (GetCurrentTime().Date - savedAt.Date).Days switch
        {
            0 => Localization.Get("CloudChoiceSavedToday"),
            1 => Localization.Get("CloudChoiceSavedYesterday"),
            > 1 and var days => Localization.Format("CloudChoiceSavedDaysAgo", days),
            _ => Localization.Get("CloudChoiceSavedUnknown"),
        } : Localization.Get("CloudChoiceSavedUnknown");
    }
}
