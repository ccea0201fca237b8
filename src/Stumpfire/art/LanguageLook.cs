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
}
