/*
 * Reads the tags in a label's markup and gives the characters to lay out, each with the style in
 * force where it stood. Parse walks the matches of the tag pattern: the text between them goes to
 * Append and each tag to Obey, which updates openTags and works out the current style anew. A tag
 * that Obey refuses is appended as text. Characters and Styles grow together in Append, so an
 * index into one holds for the other.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>What the tags around a stretch of text have made of it.</summary>
internal sealed record SpanStyle(FontStyle Font = default, TextCase Case = TextCase.AsWritten)
{
    /// <summary>
    /// Multiplies the label's size, so tagged text shrinks along with the rest when a label is
    /// fitted.
    /// </summary>
    public float Scale { get; init; } = 1;
    public SKColor? Color { get; init; }
    public string? Link { get; init; }
    public string? Sprite { get; init; }
}

/// <summary>Text with its tags read: the characters to draw, each with its style. Unknown tags stay as text.</summary>
internal sealed partial class StyledText
{
    /// <summary>Holds the place of an inline sprite.</summary>
    public const char Picture = '\uFFFC';

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.DodgerBlue,
        ["cyan"] = SKColors.Cyan,
        ["green"] = SKColors.LimeGreen,
        ["grey"] = SKColors.Gray,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.MediumPurple,
        ["red"] = SKColors.Red,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    private readonly List<(string Name, Func<SpanStyle, SpanStyle> Apply)> openTags = [];
    private readonly SpanStyle plain;
    private readonly float fontSize;
    private SpanStyle current;

    private StyledText(SpanStyle plain, float fontSize) => (this.plain, current, this.fontSize) = (plain, plain, fontSize);

    public List<char> Characters { get; } = [];
    public List<SpanStyle> Styles { get; } = [];

    /// <summary>A letter of the script whose face draws every letter of the text that it has, or none.</summary>
    public int? Script { get; set; }

    public static StyledText Parse(string markup, SpanStyle plain, float fontSize, bool readTags = true)
    {
        var text = new StyledText(plain, fontSize);
        var position = 0;
        // With tags off, Match.Empty is no success, so the loop is skipped and the last Append
        // takes the whole markup.
        for (var tag = readTags ? Tag().Match(markup) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            text.Append(markup.AsSpan(position..tag.Index), text.current);
            var (name, value) = (tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value.Trim('"'));
            if (!text.Obey(name, value, isEnd: tag.Groups["end"].Success))
                text.Append(tag.ValueSpan, text.current);
            position = tag.Index + tag.Length;
        }
        text.Append(markup.AsSpan(position), text.current);
        return text;
    }

    private void Append(ReadOnlySpan<char> letters, SpanStyle style)
    {
        // Case comes first because it can change the length: ß in upper case adds two letters and
        // two styles.
        foreach (var letter in LetterCase.Apply(style.Case, letters.ToString()))
        {
            // The breaker has done its work once tags are matched, so dropping it shows escaped
            // text as typed. Without the carriage return, a Windows line end counts as one break.
            if (letter is RichText.TagBreaker or '\r')
                continue;
            Characters.Add(letter == '\t' ? ' ' : letter);
            Styles.Add(style);
        }
    }

    private bool Obey(string name, string value, bool isEnd)
    {
        // A closing tag with nothing to close still counts as obeyed, so it vanishes from the
        // text.
        if (isEnd)
            Close(name);
        else if (name == "br")
            Append("\n", current);
        else if (name == "sprite")
            Append([Picture], current with { Sprite = value });
        else if (ChangeFor(name, value) is { } change)
            openTags.Add((name, change));
        else
            return false;

        // Folding from plain each time lets tags close out of order: after b, i and /b, the italic
        // stays. Where two open tags set the same thing, the later wins.
        current = openTags.Aggregate(plain, (style, tag) => tag.Apply(style));
        return true;
    }

    private void Close(string name)
    {
        var innermost = openTags.FindLastIndex(tag => tag.Name == name);
        if (innermost >= 0)
            openTags.RemoveAt(innermost);
    }

    private Func<SpanStyle, SpanStyle>? ChangeFor(string name, string value) => name switch
    {
        "b" => style => style with { Font = Bolder(style.Font) },
        "i" => style => style with { Font = style.Font with { Italic = true } },
        "lowercase" => style => style with { Case = TextCase.Lower },
        "uppercase" => style => style with { Case = TextCase.Upper },
        "link" => style => style with { Link = value },
        "color" when ParseColor(value) is { } color => style => style with { Color = color },
        "size" when ParseScale(value) is { } scale => style => style with { Scale = scale },
        _ => null,
    };

    /// <summary>
    /// Text that is already bold goes on to ExtraBold, so the tag still makes a difference.
    /// </summary>
    private static FontStyle Bolder(FontStyle font) =>
        font with { Weight = font.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold };

    private static SKColor? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;

        // Tags put alpha last, Skia puts it first.
        var digits = value.TrimStart('#');
        // FF000080 becomes 80FF0000.
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var color) ? color : null;
    }

    private float? ParseScale(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        // At a font size of 32, 50% and 16 both give 0.5, +8 gives 1.25 and -8 gives 0.75. An
        // empty value has already failed to parse, so value[0] exists.
        var scale = value.EndsWith('%') ? number / 100 : number / fontSize + (value[0] is '+' or '-' ? 1 : 0);
        // A result of zero or less, such as -40 at size 32, is refused, and the tag then shows as
        // text.
        return float.IsFinite(scale) && scale > 0 ? scale : null;
    }

    /// <summary>
    /// The closing bracket must follow, so br is matched whole although b is tried first.
    /// </summary>
    [GeneratedRegex(
        @"<(?<end>/)?(?<name>color|b|i|size|lowercase|uppercase|sprite|link|br)(?:(?: index| name)?=(?<value>[^<>]*))?>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
