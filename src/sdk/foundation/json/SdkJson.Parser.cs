/*
 * Reads JSON text in one pass by recursive descent, giving dictionaries, lists, strings, numbers,
 * booleans and null. NextToken looks at the next character and names what follows, ReadValue picks
 * the matching reader, and objects and arrays call back into ReadValue for their contents. All
 * readers share position, so each must leave it just behind what it has read. The reading is
 * lenient: much malformed input gives null or is skipped, and a FormatException is thrown where
 * the text ends too early.
 */
using System.Globalization;
using System.Text;

namespace Samvi;

public static partial class SdkJson
{
    private sealed class Parser(string json)
    {
        /// <summary>
        /// The characters that end a number or keyword without white space, as the comma does in
        /// "12,".
        /// </summary>
        private const string WORD_BREAK = "{}[],:\"";
        private const int EscapeDigits = 4;

        /// <summary>
        /// Index of the next unread character; it only moves forward.
        /// </summary>
        private int position;
        private int depth;

        private enum TOKEN
        {
            NONE,
            CURLY_OPEN,
            CURLY_CLOSE,
            SQUARED_OPEN,
            SQUARED_CLOSE,
            COLON,
            COMMA,
            STRING,
            NUMBER,
            TRUE,
            FALSE,
            NULL,
        }

        private bool IsAtEnd => position >= json.Length;

        public object? ReadValue() => ReadValue(NextToken());

        private static FormatException EndedEarly() => new("The JSON text ends too early.");

        /// <summary>
        /// The last case covers the word null and also tokens that cannot start a value, so an
        /// unknown word as a member's value reads as null.
        /// </summary>
        private object? ReadValue(TOKEN token) => token switch
        {
            TOKEN.CURLY_OPEN => ReadNested(ReadObject),
            TOKEN.SQUARED_OPEN => ReadNested(ReadArray),
            TOKEN.STRING => ReadString(),
            TOKEN.NUMBER => ReadNumber(),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };

        private object? ReadNested(Func<object?> readContents)
        {
            // The level is counted and checked before its contents are read, so the check comes
            // ahead of any deeper recursion. The outermost object or array is level 1.
            CheckDepth(++depth);
            // Steps over the opening bracket, which NextToken leaves in place.
            position++;
            object? value = readContents();
            depth--;
            return value;
        }

        private Dictionary<string, object?>? ReadObject()
        {
            Dictionary<string, object?> members = [];
            for (var token = NextToken(); token != TOKEN.CURLY_CLOSE; token = NextToken())
            {
                if (token == TOKEN.NONE)
                    return null;

                // Commas are skipped wherever they stand between members, so doubled and trailing
                // ones do no harm.
                if (token == TOKEN.COMMA)
                    continue;

                string name = ReadString();
                if (NextToken() != TOKEN.COLON)
                    return null;

                // NextToken only looks at a colon, so it is stepped over here.
                position++;
                // A repeated name keeps its last value: {"a":1,"a":2} gives 2.
                members[name] = ReadValue();
            }

            return members;
        }

        private List<object?>? ReadArray()
        {
            List<object?> elements = [];
            for (var token = NextToken(); token != TOKEN.SQUARED_CLOSE; token = NextToken())
            {
                // Nothing in an array consumes a colon, so reading on would meet the same one for ever.
                if (token is TOKEN.NONE or TOKEN.COLON)
                    return null;

                // As in objects, commas only separate: [1,,2] gives two elements.
                if (token != TOKEN.COMMA)
                    elements.Add(ReadValue(token));
            }

            return elements;
        }

        /// <summary>The first character is taken for the opening quote, whatever it is.</summary>
        private string ReadString()
        {
            var text = new StringBuilder();
            position++;
            // Text without a closing quote ends with the input, and what was read so far is
            // returned.
            while (!IsAtEnd)
            {
                char next = json[position++];
                if (next == '"')
                    break;

                // An unknown escape is consumed and adds nothing, so \q vanishes, as does a
                // backslash at the very end.
                if (next != '\\')
                    text.Append(next);
                else if (!IsAtEnd && ReadEscape() is { } escaped)
                    text.Append(escaped);
            }

            return text.ToString();
        }

        private char? ReadEscape() => json[position++] switch
        {
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => null,
        };

        private char? ReadCodeUnit()
        {
            if (position + EscapeDigits > json.Length)
                throw EndedEarly();

            var digits = json.AsSpan(position, EscapeDigits);
            if (!ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit))
                return null;

            position += EscapeDigits;
            return (char)unit;
        }

        /// <summary>
        /// Only a word with a point is a double; any other word is an integer, so an exponent without a point
        /// or a figure too long for 64 bits reads as integer 0, as the kit's feeds have always been read.
        /// </summary>
        private object ReadNumber()
        {
            var word = ReadWord();
            if (word.Contains('.'))
            {
                // A word that does not parse leaves 0 in the out value, so 1.2.3 reads as 0. The
                // caller gets a boxed double here and a boxed long below.
                double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double real);
                return real;
            }

            long.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole);
            return whole;
        }

        /// <summary>
        /// Both callers start on a character that is neither white space nor in WORD_BREAK, so the
        /// word has at least one character and position moves on.
        /// </summary>
        private ReadOnlySpan<char> ReadWord()
        {
            int start = position;
            while (!IsAtEnd && !char.IsWhiteSpace(json[position]) && !WORD_BREAK.Contains(json[position]))
                position++;

            return json.AsSpan(start, position - start);
        }

        /// <summary>Consumes commas, closing brackets and words; whatever opens a value is left to its reader.</summary>
        private TOKEN NextToken()
        {
            // The end is met in two ways: "[1" has nothing left and throws, while "[1 " still has
            // a space to skip, gives NONE and makes the array null.
            if (IsAtEnd)
                throw EndedEarly();

            while (!IsAtEnd && char.IsWhiteSpace(json[position]))
                position++;

            if (IsAtEnd)
                return TOKEN.NONE;

            // Openers, quotes, colons and number starts stay unread because their readers begin at
            // that character; asking again without reading gives the same token.
            return json[position] switch
            {
                '"' => TOKEN.STRING,
                ':' => TOKEN.COLON,
                '[' => TOKEN.SQUARED_OPEN,
                '{' => TOKEN.CURLY_OPEN,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                ',' => Consume(TOKEN.COMMA),
                ']' => Consume(TOKEN.SQUARED_CLOSE),
                '}' => Consume(TOKEN.CURLY_CLOSE),
                _ => ReadKeyword(),
            };
        }

        private TOKEN Consume(TOKEN token)
        {
            position++;
            return token;
        }

        /// <summary>
        /// The match is case-sensitive, and an unknown word is consumed all the same:
        /// {"a":True,"b":1} gives null for a and still reads b.
        /// </summary>
        private TOKEN ReadKeyword() => ReadWord() switch
        {
            "false" => TOKEN.FALSE,
            "true" => TOKEN.TRUE,
            "null" => TOKEN.NULL,
            _ => TOKEN.NONE,
        };
    }
}
