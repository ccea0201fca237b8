namespace Stumpfire.Rules.Core;

/// <summary>What the screen makes of a language: the game fills it in as its code loads; the backend shows nothing.</summary>
public interface ILanguageLook
{
    /// <summary>A language is set, before its texts are read: the labels take its reading direction and letter case.</summary>
    void Set(Language inLanguage);

    /// <summary>The player has changed language: the letters that the game's font lacks are looked for again.</summary>
    void Changed();
}

public static partial class Localisation
{
    private static ILanguageLook? mLook;

    /// <summary>Kept across hosts: the screen's code is the process's, not a host's.</summary>
    public static void Use(ILanguageLook inLook) => mLook = inLook;
}
