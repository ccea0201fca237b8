namespace Stumpfire.Rules.Core;

/// <summary>
/// Which of a text's word forms goes with a count. A text writes them as "{1|run|runs}", after the value that it counts,
/// in the order of its language's forms:
/// <list type="bullet">
/// <item>English, German, Italian, Spanish, Turkish: one, other.</item>
/// <item>French, Portuguese: one (0 and 1), other.</item>
/// <item>Russian, Polish: one, few (2–4, 22–24, but not 12–14), many.</item>
/// <item>Arabic: zero, one, two, few (3–10, 103–110…), many (11–99, 111–199…), other (100–102…).</item>
/// <item>Japanese, Korean: a single form.</item>
/// </list>
/// A text that gives fewer forms than its language has uses its last for the rest. A "#" in a form stands for the count,
/// for languages that write "two balls" in one word: "{2|# كرة|كرة واحدة|كرتين|…}".
/// </summary>
public static class Plurals
{
    public static int FormOf(Language inLanguage, long inCount)
    {
        var n = Math.Abs(inCount);
        var (lastDigit, lastTwo) = (n % 10, n % 100);
        var isFew = lastDigit is >= 2 and <= 4 && lastTwo is not (>= 12 and <= 14);
        return inLanguage switch
        {
            Language.Japanese or Language.Korean => 0,
            Language.French or Language.Portuguese => n <= 1 ? 0 : 1,
            Language.Russian => lastDigit == 1 && lastTwo != 11 ? 0 : isFew ? 1 : 2,
            Language.Polish => n == 1 ? 0 : isFew ? 1 : 2,
            Language.Arabic => n switch
            {
                0 => 0,
                1 => 1,
                2 => 2,
                _ when lastTwo is >= 3 and <= 10 => 3,
                _ when lastTwo >= 11 => 4,
                _ => 5,
            },
            _ => n == 1 ? 0 : 1,
        };
    }

    /// <summary>The form that goes with the count, of those given as "value|form|form…".</summary>
    public static string Choose(Language inLanguage, long inCount, string[] inForms, IFormatProvider inNumbers) =>
        inForms[Math.Min(FormOf(inLanguage, inCount), inForms.Length - 1)].Replace("#", inCount.ToString(inNumbers));
}
