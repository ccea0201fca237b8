/*
 * Writes plain, computed and localised texts to labels that may be absent. The single-label
 * methods assign through a null-conditional, which skips the right-hand side when Present yields
 * null. The list methods for computed and localised texts meet in the overload that takes a
 * function, which makes the string and passes it to the plain string overload.
 */
using static Stumpfire.Rules.Core.GameUtility;

namespace Stumpfire.UI;

// A text that costs something to make is made only when there is a label to show it, and only once for several.
public static partial class InterfaceUtility
{
    public static void SetTextOptional(Label? inLabel, string? inText) => Present(inLabel)?.Text = inText ?? "";

    public static void SetTextOptional(Label? inLabel, Func<string> inText) => Present(inLabel)?.Text = inText();

    public static void SetTextOptional(Label? inLabel, TextId inText) => Present(inLabel)?.Text = inText.Localise();

    public static void SetTextOptional(Label? inLabel, Enum inText) => Present(inLabel)?.Text = Localisation.Localise(inText);

    public static void SetOptionalTextLocalise(Label? inLabel, string inLocalisationID) =>
        Present(inLabel)?.Text = Localisation.Localise(inLocalisationID);

    public static void SetTextOptional(IEnumerable<Label?>? inLabel, string? inText) =>
        ForEachPresent(inLabel, label => SetTextOptional(label, inText));

    public static void SetTextOptional(IReadOnlyList<Label?>? inLabel, Func<string> inText)
    {
        // The count includes null entries, so a list of two nulls still runs the function once.
        // Passing its string picks the plain overload, so this does not call itself.
        if (inLabel is { Count: > 0 })
            SetTextOptional(inLabel, inText());
    }

    /// <summary>
    /// The lambda puts off the lookup until the list is known to hold something.
    /// </summary>
    public static void SetTextOptional(IReadOnlyList<Label?>? inLabel, TextId inText) =>
        SetTextOptional(inLabel, () => inText.Localise());

    public static void SetTextOptional(IReadOnlyList<Label?>? inLabel, Enum inText) =>
        SetTextOptional(inLabel, () => Localisation.Localise(inText));

    public static void SetOptionalTextLocalise(IReadOnlyList<Label?>? inLabels, string inLocalisationID) =>
        SetTextOptional(inLabels, () => Localisation.Localise(inLocalisationID));

    /// <summary>
    /// A value with no named member turns into its number, as Enum.ToString does: 99 gives "99"
    /// before the reshaping.
    /// </summary>
    public static void SetOptionalTextEnumValue<T>(Label? inTextField, T inIntValue) where T : Enum =>
        Present(inTextField)?.Text = GetReverseCamelCaseString(inIntValue.ToString());

    public static void SetOptionalTextEnumValue<T>(IEnumerable<Label?>? inTextField, T inIntValue) where T : Enum =>
        ForEachPresent(inTextField, label => SetOptionalTextEnumValue(label, inIntValue));

    /// <summary>
    /// Has no check for an absent label, so the currency setters that end here need a real one.
    /// </summary>
    public static void SetTextAndColor(Label inTextMesh, string inText, Color inColor) =>
        (inTextMesh.Text, inTextMesh.Color) = (inText, inColor);
}
