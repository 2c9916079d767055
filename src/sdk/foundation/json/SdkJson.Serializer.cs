/*
 * Turns a tree of plain values into JSON text by recursion. WriteValue picks the form from the
 * runtime type and hands lists and maps to WriteNested, which comes back to WriteValue for each
 * item, directly or through WriteMember. They share one text buffer and one depth counter; the
 * buffer is not cleared, so an instance serves a single Write.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Samvi;

public static partial class SdkJson
{
    private sealed class Serializer(bool isPretty)
    {
        private const int IndentWidth = 4;

        private readonly StringBuilder text = new();
        private int depth;

        public string Write(object? value)
        {
            WriteValue(value);
            return text.ToString();
        }

        private static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private void WriteValue(object? value)
        {
            switch (value)
            {
                case null:
                    text.Append("null");
                    break;
                case bool flag:
                    text.Append(flag ? "true" : "false");
                    break;
                case IList list:
                    WriteNested('[', list, WriteValue, ']');
                    break;
                case IDictionary map:
                    WriteNested('{', map.Keys, key => WriteMember(key, map[key]), '}');
                    break;
                // JSON has no word for these, and a reader drops the whole array around one.
                case double real when !double.IsFinite(real):
                case float single when !float.IsFinite(single):
                    text.Append("null");
                    break;
                // The cast drops trailing zeros and digits beyond a double's precision: 1.10m is
                // written as 1.1.
                case decimal exact:
                    text.Append(Invariant((double)exact));
                    break;
                // Only finite float and double values get here, because the guarded cases above
                // come first.
                case float or double or sbyte or byte or short or ushort or int or uint or long or ulong:
                    text.Append(Invariant(value));
                    break;
                default:
                    // Anything else becomes a quoted string, an enum value by its name for
                    // example.
                    WriteString(Invariant(value));
                    break;
            }
        }

        private void WriteNested(char open, IEnumerable items, Action<object> writeItem, char close)
        {
            // Counted before the check, so level 256 passes and 257 throws. A list that holds
            // itself ends here instead of exhausting the stack.
            CheckDepth(++depth);
            text.Append(open);
            BreakLine();
            bool isFirst = true;
            foreach (object item in items)
            {
                if (!isFirst)
                {
                    text.Append(',');
                    BreakLine();
                }

                isFirst = false;
                Indent();
                writeItem(item);
            }

            // Lowered before the last indent, so that the closing bracket lines up with the line
            // that opened it.
            depth--;
            BreakLine();
            Indent();
            text.Append(close);
        }

        private void WriteMember(object key, object? value)
        {
            WriteString(Invariant(key));
            text.Append(isPretty ? ": " : ":");
            WriteValue(value);
        }

        private void WriteString(string value)
        {
            text.Append('"');
            foreach (char character in value)
            {
                text.Append(character switch
                {
                    '"' => "\\\"",
                    '\\' => @"\\",
                    '\b' => @"\b",
                    '\f' => @"\f",
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    >= ' ' and <= '~' => character.ToString(),
                    _ => $"\\u{(int)character:x4}",
                });
            }

            text.Append('"');
        }

        private void BreakLine() => text.Append('\n', isPretty ? 1 : 0);

        private void Indent() => text.Append(' ', isPretty ? depth * IndentWidth : 0);
    }
}
