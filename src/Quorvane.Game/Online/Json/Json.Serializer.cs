/*
 * Writes a value as JSON by walking it recursively and appending to one shared builder.
 * SerializeValue picks the form by runtime type; lists and dictionaries go through SerializeEach,
 * which calls back for each element. The builder is never cleared, so an instance serves one
 * Serialize call.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Quorvane.Game;

public static partial class Json
{
    sealed class Serializer
    {
        readonly StringBuilder builder = new();

        public string Serialize(object? value)
        {
            SerializeValue(value);
            return builder.ToString();
        }

        void SerializeValue(object? value)
        {
            switch (value)
            {
                case null:
                    builder.Append("null");
                    break;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    break;
                case IList items:
                    SerializeEach('[', items, SerializeValue, ']');
                    break;
                case IDictionary members:
                    SerializeEach('{', members.Keys, key => SerializeMember(key, members[key]), '}');
                    break;
                // A whole float loses its point: 2f is written as "2", which Parser reads back as
                // an int.
                case int or uint or long or ulong or short or ushort or sbyte or byte or float or double or decimal:
                    builder.Append(TextOf(value));
                    break;
                // Strings and other types end up here as quoted text. An enum does too, and is
                // written by its name, not its number.
                default:
                    SerializeString(TextOf(value));
                    break;
            }
        }

        void SerializeEach(char open, IEnumerable items, Action<object> serialize, char close)
        {
            builder.Append(open);
            // Empty before the first item and a comma from then on, so no comma trails and an
            // empty list gives "[]".
            string separator = "";
            foreach (object item in items)
            {
                builder.Append(separator);
                serialize(item);
                separator = ",";
            }
            builder.Append(close);
        }

        void SerializeMember(object key, object? value)
        {
            // JSON keys must be strings, so a key of 1 is written as "1" in quotes.
            SerializeString(TextOf(key));
            builder.Append(':');
            SerializeValue(value);
        }

        void SerializeString(string text)
        {
            builder.Append('"');
            foreach (char next in text)
            {
                _ = next switch
                {
                    '"' or '\\' => builder.Append('\\').Append(next),
                    '\b' => builder.Append(@"\b"),
                    '\f' => builder.Append(@"\f"),
                    '\n' => builder.Append(@"\n"),
                    '\r' => builder.Append(@"\r"),
                    '\t' => builder.Append(@"\t"),
                    >= ' ' and <= '~' => builder.Append(next),
                    _ => builder.Append(CultureInfo.InvariantCulture, $@"\u{(int)next:x4}"),
                };
            }
            builder.Append('"');
        }

        static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}
