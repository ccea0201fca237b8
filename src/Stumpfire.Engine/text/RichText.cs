using System.Text.RegularExpressions;

namespace Stumpfire.Engine;

/// <summary>The tags that a label understands: color, b, i, size, lowercase, uppercase, sprite, link and br.</summary>
public static partial class RichText
{
    /// <summary>Invisible and without width; after an opening bracket it stops the bracket from starting a tag.</summary>
    internal const char TagBreaker = '\u2060';

    /// <summary>
    /// The picture that <c>&lt;sprite=3&gt;</c> or <c>&lt;sprite name="coin"&gt;</c> stands for, by "3" or "coin".
    /// </summary>
    public static Func<string, InlineSprite?>? SpriteSource { get; set; }

    /// <summary>Makes text that a player typed safe to put among tags: it is shown exactly as typed.</summary>
    public static string Escape(string? typed) => OpeningBracket().Replace(typed ?? "", $"<{TagBreaker}");

    /// <summary>The text as it is read, without tags and pictures.</summary>
    public static string Strip(string? markup) =>
        string.Concat(
            StyledText.Parse(markup ?? "", new SpanStyle(), 1).Characters.Where(letter => letter != StyledText.Picture));

    [GeneratedRegex("<(?!\u2060)")]
    private static partial Regex OpeningBracket();
}
