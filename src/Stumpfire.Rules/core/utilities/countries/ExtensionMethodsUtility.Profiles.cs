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

    /// <summary>
    /// Shows the flag of the profile's nationality or, failing that, of its location. False when it has neither.
    /// </summary>
    public static bool SetCountryFlag(this PlayerProfile? inProfile, Image? inImage)
    {
        if (inProfile is null || !inImage.IsAlive())
            return false;

        if (inProfile.Tags is not null && inProfile.GetCountryEnum() is not Nationality.Country.Count and var country)
            inImage.Sprite = UIFlags.instance.GetFlag(country);
        else if (inProfile.GetCountryCode() is not NoCountryCode and var code)
            inImage.Sprite = UIFlags.instance.GetFlag(code);
        else
            return false;
        return true;
    }
}
