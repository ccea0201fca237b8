using System.Globalization;

namespace Stumpfire.Rules.Core;

public static partial class ExtensionMethodsUtility
{
    /// <summary>What <see cref="GetCountryCode"/> gives for a profile without a location.</summary>
    public const CountryCode NoCountryCode = (CountryCode)(-1);

    /// <summary>The nationality in the profile's last country tag; <c>Count</c> when it has no readable one.</summary>
    public static Nationality.Country GetCountryEnum(this PlayerProfile? inProfile)
    {
        if (inProfile?.Tags is not { } tags)
            return Nationality.Country.UK;

        // The tag is another player's, so it may hold anything.
        var number = tags.FindLast(Nationality.IsCountryTag)?.TagValue.Split('_').ElementAtOrDefault(1);
        return int.TryParse(number, CultureInfo.InvariantCulture, out var value) && Enum.IsDefined((Nationality.Country)value)
            ? (Nationality.Country)value
            : Nationality.Country.Count;
    }

    public static CountryCode GetCountryCode(this PlayerProfile? inProfile) =>
        inProfile?.Locations?.Find(location => location.CountryCode.HasValue)?.CountryCode ?? NoCountryCode;
}
