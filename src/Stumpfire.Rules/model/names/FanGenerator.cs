/*
 * Makes up a fan by random draws of a country, an age and two names. The first and last name are
 * drawn separately from lists loaded on first use and then kept, so neither depends on the country
 * drawn.
 */
namespace Stumpfire.Rules.Model;

/// <summary>Makes up supporters.</summary>
public class FanGenerator
{
    private const int YoungestAge = 9;
    private const int OldestAge = 98;

    public string[] firstNames => field ??= NameList.Load("Data/Names/FanFirstNames");

    public string[] lastNames => field ??= NameList.Load("Data/Names/FanSurnames");

    public Fan GetFan()
    {
        var nationality = (Nationality.Country)RandomUtility.GetRandom(0f, (float)Nationality.Country.Bermuda);
        var age = RandomUtility.GetRandom(YoungestAge, OldestAge + 1);
        var fan = new Fan();
        fan.Setup(GetRandomString(firstNames), GetRandomString(lastNames), age, nationality);
        return fan;
    }

    public string GetRandomString(string[] inString) => RoundedDraw.From(inString);
}
