/*
 * Keeps a person's first, last and full name in step. The firstName and lastName setters pass
 * their value through CalculateFirstName or CalculateLastName, which may take a cricketer's value
 * as the seed of a generated name, and then through SetName, which rebuilds the full name. The
 * seed is read together with the stored nationality, so the country has to be set before the
 * names.
 */
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Model;

public partial class Person
{
    /// <summary>
    /// Letters kept from each end. A name of up to 6 letters stays whole, while "Anderson" becomes
    /// "Andson".
    /// </summary>
    private const int ShortFormEndLength = 3;

    [JsonIgnore]
    public virtual string fullName
    {
        get => string.IsNullOrEmpty(mFullName) ? mFullName = $"{mFirstName} {mLastName}" : mFullName;
        // Leaves the two parts alone, and the next SetName overwrites it, so a full name of its
        // own must be set last, as PlayerHLW.SetupFromPerson does.
        set => mFullName = value;
    }

    [JsonIgnore]
    public virtual string firstName
    {
        get => mFirstName;
        set => SetName(CalculateFirstName(this is Cricketer, value, mNationality), mLastName);
    }

    [JsonIgnore]
    public virtual string lastName
    {
        get => mLastName;
        set => SetName(mFirstName, CalculateLastName(this is Cricketer, value, mNationality));
    }

    [JsonIgnore]
    public virtual string twitterName => GetTwitterName();

    /// <summary>The handle's text, with this person as its subject.</summary>
    public string GetTwitterName()
    {
        // The subject is shared by all texts, so the previous one is put back for a caller that is
        // using it.
        var subject = StringVariableParser.subject;
        StringVariableParser.subject = this;
        var handle = Localisation.Localise(mTwitterNameLocalisationID);
        StringVariableParser.subject = subject;
        return handle;
    }

    /// <summary>
    /// The test for a running app comes first because CalculateFullName relies on it when it
    /// reaches for the app's databases.
    /// </summary>
    protected static bool usesGeneratedNames =>
        RunningGame.app != null && (DesignData.instance.useGeneratedPersonData || GameUtility.localUseGeneratedPersonDataOveride);

    public static string CalculateFullName(bool isFootballer, string inValue, Nationality.Country inNationality) =>
        isFootballer && usesGeneratedNames ? RunningGame.app!.databases.nameGenerator.GetFullName(inValue, inNationality) : inValue;

    public static string CalculateFirstName(bool isFootballer, string inValue, Nationality.Country inNationality) =>
        SplitName(CalculateFullName(isFootballer, inValue, inNationality)).first;

    public static string CalculateLastName(bool isFootballer, string inValue, Nationality.Country inNationality) =>
        SplitName(CalculateFullName(isFootballer, inValue, inNationality)).last;

    /// <summary>Stores both names as they are, and the full name made of them.</summary>
    public void SetName(string inFirstName, string inLastName)
    {
        mFirstName = inFirstName;
        mLastName = inLastName;
        mFullName = $"{inFirstName} {inLastName}";
    }

    public void SetManagerFirstNameTutorial(string inValue) => SetName(inValue, mLastName);

    public void SetManagerLastNameTutorial(string inValue) => SetName(mFirstName, inValue);

    /// <summary>The last name, with the middle of a long one left out.</summary>
    public string GetShortFormName() => mLastName is { Length: > 2 * ShortFormEndLength }
        ? mLastName[..ShortFormEndLength] + mLastName[^ShortFormEndLength..]
        : mLastName ?? "";

    public void CalculateTwitterName()
    {
        // Without a handle for fans the present text ID stays.
        if (Databases.current.twitterHandlesDatabase.GetTwitterHandle(CriteriaEnum.Criteria.Fan) is { } handle)
            mTwitterNameLocalisationID = handle.localisationID;
    }

    /// <summary>
    /// Cuts at the first blank: "Jan van Dijk" gives "Jan" and "van Dijk". With no blank, or one at
    /// the very start, both parts are the whole text, so a single word survives either setter.
    /// </summary>
    private static (string first, string last) SplitName(string inName) =>
        inName.IndexOf(' ') is > 0 and var blank ? (inName[..blank], inName[(blank + 1)..]) : (inName, inName);
}
