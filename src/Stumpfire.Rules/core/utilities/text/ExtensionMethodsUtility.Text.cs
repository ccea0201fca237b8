using System.Text;

namespace Stumpfire.Rules.Core;

public static partial class ExtensionMethodsUtility
{
    private const int HashStart = 5381;
    private const int HashMultiplier = 33;
    private const int HashOddLaneFactor = 1566083941;

    /// <summary>A hash that is the same on every device and in every run, for texts that seed a choice.</summary>
    public static int GetStableHash(this string inText)
    {
        Span<int> lanes = [HashStart, HashStart];
        for (var i = 0; i < inText.Length && inText[i] != '\0'; i++)
            lanes[i % 2] = (lanes[i % 2] * HashMultiplier) ^ inText[i];
        return lanes[0] + lanes[1] * HashOddLaneFactor;
    }

    /// <summary>A small stable number for a text. Despite the name, many texts share one.</summary>
    public static int GetUniqueIntFromString(this string inString)
    {
        var sum = inString.Sum(unit => unit);
        return inString.Length > 1 ? sum % (inString.Length - 1) : sum;
    }

    public static int IndexOf(this StringBuilder sb, string? s)
    {
        ArgumentNullException.ThrowIfNull(sb);
        return sb.Length == 0 ? -1 : sb.ToString().IndexOf(s ?? "", StringComparison.Ordinal);
    }

    public static string AddSpacesToSentence(this string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var spaced = new StringBuilder();
        foreach (var character in text)
        {
            if (char.IsUpper(character) && spaced.Length > 0 && spaced[^1] != ' ')
                spaced.Append(' ');
            spaced.Append(character);
        }

        return spaced.ToString();
    }

    /// <summary>The display text that a member is annotated with, or else its name in words.</summary>
    public static string GetText(this Enum inEnum)
    {
        if (GameUtility.GetAttribute<EnumTextAttribute>(inEnum) is { } annotation)
            return annotation.isLocID ? Localisation.Localise(annotation.text) : annotation.text;
        if (GameUtility.GetAttribute<LocalisationIDAttribute>(inEnum) is { } localised)
            return Localisation.Localise(localised.ID);
        return inEnum.ToString().AddSpacesToSentence();
    }
}
