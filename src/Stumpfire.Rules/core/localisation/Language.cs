namespace Stumpfire.Rules.Core;

/// <summary>The languages that a device can report. The saved setting and the backend's tags spell these names.</summary>
public enum Language
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian, Faroese,
    Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian,
    Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish,
    Ukrainian, Vietnamese, ChineseSimplified, ChineseTraditional, Hindi, Unknown,
}
