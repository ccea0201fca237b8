/*
 * Covers the general helpers that the rest of the game builds on: seeded random numbers, easing
 * curves, deep copies, archives, nationality lookups and table searches. Most tests call one
 * helper and compare it with a value worked out independently. Random results are checked with
 * fixed seeds, so each run sees the same draws. The small graph class at the end exists only to
 * give the copy tests a cycle, a dictionary and a reference to a screen node.
 */
using System.IO.Compression;
using Country = Stumpfire.Rules.Core.Nationality.Country;
using Easing = Stumpfire.Rules.Core.EasingUtility.Easing;

namespace Stumpfire.Tests.Foundations;

public sealed class HelperTests : HostedTest
{
    // The runtime's seeded generator follows the same published method, which makes it an independent witness.
    [Theory]
    [InlineData(0)]
    [InlineData(-17)]
    [InlineData(int.MinValue)]
    public void ASeedGivesTheKnownSequence(int seed)
    {
        // Equality is exact, so one draw out of step fails. int.MinValue is among the seeds
        // because its absolute value does not fit in an int.
        var (ours, witness) = (new RandomGenerator(seed), new Random(seed));
        for (var i = 0; i < 200; i++)
            Assert.Equal(witness.NextDouble(), ours.NextDouble());
    }

    [Fact]
    public void PicksFavourTheMiddleOfAList()
    {
        var random = new RandomGenerator(1);
        string[] choices = ["first", "middle", "last"];

        var picks = Enumerable.Range(0, 4000).Select(_ => choices.GetRandomElement(random)).ToList();

        // Shares of a quarter, a half and a quarter, as when a number from 0 to 2 is rounded to
        // the nearest index. Dividing by 1000 and rounding leaves each count about 500 of slack.
        Assert.Equal([1, 2, 1], choices.Select(choice => Math.Round(picks.Count(pick => pick == choice) / 1000.0)));
    }

    /// <summary>
    /// Time past the end is held at 1. OutExp stops at 1 - 2^-10 and never quite arrives, so
    /// callers cannot wait for the exact target. OutInCubic at 0.75 is halfway through its second
    /// half: 0.5 + 0.5 * 0.5^3 = 0.5625.
    /// </summary>
    [Theory]
    [InlineData(Easing.OutQuad, 1.5f, 1f)]
    [InlineData(Easing.OutExp, 1f, 0.9990234f)]
    [InlineData(Easing.InOutBack, 0.25f, -0.0438488f)]
    [InlineData(Easing.InOutElastic, 0.6f, 1.0625f)]
    [InlineData(Easing.OutInSin, 0.1f, 0.175528f)]
    [InlineData(Easing.OutInCubic, 0.75f, 0.5625f)]
    [InlineData(Easing.OutBounce, 0.5f, 0.765625f)]
    public void CurvesPassThroughTheirKnownPoints(Easing easing, float t, float value) =>
        Assert.Equal(value, EasingUtility.EaseByType(easing, 0f, 1f, t), 0.00001f);

    [Fact]
    public void ACloneKeepsTheShapeOfTheGraphAndSharesNothingWithIt()
    {
        var original = new Link { Colours = { ["kit"] = new ColorClass(1f, 0f, 0f) } };
        // The object holds itself twice, so a copy that did not remember what it had already
        // copied would never end, or would give two different objects.
        original.Next = [original, original];

        var clone = GameUtility.DeepClone(original);
        clone.Colours["kit"].r = 0.5f;

        Assert.All(clone.Next, next => Assert.Same(clone, next));
        Assert.Equal(1f, original.Colours["kit"].r);
    }

    /// <summary>
    /// A node belongs to the screen, so the copy keeps the same reference instead of duplicating
    /// it. Writing one as JSON must throw.
    /// </summary>
    [Fact]
    public void ACopyRefersToTheScreensObjectsAndNoNodeIsWritten()
    {
        var badge = new Node("badge");

        Assert.Same(badge, GameUtility.DeepClone(new Link { Picture = badge }).Picture);
        Assert.Throws<System.Text.Json.JsonException>(() => Json.Write(new Link { Picture = badge }));
    }

    [Fact]
    public void AnArchiveCannotWriteOutsideItsFolder()
    {
        var zip = Path.Combine(Folder, "photos.zip");
        // The block closes the archive before it is unpacked; the zip's directory is only written
        // on closing.
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
            archive.CreateEntry("../escaped.png");

        Assert.Throws<IOException>(() => FileUtility.DecompressFile(zip, Path.Combine(Folder, "photos")));
        Assert.False(File.Exists(Path.Combine(Folder, "escaped.png")));
    }

    /// <summary>
    /// The last tag that can be read wins, and text may stand before Country_ in it. Country.Count
    /// is the answer when no tag fits: another kind of tag, no number, or a negative one.
    /// </summary>
    [Theory]
    [InlineData(Country.Scotland, "Country_58", "title.A.Country_165")]
    [InlineData(Country.Count, "Language_French")]
    [InlineData(Country.Count, "Country")]
    [InlineData(Country.Count, "Country_-4")]
    public void AProfileHasTheNationalityOfItsLastReadableTag(Country country, params string[] tags) =>
        Assert.Equal(country, new PlayerProfile { Tags = [.. tags.Select(tag => new PlayerTag(tag))] }.GetCountryEnum());

    /// <summary>
    /// GB covers nations that the game keeps apart, Scotland among them, and is taken as England.
    /// </summary>
    [Theory]
    [InlineData(CountryCode.IN, Country.India)]
    [InlineData(CountryCode.GB, Country.England)]
    [InlineData(CountryCode.AQ, Country.Aruba)]
    public void CountryCodesMapToNationalities(CountryCode code, Country country) =>
        Assert.Equal(country, GameUtility.GetCountryFromCountryCode(code));

    [Fact]
    public void MembersShowTheTextTheyAreAnnotatedWithOrElseTheirNameInWords() =>
        Assert.Equal(
            ["Guard", "Swing", "Run Chaser", Localisation.Localise(Texts.Keys.PositionBatter)],
            new Enum[] { SimTeam.FieldSetup.Defensive, Cricketer.BowlType.Swing, TraitData.Trait.ChaserWK, Cricketer.Position.Batter }
                .Select(member => member.GetText()));

    /// <summary>
    /// Id 5 is found although it lies in the first slot. Id 4 is within the table's size but
    /// absent, so it gives null, while 40 is beyond the size and gets an entry drawn with the id as
    /// seed, the same one each time.
    /// </summary>
    [Fact]
    public void AnEntryIsFoundWhereverItLiesAndAnIdBeyondTheTableGetsAStandIn()
    {
        List<string> table = ["5", "1", "2", "3", "9"];
        string? Find(int id) => table.GetEntry(id, (entry, wanted) => entry == $"{wanted}");

        Assert.Equal("5", Find(5));
        Assert.Null(Find(4));
        Assert.Equal(table.GetRandomElement(inSeed: 40), Find(40));
    }

    private sealed class Link
    {
        public Dictionary<string, ColorClass> Colours = [];
        public Link[] Next = [];
        public object? Picture;
    }
}
