/*
 * Checks generated names and fans against the game's own name lists. Most tests draw on the same
 * fixed seeds, so the names they look at do not change from run to run.
 */
using static Stumpfire.Rules.Core.Nationality;

namespace Stumpfire.Tests;

public class NameTests : BackendClientTest
{
    private static readonly string[] Seeds = [.. Enumerable.Range(0, 400).Select(seed => $"Seed {seed}")];

    private readonly NameGenerator names = new();

    [Fact]
    public void Every_nationality_has_names_that_may_be_shown()
    {
        // Country.Count marks the end of the list and is not a country.
        foreach (var country in Enum.GetValues<Country>().Where(country => country != Country.Count))
        {
            foreach (var seed in Seeds.Take(30))
            {
                var words = names.GetFullName(seed, country).Split(' ');
                // The pattern wants exactly two words with at least one character each, so a blank
                // inside either name fails.
                Assert.True(words is [[_, ..] first, [_, ..] last] && names.ValidateName(first, last));
            }
        }

        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void A_seed_gives_the_same_name_to_nationalities_that_share_lists() =>
        Assert.All(Seeds, seed =>
            Assert.Equal(names.GetFullName(seed, Country.India), names.GetFullName(seed, Country.Bangladesh)));

    [Fact]
    public void Three_in_four_British_surnames_are_English()
    {
        var english = Databases.current.nameDatabase.FindNamesForCountry(Country.England)!.surnames;
        // Three quarters of 400 seeds is 300, with 30 allowed either way.
        Assert.InRange(Seeds.Count(seed => english.Contains(names.GetFullName(seed, Country.UK).Split(' ')[1])), 270, 330);
    }

    /// <summary>
    /// "Ben" passes with another surname, so the first row is refused as a pair, while "satan" is
    /// refused as a first name alone.
    /// </summary>
    [Theory]
    [InlineData("ben", "DOVER", false)]
    [InlineData("Ben", "Walker", true)]
    [InlineData("satan", "Walker", false)]
    public void Blocked_names_are_refused_in_any_case(string first, string last, bool isAllowed) =>
        Assert.Equal(isAllowed, names.ValidateName(first, last));

    [Fact]
    public void Fans_are_born_to_match_their_age()
    {
        var fans = new FanGenerator();
        Assert.All(Seeds.Select(_ => fans.GetFan()), fan =>
        {
            Assert.InRange(fan.age, 9, 98);
            // Ages count back from 2010, so a fan of 30 is born in 1980.
            Assert.Equal(2010 - fan.age, fan.GetDateOfBirth().Year);
            Assert.Contains(fan.lastName, fans.lastNames);
        });
    }
}
