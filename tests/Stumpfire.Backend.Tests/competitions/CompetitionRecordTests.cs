using System.Text.Json.Nodes;
using static Stumpfire.Core.CompetitionsDatabase;
using Result = Stumpfire.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend.Tests;

/// <summary>
/// The game puts the competition records of an answer in place of its own, so an answer that holds one must hold it as the
/// call left it, and a call that changes the cup must answer with it.
/// </summary>
public sealed class CompetitionRecordTests(CompetitionRecordTests.World world) : IClassFixture<CompetitionRecordTests.World>
{
    /// <summary>One backend for all the functions, since loading its tables is most of the cost.</summary>
    public sealed class World : IDisposable
    {
        internal TestBackend Backend { get; } = new();

        public void Dispose() => Backend.Dispose();
    }

    /// <summary>Its answer is the league record itself, by the console's wire, and the console reloads after it.</summary>
    private static readonly AzureFunction[] AnswerOnlyTheLeague = [AzureFunction.GenerateNextCupMatchResult];

    public static TheoryData<string> Functions => [.. Handlers.Functions.Keys.Order()];

    [Theory]
    [MemberData(nameof(Functions))]
    public void AnAnswerHoldsTheCompetitionRecordsAsItsCallLeftThem(string name)
    {
        var function = Handlers.Functions[name];
        var player = OutOfACupWithAResultUnseen();
        var before = Stored(player);
        var (answer, error) = player.TrySend(new FunctionCall($"{name}_2024.2.0", RequestFor(player, function)));
        if (error is not null)
            return;

        var after = Stored(player);
        var parts = answer!.Result is { } text ? JsonNode.Parse(text) : null;
        foreach (var kind in CompetitionRecords.Kinds)
        {
            if (HasPlace(function.ResultType, kind, parts, out var carried))
                Assert.True(Same(kind, after[kind], carried), $"{name} answers with a {kind.Name} that is not the one stored.");
            else if (kind == typeof(CupUserData) && after[kind] is not null && before[kind] != after[kind])
                Assert.Contains(function.Name, AnswerOnlyTheLeague);
        }
    }

    /// <summary>A club just knocked out of the career cup, with the result neither seen nor paid, nor the prize claimed.</summary>
    private TestPlayer OutOfACupWithAResultUnseen()
    {
        var player = world.Backend.NewCareer();
        var tutorialOver = new RequestSetGameStateUserData
        {
            previousGameState = GameState.State.FrontendState,
            currentNewGameState = NewGameState.InternalState.Exit,
        };
        player.Call(AzureFunction.UpdateGameStateUserData, tutorialOver);
        player.Call(AzureFunction.GetLeagueUserData);
        player.Arrange(account => Cup.Held(account, Competition.Cup).PlayRound(Result.Lose));
        player.Call(AzureFunction.GetLeagueUserData);
        return player;
    }

    /// <summary>What the game sends in the cup, and for any other function a request with something in each part.</summary>
    private static string RequestFor(TestPlayer player, CloudFunction function)
    {
        RequestBase? request = function.Name switch
        {
            AzureFunction.RevealMatchResults => new RequestRevealMatchResults
            {
                data = [new() { competition = Competition.Cup, knockoutRound = 1, groupStageRound = int.MaxValue }],
            },
            AzureFunction.RequestMatchRewards => new RequestMatchRewards
            {
                rewardsData = [new() { competition = Competition.Cup, knockoutRound = 1, groupStageRound = int.MaxValue }],
            },
            AzureFunction.ClaimCompetitionRewards => new RequestClaimCompetitionRewards { competition = Competition.Cup },
            AzureFunction.ScoutOpponentTeam => new RequestScoutOpponentTeam
            {
                watchAd = true,
                competition = Competition.Cup,
                teamID = player.Inspect(account => Cup.Held(account, Competition.Cup).Bracket.matchData.InRound(0).Of(account.Id)
                    .Single().GetOpponentID(account.Id)),
                round = 0,
            },
            _ => null,
        };
        return request is null ? Mutations.Of(function.RequestType ?? typeof(RequestBase), player.Id).First() : Json.Write(request);
    }

    private static Dictionary<Type, string?> Stored(TestPlayer player) =>
        player.Inspect(account => CompetitionRecords.Kinds.ToDictionary(kind => kind, kind => account.Records.Text(kind.Name)));

    /// <summary>Whether the answer has a place for this kind of record, and what it holds there.</summary>
    private static bool HasPlace(Type result, Type kind, JsonNode? parts, out JsonNode? carried)
    {
        var place = result == kind ? "" : result.GetFields().FirstOrDefault(field => field.FieldType == kind)?.Name;
        carried = place == "" ? parts : place is null ? null : parts?[place];
        return place is not null;
    }

    private static bool Same(Type kind, string? stored, JsonNode? carried) =>
        (stored, carried) switch
        {
            (null, null) => true,
            (null, _) or (_, null) => false,
            _ => Json.Write(Json.Read(stored, kind)) == Json.Write(Json.ReadResult(carried.ToJsonString(), kind)),
        };
}
