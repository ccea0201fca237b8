namespace Stumpfire.Rules.Core;

/// <summary>One text of the sheet, in the current language.</summary>
public sealed class LocalisationEntry
{
    public string id = "";
    public string text = "";

    /// <summary>Only for the few texts that are shown in a language before it is chosen.</summary>
    public Dictionary<Language, string>? textAllLanguages;
}

/// <summary>The loaded texts, by the prefix and then the number of their id.</summary>
public sealed class TextTable : Dictionary<string, Dictionary<int, LocalisationEntry>>;
