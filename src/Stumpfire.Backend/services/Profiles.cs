/*
 * Reads any player's profile through StoredData.Player and writes to the caller's own. Language
 * and country are kept as prefixed tags in the profile: the update calls strip the prefix from the
 * tag they are sent, check the rest against an enum, and store it again under the same prefix.
 * SetLanguage and SetCountry are also open to other classes, but SetCountry takes a value that is
 * already an enum and does no check of its own.
 */
using System.Globalization;

namespace Stumpfire.Backend;

/// <summary>Serves anybody's profile, and lets the caller change their own.</summary>
internal static class Profiles
{
    private const string LanguagePrefix = "Language_";
    private const string CountryPrefix = "Country_";
    private const int LongestAvatar = 512;

    [Operation]
    public static PlayerProfile Fetch(Account account, ProfileCall call) =>
        StoredData.Player(account, call.PlayerId).Profile.ToWire();

    [Operation]
    public static PlayerTags Tags(Account account, PlayerTagsCall call) =>
        new(StoredData.Player(account, call.PlayerId).Profile.Tags);

    [Operation]
    public static void SetDisplayName(Account account, SetDisplayNameCall call) =>
        account.Profile.DisplayName = Names.OfClub(call.Name);

    [Operation]
    public static void SetAvatar(Account account, SetAvatarCall call)
    {
        Require.Valid(call.AvatarUrl.Length <= LongestAvatar, "The avatar text is too long.");
        account.Profile.AvatarUrl = call.AvatarUrl;
    }

    [CloudFunction(AzureFunction.RequestFullAvatarURL, BeforeCareer = true)]
    public static FullAvatarURLResult SetFullAvatar(Account account, RequestFullAvatarURL request)
    {
        Require.Allowed(request.playfabID == account.Id, "Only the caller's own avatar can be changed.");
        // Going through SetAvatar applies the same length limit here, and a text of 513 characters
        // is refused before the answer is built.
        SetAvatar(account, new SetAvatarCall(request.photoURL));
        return new() { playfabID = account.Id, avatarURL = request.photoURL };
    }

    [CloudFunction(AzureFunction.UpdateLanguageTag, BeforeCareer = true)]
    public static void UpdateLanguage(Account account, RequestSetLanguageTag request) =>
        SetLanguage(account, request.languageTag);

    [CloudFunction(AzureFunction.UpdateCountryTag, BeforeCareer = true)]
    public static void UpdateCountry(Account account, RequestSetCountryTag request)
    {
        // The country travels as a number: "Country_44" leaves "44", which must also be a defined
        // value of the enum. A tag without the prefix leaves an empty text, which does not parse.
        var isNumber = int.TryParse(ValueOf(request.countryTag, CountryPrefix), CultureInfo.InvariantCulture, out var country);
        Require.Valid(isNumber && Enum.IsDefined((Nationality.Country)country), "The tag names no country.");
        SetCountry(account, (Nationality.Country)country);
    }

    /// <summary>The nationality whose flag the club's profile shows to everybody.</summary>
    public static void SetCountry(Account account, Nationality.Country country) =>
        account.Profile.SetTag(CountryPrefix, (int)country);

    public static bool HasCountry(Account account) =>
        account.Profile.Tags.Exists(tag => tag.StartsWith(CountryPrefix, StringComparison.Ordinal));

    public static void SetLanguage(Account account, string tag)
    {
        var language = ValueOf(tag, LanguagePrefix);
        // Languages are matched by the enum's member names, case included, so a number in the text
        // is refused, unlike in a country tag.
        Require.Valid(Enum.IsDefined(typeof(Language), language), "The tag names no language.");
        account.Profile.SetTag(LanguagePrefix, language);
    }

    private static string ValueOf(string tag, string prefix) =>
        tag.StartsWith(prefix, StringComparison.Ordinal) ? tag[prefix.Length..] : "";
}
