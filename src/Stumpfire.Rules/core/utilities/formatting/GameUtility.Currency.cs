/*
 * Turns money and other numbers into display text. ScaleOf is the table behind the scaling: it
 * gives a mode its divisor, format and suffix. The auto-scaled methods pick the mode from the
 * amount and let the commas in the format divide, while GetCurrencyString takes the mode from its
 * caller and divides by the unit itself. Scaled text follows Localisation.numberFormatter; pounds,
 * signed integers and small unscaled numbers keep a fixed format in every language.
 */
using System.Globalization;

namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    public const string MINUS = "-";
    public const string PLUS = "+";

    private const float Thousand = 1e3f;
    private const float Million = 1e6f;
    private const float Billion = 1e9f;

    private static readonly CultureInfo mInvariant = CultureInfo.InvariantCulture;
    /// <summary>
    /// Pattern 1 puts the minus before the symbol, as in "-£5.00".
    /// </summary>
    private static readonly NumberFormatInfo mPounds = new() { CurrencySymbol = "£", CurrencyNegativePattern = 1 };

    /// <summary>
    /// A mode added here also needs an arm in ScaleOf, whose default would format it as Full.
    /// </summary>
    public enum CurrencyMode
    {
        Billions,
        Millions,
        Thousands,
        Full,
    }

    /// <summary>
    /// A compact amount, such as "1.2k" ("1,2k" in the languages that write a decimal comma). The amount picks the scale;
    /// the mode serves only for what is not a number.
    /// </summary>
    public static string GetAutoScaledCurrencyString(
        float inUnits, CurrencyMode inUnitsMode = CurrencyMode.Full, bool inAppendSuffix = true) =>
        AutoScaled(inUnits, inUnitsMode, inAppendSuffix);

    /// <summary>A whole amount, shown in full exactly, which a float would round past sixteen million.</summary>
    public static string GetAutoScaledCurrencyString(
        int inUnits, CurrencyMode inUnitsMode = CurrencyMode.Full, bool inAppendSuffix = true) =>
        AutoScaled(inUnits, inUnitsMode, inAppendSuffix);

    /// <summary>
    /// Works in double, which holds every int exactly, so both public overloads can share it.
    /// </summary>
    private static string AutoScaled(double inUnits, CurrencyMode inUnitsMode, bool inAppendSuffix)
    {
        // The format of Full, "#,#", writes no digit at all for zero, so zero needs its own text.
        if (inUnits == 0)
            return "0";

        // The first match wins: leaving out the suffix forces Full before the size counts, and
        // larger scales are tested before smaller ones. 1500000 passes the test for Millions and
        // becomes "1.5m" in English.
        var mode = inUnits switch
        {
            _ when !inAppendSuffix => CurrencyMode.Full,
            >= Billion => CurrencyMode.Billions,
            >= Million or <= -Million => CurrencyMode.Millions,
            >= Thousand or <= -Thousand => CurrencyMode.Thousands,
            double.NaN => inUnitsMode,
            _ => CurrencyMode.Full,
        };
        return inUnits.ToString(GetFormattingForCurrencyMode(mode) + ScaleOf(mode).suffix, Localisation.numberFormatter);
    }

    /// <summary>A compact amount behind its currency's icon.</summary>
    public static string GetAutoScaledCurrencyString(
        float inUnits, CurrencyMode inUnitsMode, FinanceKinds.Currency inCurrency, bool appendSign = false) =>
        GetCurrencyIcon(inCurrency) + (appendSign && inUnits > 0f ? PLUS : "")
            + GetAutoScaledCurrencyString(inUnits, inUnitsMode);

    /// <summary>
    /// Only the lower bound carries the icon and the optional plus; the upper one is a bare amount.
    /// </summary>
    public static string GetAutoScaledCurrencyString(
        float inMinRange, float inMaxRange, CurrencyMode inUnitsMode, FinanceKinds.Currency inCurrency,
        bool appendSign = false) =>
        GetAutoScaledCurrencyString(inMinRange, inUnitsMode, inCurrency, appendSign)
        + " - " + GetAutoScaledCurrencyString(inMaxRange, inUnitsMode);

    public static string GetFormattingForCurrencyMode(CurrencyMode inMode) => ScaleOf(inMode).format;

    /// <summary>An amount at a fixed scale; in full, it is a price in pounds.</summary>
    public static string GetCurrencyString(float inThousands, CurrencyMode inMode, string inFormat = "0.00")
    {
        // ScaleOf would quietly treat an undefined mode as Full, so it is refused first.
        if (!Enum.IsDefined(inMode))
            throw new NotSupportedException($"Mode not implemented: {inMode}");
        if (inMode == CurrencyMode.Full)
            return GetCurrencyString(inThousands);

        // The amount is in single units whatever the mode, despite the parameter's name. It is
        // divided here because inFormat has no scaling commas: 2500 in Thousands gives "2.50k".
        var (unit, _, suffix) = ScaleOf(inMode);
        return (inThousands / unit).ToString(inFormat, Localisation.numberFormatter) + suffix;
    }

    public static string GetCurrencyString(float inUnits) => inUnits.ToString("C", mPounds);

    /// <summary>Scales from ten thousand up: "9999", then "10.00k".</summary>
    public static string GetScaledNumberString(float inUnits, string format = "0.00") => inUnits switch
    {
        >= Billion => GetCurrencyString(inUnits, CurrencyMode.Billions, format),
        >= Million => GetCurrencyString(inUnits, CurrencyMode.Millions, format),
        >= 10f * Thousand => GetCurrencyString(inUnits, CurrencyMode.Thousands, format),
        _ => inUnits.ToString("0", mInvariant),
    };

    /// <summary>
    /// Divides by 1000, and the K is a literal character of the format: 1500 gives "1.5K".
    /// </summary>
    public static string GetNumberToStringWithK(float inTimeInMinutes) =>
        (inTimeInMinutes / Thousand).ToString("0.0K", Localisation.numberFormatter);

    /// <summary>Grouped as the language groups digits: "5,953" in English, "5 953" in German.</summary>
    public static string ConvertToNumberWithCommas(int inValue) => inValue.ToString("#,##0", Localisation.numberFormatter);

    /// <summary>
    /// The three sections serve positive, negative and zero; a value that rounds to zero, such as
    /// 0.4, also takes the last and shows no sign.
    /// </summary>
    public static string GetIntStringWithSign(float inValue) => inValue.ToString("+#;-#;0", mInvariant);

    /// <summary>
    /// Zero counts as positive here, whereas GetIntStringWithSign shows it without a sign.
    /// </summary>
    public static string GetSign(float inValue) => inValue >= 0f ? PLUS : MINUS;

    /// <summary>
    /// Each comma just before the decimal point divides by 1000, so their number must agree with
    /// the unit: one for thousands, two for millions, three for billions.
    /// </summary>
    private static (float unit, string format, string suffix) ScaleOf(CurrencyMode inMode) => inMode switch
    {
        CurrencyMode.Billions => (Billion, "#,##0,,,.#", "b"),
        CurrencyMode.Millions => (Million, "#,##0,,.#", "m"),
        CurrencyMode.Thousands => (Thousand, "0,.#", "k"),
        _ => (1f, "#,#", ""),
    };
}
