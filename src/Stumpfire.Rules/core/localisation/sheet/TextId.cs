namespace Stumpfire.Rules.Core;

/// <summary>Names a row of the text sheet. The build makes one for each named row: see <see cref="Texts"/>.</summary>
public readonly record struct TextId(string Prefix, int Number)
{
    /// <summary>The id as the sheet and the content tables spell it.</summary>
    public string Key => Prefix + Number;

    /// <summary>The text in the current language, with the given values in place of {0}, {1} and so on.</summary>
    public string Localise(params object?[] inValues) => Localisation.Localise(this, inValues);
}
