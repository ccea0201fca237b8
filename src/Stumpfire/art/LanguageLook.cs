namespace Stumpfire.Art;

/// <summary>What the labels make of the language: Arabic reads from the right, and Turkish dots its capital i.</summary>
internal sealed class LanguageLook : ILanguageLook
{
    public void Set(Language inLanguage)
    {
        Label.PrefersRightToLeft = inLanguage == Language.Arabic;
        LetterCase.HasDotlessI = inLanguage == Language.Turkish;
    }

    public void Changed() => Fonts.ForgetFallbackGlyphs();

    /// <summary>A letter of the script that the language is written in, or none for the Latin ones.</summary>
    public static int? ScriptOf(Language inLanguage) => inLanguage switch
    {
        Language.Russian => '\u044F',
        Language.Japanese => '\u3042',
        Language.Korean => '\uD55C',
        Language.Arabic => '\u0628',
        _ => null,
    };
}
