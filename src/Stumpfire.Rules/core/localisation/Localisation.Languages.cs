using System.Globalization;

namespace Stumpfire.Rules.Core;

public static partial class Localisation
{
    /// <summary>In the order of the language picker.</summary>
    public static readonly List<Language> supportedLanguages =
    [
        Language.English, Language.French, Language.Italian, Language.German, Language.Spanish, Language.Portuguese,
        Language.Polish, Language.Turkish, Language.Russian, Language.Japanese, Language.Korean, Language.Arabic,
    ];

    // In the order of Language.
    private static readonly string[] mIsoCodes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh-Hans", "zh-Hant", "hi",
    ];

    private const char GroupSpace = '\u00A0';

    public static char numberGroupSeparator { get; private set; } = ',';

    public static bool useCommaDecimalSeperator { get; private set; }

    public static NumberFormatInfo numberFormatter { get; } = new();

    /// <summary>The language that the device is set to, whether or not the game offers it.</summary>
    public static Language deviceLanguage =>
        Array.IndexOf(mIsoCodes, RunningHost.Current.DeviceLanguage) is >= 0 and var index ? (Language)index : Language.Unknown;

    public static bool IsValidLanguage(Language inLanguage) => supportedLanguages.Contains(inLanguage);

    public static string GetCurrentLanguageColumnName() => GetLanguageColumnName(currentLanguage);

    public static string GetLanguageColumnName(Language inLanguage) => NamesOf(inLanguage).column;

    /// <summary>What the language calls itself.</summary>
    public static string GetLanguageLocalisation(Language inLanguage) => NamesOf(inLanguage).ownName;

    public static string GetLanguageLocale(Language inLanguage) => NamesOf(inLanguage).locale;

    /// <summary>
    /// Writes numbers as the current language does: 1,234.5 in English, Japanese, Korean and Arabic (whose digits here are
    /// the Latin ones), 1.234,5 in German, 1 234,5 in French, with a space that never ends a line. It follows every change of
    /// language.
    /// </summary>
    public static void UpdateNumberFormattingEnums()
    {
        var (group, decimals) = NumberMarksOf(currentLanguage);
        (numberGroupSeparator, useCommaDecimalSeperator) = (group, decimals == ',');
        numberFormatter.NumberGroupSeparator = numberGroupSeparator.ToString();
        numberFormatter.NumberDecimalSeparator = numberFormatter.PercentDecimalSeparator = decimals.ToString();
    }

    /// <summary>The marks between groups of digits and before decimals, as each language's own number format has them.</summary>
    private static (char group, char decimals) NumberMarksOf(Language inLanguage) => inLanguage switch
    {
        Language.French or Language.Polish or Language.Russian => (GroupSpace, ','),
        Language.Italian or Language.German or Language.Spanish or Language.Portuguese or Language.Turkish => ('.', ','),
        _ => (',', '.'),
    };

    /// <summary>A calendar date as the current language writes it: 31/12/2026, 31.12.2026, 2026/12/31 or 2026. 12. 31.</summary>
    public static string FormatDate(DateTime inDate) => string.Format(
        CultureInfo.InvariantCulture, DateOrderOf(currentLanguage).whole, inDate.Day.ToString("00", CultureInfo.InvariantCulture),
        inDate.Month.ToString("00", CultureInfo.InvariantCulture), inDate.Year);

    /// <summary>A day of the year without its year, in the same order: 31/12, 31.12., 12/31 or 12. 31.</summary>
    public static string FormatDayAndMonth(DateTime inDate) => string.Format(
        CultureInfo.InvariantCulture, DateOrderOf(currentLanguage).dayAndMonth,
        inDate.Day.ToString("00", CultureInfo.InvariantCulture), inDate.Month.ToString("00", CultureInfo.InvariantCulture));

    // {0} the day, {1} the month, {2} the year.
    private static (string whole, string dayAndMonth) DateOrderOf(Language inLanguage) => inLanguage switch
    {
        Language.German or Language.Polish or Language.Turkish or Language.Russian => ("{0}.{1}.{2}", "{0}.{1}."),
        Language.Japanese => ("{2}/{1}/{0}", "{1}/{0}"),
        Language.Korean => ("{2}. {1}. {0}.", "{1}. {0}."),
        _ => ("{0}/{1}/{2}", "{0}/{1}"),
    };

    private static (string column, string ownName, string locale) NamesOf(Language inLanguage) => inLanguage switch
    {
        Language.French => ("French", "Français", "fr"),
        Language.Italian => ("Italian", "Italiano", "it"),
        Language.German => ("German", "Deutsche", "de"),
        Language.Spanish or Language.Catalan => ("Spanish", "Español", "es"),
        Language.Portuguese => ("Brasilian", "Português", "pt-br"),
        Language.Polish => ("Polish", "Polski", "pl"),
        Language.Turkish => ("Turkish", "Türkçe", "tr"),
        Language.Russian => ("Russian", "Pусский", "ru"),
        Language.Japanese => ("Japanese", "日本語", "ja"),
        Language.Korean => ("Korean", "한국어", "ko"),
        Language.Arabic => ("Arabic", "عربي", "ar"),
        Language.ChineseSimplified => ("Chinese", "简体中文", "zh-cn"),
        _ => ("English", "English", "en-gb"),
    };
}
