/*
 * Pins down what Json accepts and the exact text it writes. Read is the lenient way in for stored
 * records, ReadResult follows different rules for backend results, and Write and WriteResult
 * produce the two written forms. Most tests compare whole texts, so member order and number format
 * count as behaviour. The last test changes one cricketer field at a time to show that text kept
 * from an earlier write is not used once it is out of date.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stumpfire.Tests;

public class JsonTests : BackendClientTest
{
    /// <summary>
    /// Names are matched with their case: "bowler" is unknown, so it falls back to the first member
    /// and leaves a warning instead of failing the read.
    /// </summary>
    [Theory]
    [InlineData("\"Bowler\"", Cricketer.Position.Bowler, false)]
    [InlineData("2", Cricketer.Position.Bowler, false)]
    [InlineData("\"2\"", Cricketer.Position.Bowler, false)]
    [InlineData("\"bowler\"", Cricketer.Position.WicketKeeper, true)]
    public void A_stored_enum_reads_by_name_or_place_and_else_as_its_first_member(
        string json, Cricketer.Position read, bool warns)
    {
        Assert.Equal(read, Json.Read<Cricketer.Position>(json));
        Assert.Equal(warns, Logged(LogLevel.Warning).Any());
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Text converts to an int
    /// but yields 0 for a long. The 18-digit number would lose its final 1 if it passed through a
    /// double. A value of the wrong kind can give null without an exception.
    /// </summary>
    [Theory]
    [InlineData("2.5", typeof(int), 2)]
    [InlineData("3.5", typeof(int), 4)]
    [InlineData("\"12345\"", typeof(int), 12345)]
    [InlineData("\"12345\"", typeof(long), 0L)]
    [InlineData("639000000000000001", typeof(long), 639000000000000001L)]
    [InlineData("\"True\"", typeof(bool), true)]
    [InlineData("12", typeof(string), null)]
    [InlineData("[1]", typeof(int), null)]
    public void Stored_values_are_converted_to_their_field(string json, Type type, object? read) =>
        Assert.Equal(read, Json.Read(json, type));

    [Theory]
    [InlineData("[2,1,2]", typeof(int[]), typeof(int[]), 3)]
    [InlineData("[2,1,2]", typeof(List<int>), typeof(List<int>), 3)]
    [InlineData("[2,1,2]", typeof(IReadOnlyList<int>), typeof(List<int>), 3)]
    [InlineData("[2,1,2]", typeof(HashSet<int>), typeof(HashSet<int>), 2)]
    [InlineData("{\"a\":1,\"b\":2}", typeof(Dictionary<string, int>), typeof(Dictionary<string, int>), 2)]
    [InlineData("{\"Bowler\":1}", typeof(IDictionary<Cricketer.Position, int?>), typeof(Dictionary<Cricketer.Position, int?>), 1)]
    [InlineData("{\"a\":{\"b\":1}}", typeof(object), typeof(Dictionary<string, object>), 1)]
    public void Containers_are_read_into_the_collection_that_their_field_takes(
        string json, Type field, Type made, int count)
    {
        // The second read finds what the first learnt of the type.
        foreach (var read in new[] { Json.Read(json, field), Json.Read(json, field) })
        {
            // IsType demands the exact type, which shows what is built for an interface or object
            // field. The set ends with 2 members because the repeated 2 collapses.
            Assert.IsType(made, read);
            Assert.Equal(count, ((System.Collections.IEnumerable)read!).Cast<object>().Count());
        }
    }

    /// <summary>
    /// An undefined enum number throws, unlike an unknown enum name, and 3000000000 exceeds the int
    /// maximum of 2147483647. ThrowsAny also accepts subclasses, so one catch of JsonException
    /// covers these cases.
    /// </summary>
    [Theory]
    [InlineData("7", typeof(Cricketer.Position))]
    [InlineData("\"2024-03-01 10:00\"", typeof(DateTime))]
    [InlineData("3000000000", typeof(int))]
    [InlineData("\"\"", typeof(int))]
    [InlineData("{\"level\":\"high\"}", typeof(CareerXPUserData))]
    [InlineData("{\"level\":true}", typeof(CareerXPUserData))]
    [InlineData("{\"level\":", typeof(CareerXPUserData))]
    public void What_does_not_fit_fails_the_read_in_one_way(string json, Type type) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read(json, type));

    /// <summary>
    /// Differs from Read on both points: Read takes the name "Bowler", and it turns the text
    /// "12345" into 0 for a long.
    /// </summary>
    [Fact]
    public void Results_take_enums_only_as_numbers_and_long_numbers_also_as_text()
    {
        Assert.Equal(Cricketer.Position.Bowler, Json.ReadResult<Cricketer.Position>("2"));
        Assert.Throws<JsonException>(() => Json.ReadResult<Cricketer.Position>("\"Bowler\""));
        Assert.Equal(12345, Json.ReadResult<long>("\"12345\""));
    }

    [Fact]
    public void Dates_are_kept_in_utc()
    {
        // Noon at two hours ahead of UTC is 10:00 UTC; the half second is then written as .5
        // without trailing zeros.
        var read = Json.Read<DateTime>("\"2024-03-01T12:00:00+02:00\"");

        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal("\"2024-03-01T10:00:00.5Z\"", Json.Write(read.AddSeconds(0.5)));
    }

    [Fact]
    public void A_record_keeps_its_defaults_ignores_strangers_and_knows_older_names()
    {
        // LeagueWins differs from the field only in case, so it is ignored and leagueWins stays 0,
        // while the absent previousLeagueID keeps its default of -1. Of the older names, aScore
        // lands in x, homeScore in y and genResult in g.
        var record = Json.Read<LeagueUserData>(
            """{"LeagueWins":9,"cupWins":2,"previousSeasonLastMatchData":{"h":{"homeScore":80,"aScore":61,"genResult":true}}}""")!;

        Assert.Equal((0, 2, -1), (record.leagueWins, record.cupWins, record.previousLeagueID));
        Assert.Equal("""{"x":61,"y":80,"xNRR":0,"yNRR":0,"g":true}""", Json.Write(record.previousSeasonLastMatchData!.h));
    }

    [Fact]
    public void A_request_is_written_with_its_version_first_and_enums_by_name() => Assert.Equal(
        $$"""{"version":"{{PlayfabUtilities.GetVersionForPlayfab()}}","competition":"SuperCup"}""",
        Json.Write(new RequestEnterCompetition { competition = CompetitionsDatabase.Competition.SuperCup }));

    [Fact]
    public void Every_stored_record_and_result_reads_back_as_it_was_written()
    {
        // Types are found by reflection, so a new record or result joins the test without being
        // listed. In Json's own namespace the name must end in Result, elsewhere in UserData.
        // Those without a public parameterless constructor are left out, as Activator could not
        // create them.
        var types = typeof(Json).Assembly.GetTypes()
            .Where(type => type.Name.EndsWith(type.Namespace == typeof(Json).Namespace ? "Result" : "UserData"))
            .Where(type => type.GetConstructor([]) is not null);

        Assert.All(types, type =>
        {
            var written = Json.Write(Activator.CreateInstance(type));
            Assert.Equal(written, Json.Write(Json.Copy(Json.Read(written, type)!)));
        });
    }

    [Fact]
    public void A_list_of_numbers_is_written_as_its_numbers_would_be_one_by_one()
    {
        // The expected text comes from writing each number alone and joining the pieces with
        // commas. The lists hold the awkward values: integer limits, negative zero, NaN, infinity
        // and no elements at all.
        object[] lists = [new List<int> { 1, -2, int.MaxValue }, new List<long> { long.MinValue, 0 },
            new List<float> { 0.5f, -0f, 1e20f, float.NaN, float.PositiveInfinity, 0.1f }, new List<int>()];

        Assert.All(lists, list => Assert.Equal(
            $"[{string.Join(',', ((System.Collections.IEnumerable)list).Cast<object>().Select(number => Json.Write(number)))}]",
            Json.Write(list)));
    }

    /// <summary>
    /// Gives one case per public field, so a newly added field is tested too; if Change cannot
    /// handle its type, the test throws.
    /// </summary>
    public static TheoryData<string> CricketerFields => [.. typeof(CricketerUserData).GetFields().Select(member => member.Name)];

    /// <summary>A cricketer's text is kept between writes; whatever changes in his record must show in the next one.</summary>
    [Theory]
    [MemberData(nameof(CricketerFields))]
    public void A_cricketer_written_again_is_written_as_he_now_stands(string name)
    {
        var field = typeof(CricketerUserData).GetField(name)!;
        var cricketer = new CricketerUserData { id = 12, rHist = [0.5f], sHist = [1, 2], mNotPlayed = 3, ovr01 = 0.4f };
        var squad = new SquadUserData { players = [cricketer] };
        // Writing both forms here comes before the change on purpose: without an earlier write
        // there would be no kept text to go stale.
        var before = (Json.Write(squad), Json.WriteResult(squad));

        Change(cricketer, field);
        // The pair differs as soon as one of its texts does, so a field that appears in only one
        // of the two forms still passes.
        Assert.NotEqual(before, (Json.Write(squad), Json.WriteResult(squad)));
        Assert.Equal(Compact(Json.Write(squad, inIndented: true)), Json.Write(squad));
        Assert.Equal(Json.Write(squad), Json.Write(Json.Read<SquadUserData>(Json.Write(squad))));

        // Changed again in place, as the backend changes a record that it keeps between calls.
        Change(cricketer, field);
        Assert.Equal(Compact(Json.Write(squad, inIndented: true)), Json.Write(squad));
    }

    /// <summary>
    /// Gives the field a value different from its present one. Lists grow in place and the same
    /// instance is set back, so a check by reference would miss the change: sHist goes from [1, 2]
    /// to [1, 2, 7], then to [1, 2, 7, 7].
    /// </summary>
    private static void Change(CricketerUserData cricketer, FieldInfo field)
    {
        object? changed = field.GetValue(cricketer) switch
        {
            int number => number + 1,
            long number => number + 1,
            float number => number + 0.25f,
            Enum member => Enum.GetValues(member.GetType()).Cast<object>().First(other => !other.Equals(member)),
            List<float> ratings => Grown(ratings, 0.75f),
            List<int> counts => Grown(counts, 7),
            null when field.FieldType == typeof(List<int>) => new List<int> { 4 },
            var other => throw new InvalidOperationException($"No change is known for {field.Name}, a {other?.GetType()}."),
        };
        field.SetValue(cricketer, changed);

        static List<T> Grown<T>(List<T> list, T added)
        {
            list.Add(added);
            return list;
        }
    }

    /// <summary>
    /// Strips the indentation by parsing and rewriting. The relaxed encoder matters because the
    /// default one escapes characters such as + and non-ASCII letters, which could make equal data
    /// differ as text.
    /// </summary>
    private static string Compact(string indented) => JsonNode.Parse(indented)!.ToJsonString(
        new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
