/*
 * Writes numbers, fractions, percentages, ordinals, form and money to labels. The integer formats
 * meet in WriteNumber, which skips an absent label and builds the text in a pooled builder. Form
 * and money make ordinary strings instead and need a label that exists.
 */
using static Stumpfire.Rules.Core.GameUtility;

namespace Stumpfire.UI;

public static partial class InterfaceUtility
{
    /// <summary>
    /// Marks a missing form. It is compared exactly, which works because -1 has an exact float
    /// value.
    /// </summary>
    private const float NoForm = -1f;

    public static void SetOptionalTextIntValue(Label? inTextField, int inIntValue) => WriteNumber(inTextField, inIntValue);

    public static void SetOptionalTextIntValue(IEnumerable<Label?>? inTextField, int inIntValue) =>
        ForEachPresent(inTextField, label => SetOptionalTextIntValue(label, inIntValue));

    /// <summary>
    /// The value 3 with a maximum of 5 reads "3/5"; nothing is divided, so a maximum of 0 does no
    /// harm.
    /// </summary>
    public static void SetOptionalTextFraction(Label? inTextField, int value, int max) =>
        WriteNumber(inTextField, value, inSuffix: "/", inSecondValue: max);

    public static void SetOptionalTextFraction(IEnumerable<Label?>? inTextFields, int value, int max) =>
        ForEachPresent(inTextFields, label => SetOptionalTextFraction(label, value, max));

    public static void SetOptionalTextIntValueWithPercentage(Label? inTextField, int inValue) =>
        WriteNumber(inTextField, inValue, inSuffix: "%");

    public static void SetOptionalTextIntValueWithPercentage(IEnumerable<Label?>? inTextFields, int inValue) =>
        ForEachPresent(inTextFields, label => SetOptionalTextIntValueWithPercentage(label, inValue));

    /// <summary>
    /// Only values above zero get the prefix, so 0 reads "0%".
    /// </summary>
    public static void SetOptionalTextIntValueWithSignPercentage(Label? inTextField, int inValue) =>
        WriteNumber(inTextField, inValue, inValue > 0 ? PLUS : "", "%");

    public static void SetOptionalTextIntValueWithSignPercentage(IEnumerable<Label?>? inTextFields, int inValue) =>
        ForEachPresent(inTextFields, label => SetOptionalTextIntValueWithSignPercentage(label, inValue));

    /// <summary>Leaves the label as it is for anything below first place.</summary>
    public static void SetOptionalTextOrdinal(Label? inTextField, int inIntValue)
    {
        if (inIntValue > 0)
            WriteNumber(inTextField, inIntValue, inSuffix: GetOrdinalSuffix(inIntValue));
    }

    /// <summary>
    /// The cast cuts off the fraction and does not round: 6.9 shows as 6.
    /// </summary>
    public static void SetFormLabel(Label formLabel, float form) => formLabel.Text = form == NoForm ? NoFigure : $"{(int)form}";

    /// <summary>
    /// The amount is counted in thousands, so 2500 stands for 2.5 million.
    /// </summary>
    public static void SetCurrencyAndColor(Label inTextMesh, int inCurrencyInThousands, Color inColor) =>
        SetTextAndColor(inTextMesh, GetCurrencyString(inCurrencyInThousands, CurrencyMode.Millions), inColor);

    public static void SetCurrencyAndColorAutoScaled(
        Label inTextMesh, int inCurrencyInThousands, Color inColor, CurrencyMode inMode) =>
        SetTextAndColor(inTextMesh, GetAutoScaledCurrencyString(inCurrencyInThousands, inMode), inColor);

    // Makes no string: these labels are refreshed far more often than they change.
    private static void WriteNumber(
        Label? inLabel, int inValue, string inPrefix = "", string inSuffix = "", int? inSecondValue = null)
    {
        // Leaves before a builder is borrowed, so an absent label costs nothing from the pool.
        if (!inLabel.IsAlive())
            return;

        // The loan ends with the method, so the builder must not be kept beyond it; SetText is
        // therefore called while it is still held.
        using var loan = GlobalStringBuilderPool.GetBuilderSafe();
        var text = loan.stringBuilder;
        Append(text.Append(inPrefix), inValue, 1);
        text.Append(inSuffix);
        // Tests for null and not for zero, so a second value of 0 is still written, as in "0/0".
        if (inSecondValue is { } second)
            Append(text, second, 1);
        inLabel.SetText(text);
    }
}
