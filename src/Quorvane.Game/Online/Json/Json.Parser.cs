/*
 * Reads JSON by recursive descent over one text, with position as the shared cursor. NextToken
 * looks at what comes next and ParseValue hands over to the matching reader, which calls back for
 * nested values. Openers, quotes, colons and numbers are still unread when their token is
 * returned, so their readers step over them or read them whole. Text after the first value is not
 * looked at. A parser serves one text, as neither position nor depth is reset.
 */
using System.Globalization;
using System.Text;

namespace Quorvane.Game;

public static partial class Json
{
    /// <summary>Reads a broken object or array as null. Only a bad escape or absurd nesting fails the whole text.</summary>
    sealed class Parser(string json)
    {
        const int MaxDepth = 64;
        const string WhiteSpace = " \t\n\r";
        /// <summary>
        /// These marks end a bare word or number, so "12]" yields "12" and leaves the bracket for
        /// the array.
        /// </summary>
        const string WordEnds = WhiteSpace + "{}[],:\"";

        enum TOKEN { NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL }

        int position;
        int depth;

        bool AtEnd => position >= json.Length;

        public object? ParseValue() => ParseValue(NextToken());

        object? ParseValue(TOKEN token)
        {
            // Depth counts the values now open, so 64 nested arrays pass and the 65th throws. The
            // limit guards the call stack, whose overflow could not be caught; Deserialize turns
            // this exception into null.
            if (++depth > MaxDepth)
                throw new FormatException("The text is nested too deeply.");
            object? value = token switch
            {
                TOKEN.STRING => ParseString(),
                TOKEN.NUMBER => ParseNumber(),
                TOKEN.CURLY_OPEN => ParseObject(),
                TOKEN.SQUARED_OPEN => ParseArray(),
                TOKEN.TRUE => true,
                TOKEN.FALSE => false,
                _ => null,
            };
            depth--;
            return value;
        }

        Dictionary<string, object?>? ParseObject()
        {
            position++;
            var members = new Dictionary<string, object?>();
            while (true)
            {
                switch (NextToken())
                {
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.CURLY_CLOSE:
                        return members;
                    // Commas are just skipped, so a trailing or doubled one does no harm.
                    case TOKEN.COMMA:
                        break;
                    default:
                        string key = ParseString();
                        if (NextToken() != TOKEN.COLON)
                            return null;
                        position++;
                        // A repeated key keeps its last value.
                        members[key] = ParseValue();
                        break;
                }
            }
        }

        List<object?>? ParseArray()
        {
            position++;
            var items = new List<object?>();
            while (true)
            {
                switch (NextToken())
                {
                    // NONE stands for the end of the text or an unknown word. A colon has to end
                    // the array too: NextToken does not consume it, so going on would meet it
                    // again for ever.
                    case TOKEN.NONE or TOKEN.COLON:
                        return null;
                    case TOKEN.SQUARED_CLOSE:
                        return items;
                    case TOKEN.COMMA:
                        break;
                    case var token:
                        // The token is passed on, not read again, because NextToken has already
                        // consumed a word such as "true".
                        items.Add(ParseValue(token));
                        break;
                }
            }
        }

        string ParseString()
        {
            position++;
            var text = new StringBuilder();
            // A string that lacks its closing quote ends with the text and keeps what was read.
            while (!AtEnd && json[position++] is var next and not '"')
            {
                if (next != '\\')
                    text.Append(next);
                else if (!AtEnd && ParseEscape() is char escaped)
                    text.Append(escaped);
            }
            return text.ToString();
        }

        char? ParseEscape() => json[position++] switch
        {
            var literal and ('"' or '\\' or '/') => literal,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ParseCodeUnit(),
            _ => null,
        };

        /// <summary>
        /// Reads four hex digits as one UTF-16 unit: "0041" gives "A". A character outside the
        /// basic plane comes as two escapes, whose halves are appended one after the other.
        /// </summary>
        char ParseCodeUnit()
        {
            const int Digits = 4;
            // Without this check the slice would throw an exception that Deserialize does not
            // catch. Digits that are not hex throw a FormatException from Parse itself.
            if (position + Digits > json.Length)
                throw new FormatException("The text ends inside an escape.");
            position += Digits;
            return (char)ushort.Parse(json.AsSpan(position - Digits, Digits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }

        object ParseNumber()
        {
            var word = NextWord();
            var culture = CultureInfo.InvariantCulture;
            if (word.Contains('.'))
            {
                // Range decides the type: "1.5" is a float, while "1.0e39" is infinite as a float
                // and becomes a double. What fits neither reads as 0.0.
                if (float.TryParse(word, NumberStyles.Float, culture, out float single) && float.IsFinite(single))
                    return single;
                return double.TryParse(word, NumberStyles.Float, culture, out double wide) && double.IsFinite(wide) ? wide : 0.0;
            }
            // "3000000000" is above the int limit of 2147483647 and becomes a long; what does not
            // parse as a long either reads as 0. Callers must therefore expect both types under
            // the same key.
            if (int.TryParse(word, culture, out int whole))
                return whole;
            return long.TryParse(word, culture, out long large) ? large : 0L;
        }

        /// <summary>Consumes closing marks, commas and bare words; everything else is left for its own reader.</summary>
        TOKEN NextToken()
        {
            while (!AtEnd && WhiteSpace.Contains(json[position]))
                position++;
            return AtEnd ? TOKEN.NONE : json[position] switch
            {
                '{' => TOKEN.CURLY_OPEN,
                '}' => Consume(TOKEN.CURLY_CLOSE),
                '[' => TOKEN.SQUARED_OPEN,
                ']' => Consume(TOKEN.SQUARED_CLOSE),
                ',' => Consume(TOKEN.COMMA),
                '"' => TOKEN.STRING,
                ':' => TOKEN.COLON,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                _ => NextWord() switch { "true" => TOKEN.TRUE, "false" => TOKEN.FALSE, "null" => TOKEN.NULL, _ => TOKEN.NONE },
            };
        }

        TOKEN Consume(TOKEN token)
        {
            position++;
            return token;
        }

        ReadOnlySpan<char> NextWord()
        {
            // Stops at the first mark in WordEnds without consuming it; the span is a view of the
            // text, not a copy.
            int start = position;
            while (!AtEnd && !WordEnds.Contains(json[position]))
                position++;
            return json.AsSpan(start..position);
        }
    }
}
