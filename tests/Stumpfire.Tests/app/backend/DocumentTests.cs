/*
 * Exercises how title data, user data and entity files travel from the scripted backend to typed
 * objects. A test usually sets Backend.Script first, asks a manager for something, and lets Play
 * pass frames until the answers arrive; then it compares the manager's state with the recorded
 * Backend.Calls. Tests of pure parsing skip the backend and hand text or bytes straight to the
 * manager.
 */
using System.IO.Compression;

namespace Stumpfire.Tests;

public class DocumentTests : BackendClientTest
{
    /// <summary>
    /// Lists "teams" alone, so asking for another name takes the path without a file.
    /// </summary>
    private static readonly EntityFileListing Listing = new(
        new EntityKey("me"), new() { ["teams"] = new EntityFile("teams", "local:teams") });

    [Theory]
    [InlineData("2024.2.17", "2024.2.0")]
    [InlineData("1.5.3.9", "1.5.0")]
    [InlineData("3.1", "")]
    public void The_backend_knows_a_release_without_its_patch(string app, string backend) =>
        Assert.Equal(backend, GameVersion.ToBackendVersion(app));

    [Fact]
    public void Every_document_but_the_three_shared_ones_is_keyed_by_version()
    {
        var keys = TitleDataKeys.GetAllTitleDataKeys();
        // Keeps the keys that lack the version suffix. They are sorted before the comparison, so
        // the order in which the keys are listed does not matter.
        var bare = keys.Where(key => !key.EndsWith("_" + PlayfabUtilities.GetVersionForPlayfab()));

        Assert.Equal(27, keys.Count);
        Assert.Equal(["ServerFallbackData", "VersionData", "WeeklyObjectiveGlobalData"], bare.Order());
    }

    [Fact]
    public void A_document_is_parsed_once_and_again_when_new_text_arrives()
    {
        var titleData = new TitleDataManager();
        void Deliver(string text) =>
            titleData.ParseUserData(new Dictionary<string, string> { [titleData.DataKey<DesignData>()] = text });

        // Assert.Same compares references: two equal objects from two parses would fail. The next
        // delivery must therefore displace the kept object, or the value would still read 1.
        Deliver("""{"rushWatchAdTimeReductionSeconds":1}""");
        Assert.Same(titleData.GetData<DesignData>(), titleData.GetData<DesignData>());

        Deliver("""{"rushWatchAdTimeReductionSeconds":2}""");
        Assert.Equal(2, titleData.GetData<DesignData>()!.rushWatchAdTimeReductionSeconds);

        Deliver("");
        Assert.False(titleData.ValidateData<DesignData>());
    }

    [Fact]
    public void A_shared_document_is_refreshed_under_the_key_that_it_is_read_by()
    {
        // Echoes whichever keys were asked for, so the 4 is found at the end only if the document
        // was requested under the key that GetData later uses.
        Backend.Script = call => call switch
        {
            LoginCall => new LoginAnswer("me", "ticket", new EntityKey("me")),
            TitleDataCall asked => new Documents(asked.Keys.ToDictionary(key => key, _ => """{"currentObjectiveIndex":4}""")),
            _ => new FunctionAnswer("{}"),
        };
        var titleData = new TitleDataManager();
        var isRefreshed = false;

        // Asked once before the login and once after it; the two requests together may lead to
        // only one TitleDataCall.
        titleData.RequestSpecificData<WeeklyObjectiveGlobalData>(() => isRefreshed = true);
        PlayfabUtilities.Send(new LoginCall(new Identity(IdentityKind.Device, "me"), CreateAccount: true, "tests", []));
        Play();
        titleData.RequestSpecificData<WeeklyObjectiveGlobalData>(() => isRefreshed = true);
        Play();

        Assert.True(isRefreshed);
        Assert.Equal([nameof(WeeklyObjectiveGlobalData)], Assert.Single(Backend.Calls.OfType<TitleDataCall>()).Keys);
        Assert.Equal(4, titleData.GetData<WeeklyObjectiveGlobalData>()!.currentObjectiveIndex);
    }

    [Fact]
    public void Failed_loads_are_repeated_and_a_damaged_record_costs_only_itself()
    {
        // A call is recorded before the script runs, so the count is already 1 for the first one
        // and calls 1 to 3 fail.
        Backend.Script = call => call switch
        {
            _ when Backend.Calls.Count <= 3 => Outage,
            UserDataCall => new Documents(new() { ["CareerXPUserData"] = """{"level":7}""", ["PackUserData"] = "{" }),
            _ => new Inventory(new() { ["MN"] = 500 }),
        };
        var userData = new UserDataManager();
        var completions = 0;

        userData.LoadUserData(() => completions++);
        Play(3);
        Assert.False(userData.isReady);
        Play(3);

        // The completion callback runs once, however many attempts the load took.
        Assert.Equal((true, 1), (userData.isReady, completions));
        Assert.Equal(7, userData.GetData<CareerXPUserData>()!.level);
        Assert.False(userData.ValidateData<PackUserData>());
        Assert.Equal(500, userData.GetVirtualCurrency(FinanceKinds.Currency.Money));
        Assert.Equal(0, userData.GetVirtualCurrency(FinanceKinds.Currency.Fans));
        Assert.Contains(TakeErrors(), error => error.Contains(nameof(PackUserData)));
    }

    [Theory]
    [InlineData("teams", "A")]
    [InlineData("unlisted", null)]
    public void An_entity_file_is_handed_over_on_a_later_frame(string name, string? opponent)
    {
        var teams = new LeagueTeamData { cupTeamsData = [new() { playfabID = "A" }] };
        Backend.Script = _ => new DownloadedFile(EntityFileFormat.Write(teams));
        List<string?> received = [];

        SaveDataManager.GetEntityFileData<LeagueTeamData>(Listing, file => received.Add(file?.cupTeamsData[0].playfabID), name);
        // Nothing may arrive inside the call itself. The request is static and OnUpdate below runs
        // on a manager made afterwards, so a waiting file cannot belong to one instance.
        Assert.Empty(received);
        Play();
        new SaveDataManager().OnUpdate();

        Assert.Equal([opponent], received);
    }

    /// <summary>
    /// The prefix holds the length in groups of seven bits, lowest first: AC gives 44 and 02 adds 2
    /// × 128, making 300. Longer content is accepted and 299 bytes are too few. A prefix of 01
    /// covers just the opening brace, and the last one is too long for a 32-bit length.
    /// </summary>
    [Theory]
    [InlineData("AC02", 300, true)]
    [InlineData("AC02", 310, true)]
    [InlineData("AC02", 299, false)]
    [InlineData("01", 300, false)]
    [InlineData("FFFFFFFFFF01", 300, false)]
    public void An_entity_file_needs_as_much_json_as_its_prefix_says(string prefix, int length, bool reads)
    {
        var file = new MemoryStream();
        // The deflate stream must be closed before ToArray, since closing writes its last block; a
        // MemoryStream still gives its bytes afterwards.
        using (var deflate = new DeflateStream(file, CompressionMode.Compress))
            deflate.Write([.. Convert.FromHexString(prefix), .. System.Text.Encoding.UTF8.GetBytes("{}".PadRight(length))]);

        Assert.Equal(reads, SaveDataManager.OnBytesReceived<LeagueTeamData>(file.ToArray()) is not null);
    }
}
