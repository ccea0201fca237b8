/*
 * Decomposes text so that accents become separate non-spacing marks, drops those marks and
 * recomposes the rest; a letter without a decomposition, such as ø, stays as it is.
 */
using System.Globalization;
using System.Text;

namespace Stumpfire.Rules.Core;

/// <summary>Takes the accents off letters.</summary>
public static class StringUtility
{
    public static string RemoveAccents(string inText) =>
        string.Concat(inText.Normalize(NormalizationForm.FormD).Where(IsNoAccent)).Normalize(NormalizationForm.FormC);

    private static bool IsNoAccent(char inCharacter) => char.GetUnicodeCategory(inCharacter) != UnicodeCategory.NonSpacingMark;
}
