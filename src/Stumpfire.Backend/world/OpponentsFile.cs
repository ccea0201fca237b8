using System.Text;
using System.Text.Json;

namespace Stumpfire.Backend;

/// <summary>
/// The file of the records of a club's opponents, which the game fetches so that it need not ask for them one by one. What is
/// stored is which clubs it lists; their records go into it as they stand when it is first fetched, so that drawing a league
/// or a cup copies none of them, and the save holds each only once.
/// </summary>
internal static class OpponentsFile
{
    public const string Name = LeagueTeamData.FileName;

    /// <summary>The clubs in each part of the file, in its order. Stored.</summary>
    private sealed class FiledOpponents
    {
        /// <summary>Counts the filings, so that a file filed again with the same clubs is put together again.</summary>
        public int Edition { get; set; }

        public List<string> League { get; set; } = [];
        public List<string> Cup { get; set; } = [];
        public List<string> SuperLeagueCup { get; set; } = [];
    }

    /// <summary>Lists the club's opponents as its competitions now stand, giving each bot among them its records.</summary>
    public static void File(Account account)
    {
        var cupGroups = account.SuperLeagueCup.cupData?.sharedData?.groupStagesData ?? [];
        var cupDraw = account.CareerCup?.careerCupData?.knockoutData?.matchData.InRound(0) ?? [];
        account.Private.Set(new FiledOpponents
        {
            Edition = (account.Private.Peek<FiledOpponents>()?.Edition ?? 0) + 1,
            League = Opponents(account.League.careerLeagueData!.leagueData!.GetTeamIDs()),
            Cup = Opponents(cupDraw.SelectMany(fixture => new[] { fixture.x, fixture.y })),
            SuperLeagueCup = Opponents(cupGroups.SelectMany(group => group.GetTeamIDs())),
        });

        // A save from before kept a copy of every record in the file itself.
        account.RemoveFile(Name);

        List<string> Opponents(IEnumerable<string> clubs) =>
            [.. clubs.Except([account.Id]).Where(id => account.World.FindAccount(id) is not null)];
    }

    /// <summary>The file as it is downloaded, or null when the club has no opponents listed.</summary>
    public static byte[]? Packed(Account account)
    {
        if (account.Private.Text(nameof(FiledOpponents)) is not { } listing)
            return null;

        return account.World.ComposedFiles.Get(
            account.Id, listing, () => EntityFileFormat.Pack(Text(account, Json.Read<FiledOpponents>(listing)!)));
    }

    private static string Text(Account account, FiledOpponents filed)
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartObject();
            Part(writer, account.World, nameof(LeagueTeamData.leagueTeamsData), filed.League);
            Part(writer, account.World, nameof(LeagueTeamData.cupTeamsData), filed.Cup);
            Part(writer, account.World, nameof(LeagueTeamData.superLeagueCupTeamsData), filed.SuperLeagueCup);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    private static void Part(Utf8JsonWriter writer, GameWorld world, string name, List<string> clubs)
    {
        writer.WriteStartArray(name);
        foreach (var club in clubs)
        {
            // A club whose account has since gone has no records left, and is left out.
            var records = world.Open(new Shelf(club, ShelfKind.Records));
            var stored = records.Texts();
            if (stored.Count == 0)
                continue;

            writer.WriteStartObject();
            writer.WriteString(nameof(CompetitionTeamData.playfabID), club);
            writer.WriteString(nameof(CompetitionTeamData.entityID), club);
            writer.WriteStartObject(nameof(CompetitionTeamData.saveData));
            Record<TeamUserData>(writer, records, stored, nameof(SaveData.teamUserData));
            Record<SquadUserData>(writer, records, stored, nameof(SaveData.squadUserData));
            Record<TeamCustomisationUserData>(writer, records, stored, nameof(SaveData.teamCustomisationUserData));
            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// The stored text goes in as it is. One that is missing or cannot be read goes through the reading of records, which
    /// sets a damaged one aside and starts it afresh.
    /// </summary>
    private static void Record<T>(Utf8JsonWriter writer, RecordSet records, Dictionary<string, string> stored, string name)
        where T : class, new()
    {
        writer.WritePropertyName(name);
        if (!stored.TryGetValue(typeof(T).Name, out var text) || !TryWrite(writer, text))
            writer.WriteRawValue(Json.Write(records.Find<T>() ?? new T()), skipInputValidation: true);
    }

    // The text is checked before any of it is written.
    private static bool TryWrite(Utf8JsonWriter writer, string stored)
    {
        try
        {
            writer.WriteRawValue(stored);
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or JsonException)
        {
            return false;
        }
    }
}
