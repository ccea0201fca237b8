/*
 * Holds a person's identity in public fields, with virtual properties over them that a subclass
 * can override, as PlayerHLW does for team. Here team is null and ignores what is set. Age and
 * date of birth are stored apart, and changing one does not update the other.
 */
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Model;

/// <summary>Any named human of the game. A stored person is his fields; the properties never travel.</summary>
public partial class Person
{
    public enum Gender { Male, Female }

    public enum Opinion { Miserable, Unhappy, Content, Happy, Excited, Hysterical }

    /// <summary>
    /// The year in which ages are counted, whatever the real date: somebody aged 30 is born in
    /// 1980.
    /// </summary>
    private const int YearOfAges = 2010;
    private static readonly DateTime UnknownDateOfBirth = new(1990, 1, 1);

    public string mFullName = "Ron Manager";
    public string mFirstName = "Ron";
    public string mLastName = "Manager";
    public string mTwitterNameLocalisationID = "Manager";

    /// <summary>0 while the date of birth is not set.</summary>
    public int mDOBYear;

    public int mDOBMonth;
    public int mDOBDay;
    public int mAge;
    public Gender mGender = Gender.Male;
    public Nationality.Country mNationality = Nationality.Country.England;

    [JsonIgnore]
    public virtual Gender gender
    {
        get => mGender;
        set => mGender = value;
    }

    [JsonIgnore]
    public virtual int age
    {
        get => mAge;
        set => mAge = value;
    }

    [JsonIgnore]
    public virtual Nationality.Country country
    {
        get => mNationality;
        set => mNationality = value;
    }

    /// <summary>His club; unset for a person who belongs to none.</summary>
    [JsonIgnore]
    public virtual Team team
    {
        get => null!;
        set { }
    }

    public static DateTime GetRandomDateOfBirth(int inAge) =>
        new(YearOfAges - inAge, month: RandomUtility.GetRandom(1, 12), day: RandomUtility.GetRandom(1, 29));

    /// <summary>
    /// Each bound belongs to the opinion above it: 0.5 is already Happy, and anything below 0.1,
    /// negatives included, is Miserable.
    /// </summary>
    public static Opinion GetOpinion(float inNormalisedValue) => inNormalisedValue switch
    {
        < 0.1f => Opinion.Miserable,
        < 0.25f => Opinion.Unhappy,
        < 0.5f => Opinion.Content,
        < 0.8f => Opinion.Happy,
        < 0.98f => Opinion.Excited,
        _ => Opinion.Hysterical,
    };

    public DateTime GetDateOfBirth() => mDOBYear == 0 ? UnknownDateOfBirth : new DateTime(mDOBYear, mDOBMonth, mDOBDay);

    /// <summary>
    /// Writes all three parts together. A DateTime's year is at least 1, so a date set here can't
    /// be mistaken for the 0 that means unset.
    /// </summary>
    protected void SetDateOfBirth(DateTime inDate) => (mDOBYear, mDOBMonth, mDOBDay) = (inDate.Year, inDate.Month, inDate.Day);
}
