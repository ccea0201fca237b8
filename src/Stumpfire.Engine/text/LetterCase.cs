namespace Stumpfire.Engine;

/// <summary>Changes the case of letters by the rules of the language on show, whatever the machine's own culture.</summary>
public static class LetterCase
{
    /// <summary>Whether i and ı are two letters, with the capitals İ and I, as in Turkish.</summary>
    public static bool HasDotlessI { get; set; }

    /// <summary>The result can be longer than the text: the capital of ß is SS.</summary>
    public static string Apply(TextCase textCase, string text) => textCase switch
    {
        TextCase.Upper => (HasDotlessI ? text.Replace('i', 'İ') : text).Replace('ı', 'I').Replace("ß", "SS").ToUpperInvariant(),
        TextCase.Lower => (HasDotlessI ? text.Replace('I', 'ı') : text).Replace('İ', 'i').ToLowerInvariant(),
        _ => text,
    };
}
