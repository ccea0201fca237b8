using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tarnwick.Core;

public static partial class Json
{
    /// <summary>The first value of the text, or null where it is malformed. Commas are optional.</summary>
    public static object? Deserialize(string? text) => string.IsNullOrEmpty(text) ? null : new Reader(text).ReadValue();

    private sealed class Reader(string inText)
    {
        private const string Punctuation = "{}[],:\"";
        private const int HexDigits = 4;

        private int mPosition;

        private bool isAtEnd => mPosition >= inText.Length;

        public object? ReadValue()
        {
            // An answer of nothing but opening brackets must not take the game down.
            RuntimeHelpers.EnsureSufficientExecutionStack();
            return Take('{') ? ReadObject() : Take('[') ? ReadArray() : Take('"') ? ReadText() : ReadWord();
        }

        private Dictionary<string, object?>? ReadObject()
        {
            var members = new Dictionary<string, object?>();
            while (!TakeAfterCommas('}'))
            {
                // Text that ends before the closing brace fails here too, so an unclosed object is
                // null and not a partial one.
                if (!Take('"') || ReadText() is var name && !Take(':'))
                    return null;

                // A repeated name keeps its last value.
                members[name] = ReadValue();
            }

            return members;
        }

        private List<object?>? ReadArray()
        {
            var elements = new List<object?>();
            while (!TakeAfterCommas(']'))
            {
                var start = mPosition;
                elements.Add(ReadValue());
                // A value that consumed nothing means the end of the text or a stray mark such as
                // } or a colon. Without this check the loop would add nulls forever.
                if (mPosition == start)
                    return null;
            }

            return elements;
        }

        /// <summary>
        /// Starts behind the opening quote and consumes the closing one. If that is missing, the
        /// rest of the text is returned.
        /// </summary>
        private string ReadText()
        {
            var text = new StringBuilder();
            // An unknown escape yields null, which appends nothing, so the backslash and its
            // letter both vanish.
            while (!isAtEnd && inText[mPosition++] is var unit and not '"')
                text.Append(unit == '\\' ? ReadEscape() : unit);

            return text.ToString();
        }

        private char? ReadEscape() => isAtEnd ? null : inText[mPosition++] switch
        {
            '/' => '/',
            'u' => ReadCodeUnit(),
            var letter => EscapeLetters.IndexOf(letter) is >= 0 and var escape ? EscapedCharacters[escape] : null,
        };

        /// <summary>
        /// Takes up to four digits, fewer at the end of the text: 0041 gives A. A character beyond
        /// 16 bits arrives as two escapes, each appended as its own unit. Digits that are absent or
        /// not hexadecimal throw FormatException.
        /// </summary>
        private char ReadCodeUnit()
        {
            var digits = inText.AsSpan(mPosition, Math.Min(HexDigits, inText.Length - mPosition));
            mPosition += digits.Length;
            return (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, Invariant);
        }

        /// <summary>
        /// Reads up to white space or punctuation. Both null and any unknown word give null, but
        /// the word is consumed, so [abc] is a list with one null.
        /// </summary>
        private object? ReadWord()
        {
            var start = mPosition;
            while (!isAtEnd && !char.IsWhiteSpace(inText[mPosition]) && !Punctuation.Contains(inText[mPosition]))
                mPosition++;

            return inText[start..mPosition] switch
            {
                "true" => true,
                "false" => false,
                ['-' or (>= '0' and <= '9'), ..] word => ToNumber(word),
                _ => null,
            };
        }

        /// <summary>
        /// The narrowest type wins: 5 is an int, 5000000000 a long and 1.5 a double, so a caller
        /// testing for long does not match small numbers. A word like 1x becomes 0. The cast to
        /// object keeps the arms from all being converted to double.
        /// </summary>
        private static object ToNumber(string inWord) => inWord switch
        {
            _ when int.TryParse(inWord, Invariant, out var small) => (object)small,
            _ when long.TryParse(inWord, Invariant, out var large) => large,
            _ => double.TryParse(inWord, Invariant, out var real) ? real : 0d,
        };

        /// <summary>
        /// Commas are skipped in any number, so [,1,,2,] reads as 1 and 2.
        /// </summary>
        private bool TakeAfterCommas(char inToken)
        {
            while (Take(','))
            {
            }

            return Take(inToken);
        }

        /// <summary>
        /// White space is consumed even when the token does not match, so that ReadArray's progress
        /// check and ReadWord start at a real character.
        /// </summary>
        private bool Take(char inToken)
        {
            while (!isAtEnd && char.IsWhiteSpace(inText[mPosition]))
                mPosition++;

            var isNext = !isAtEnd && inText[mPosition] == inToken;
            mPosition += isNext ? 1 : 0;
            return isNext;
        }
    }
}
