/*
 * Sends the backend one call per registered function and checks that a competition record in the
 * answer equals the one then stored for the club. A case makes a new club with RequestFor's
 * arrangements on a backend shared through World, so cases share loaded tables but not a club.
 * Stored takes the records before and after, HasPlace finds where the answer's type can hold a
 * record, and Same compares the two. Functions listed in Refusals are checked only for their
 * message. The snapshot must come first, then the request, then the call, because building a
 * request can play matches or move the club elsewhere.
 */
using System.Text.Json.Nodes;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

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
        /// <summary>
        /// xUnit makes one World for the class but a new test object for each case, so what a call
        /// does to this backend stays for later cases. That is why a case starts from a player of
        /// its own.
        /// </summary>
        internal TestBackend Backend { get; } = new();

        /// <summary>
        /// xUnit calls this once, after the last case of the class has run.
        /// </summary>
        public void Dispose() => Backend.Dispose();
    }

    /// <summary>Its answer is the league record itself, by the console's wire, and the console reloads after it.</summary>
    private static readonly AzureFunction[] AnswerOnlyTheLeague = [AzureFunction.GenerateNextCupMatchResult];

    /// <summary>
    /// The functions that a club out of the cup has no call for: each needs a thing that this club has not got, a sponsor, a
    /// scouting under way, a pack or an unread article among them, and says which. None of them answers with a competition.
    /// </summary>
    private static readonly Dictionary<AzureFunction, string> Refusals = new()
    {
        [AzureFunction.ClaimBonusTarget] = "The club has no sponsor.",
        [AzureFunction.FinishSponsorship] = "The club has no sponsor.",
        [AzureFunction.SponsorshipClaimUpfront] = "The club has no sponsor.",
        [AzureFunction.RefreshSponsorOptions] = "There are no offers to replace.",
        [AzureFunction.ClaimWeeklyObjectiveReward] = "This week's objective has no step .",
        [AzureFunction.DebugCompleteWeeklyObjective] = "This week's objective has no step .",
        [AzureFunction.DebugCompleteScouting] = "The scouting is Available, not InProgress.",
        [AzureFunction.RequestCompleteScouting] = "The scouting is Available, not InProgress.",
        [AzureFunction.RequestRushScouting] = "The scouting is Available, not InProgress.",
        [AzureFunction.RequestPurchaseScoutedFootballer] = "The scouting is Available, not Completed.",
        [AzureFunction.RequestRerollScoutingFootballers] = "The scouting is Available, not Completed.",
        [AzureFunction.RequestRestartScouting] = "The scouting is Available, not Completed.",
        [AzureFunction.RequestAddPlayersFromPack] = "The pack held back no such cards.",
        [AzureFunction.RequestOpenPack] = "The club holds no such pack.",
        [AzureFunction.RequestPurchasePack] = "The club holds no such pack.",
        [AzureFunction.RequestOpenMatchRewardPack] = "The slot holds no pack.",
        [AzureFunction.RequestRushMatchRewardPack] = "The slot holds no pack.",
        [AzureFunction.RequestStartMatchRewardPack] = "The slot holds no pack.",
        [AzureFunction.RequestMatchPrizePack] = "The match prize has not been earned yet.",
        [AzureFunction.RequestClaimCareerXPRewards] = "The career road has no level 0.",
        [AzureFunction.RequestClaimGeneratedXPRewards] = "There is no such option.",
        [AzureFunction.RequestPlayerLevelUp] = "The level needs more experience.",
        [AzureFunction.RequestClaimNewsCompensation] = "There is no such article.",
        [AzureFunction.RequestReadNews] = "There is no such article.",
        [AzureFunction.RequestClaimReferReward] = "The slot holds no bonus.",
        [AzureFunction.RequestCompleteTraining] = "The cricketer is not training.",
        [AzureFunction.RequestRushTraining] = "The cricketer is not training.",
        [AzureFunction.RequestParsePurchases] = "The club has not just bought that.",
        [AzureFunction.RequestPurchaseKit] = "The kit is not for sale to this club.",
        [AzureFunction.RequestSelectCosmetics] = "The club does not own showpiece 0.",
        [AzureFunction.SendPushNotification] = "The message cannot be read.",
        [AzureFunction.RequestStoreSoloPlayer] = "There is no cricketer 0.",
        [AzureFunction.RequestUpdateIDs] = "Cricketer 0 has no look 0.",
    };

    /// <summary>
    /// The cases come from the handler table itself, so a newly registered function is tested
    /// without being added here. It then needs a line in Refusals if this club cannot make the
    /// call, or an arm in RequestFor if the generated request is not accepted. Sorting keeps the
    /// order of the cases independent of the dictionary.
    /// </summary>
    public static TheoryData<string> Functions => [.. Handlers.Functions.Keys.Order()];

    [Theory]
    [MemberData(nameof(Functions))]
    public void AnAnswerHoldsTheCompetitionRecordsAsItsCallLeftThem(string name)
    {
        var function = Handlers.Functions[name];
        var player = OutOfACupWithAResultUnseen();
        // Taken before RequestFor runs, so the later comparison spans the arrangement as well as
        // the call: a cup changed by either one counts as changed.
        var before = Stored(player);
        // RequestFor is an argument here, so its arrangements are finished before the call goes
        // out. TrySend hands back the error instead of failing, which lets one path serve both the
        // refused and the accepted functions.
        var (answer, error) = player.TrySend(new FunctionCall($"{name}_2024.2.0", RequestFor(player, function)));
        // A listed function must fail with just this message. If it starts to succeed, the error
        // is null, the comparison fails, and the entry has to give way to a request that works.
        if (Refusals.TryGetValue(function.Name, out var refusal))
        {
            Assert.Equal(refusal, error?.Message);
            return;
        }

        Assert.True(error is null, $"{name} was refused: {error?.Code}: {error?.Message}");
        // An answer without a result leaves this null. A result type with a place for a record
        // then counts as carrying none, which passes only if none is stored.
        var parts = answer!.Result is { } text ? JsonNode.Parse(text) : null;
        // A call can be accepted and still do nothing for want of money, which shows only in
        // financeResult. Without this check such a case would pass without having tested the
        // change. The type test comes first because an array or a plain value cannot be indexed by
        // name.
        Assert.False(parts is JsonObject && parts["financeResult"]?["success"]?.GetValue<bool>() == false, $"{name} cost too much.");

        var after = Stored(player);
        // Two rules apply to a kind of record. Where the result type has a place for it, the
        // content must match the stored record, changed or not. Where it has none, only the career
        // cup matters: if its stored text differs from the snapshot, the function must be among
        // those excused in AnswerOnlyTheLeague.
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
        // The steps build on each other: the tutorial is ended first, then the league is asked
        // for, and only then is a round lost in the cup that Cup.Held finds.
        var player = world.Backend.NewCareer();
        var tutorialOver = new RequestSetGameStateUserData
        {
            previousGameState = CareerStates.State.FrontendState,
            currentNewGameState = CareerStates.NewGame.Exit,
        };
        player.Call(AzureFunction.UpdateGameStateUserData, tutorialOver);
        player.Call(AzureFunction.GetLeagueUserData);
        // The round is played on the account itself and not through OnMatchEnd, so no request to
        // reveal or reward it has been made when the tested call arrives.
        player.Arrange(account => Cup.Held(account, Competition.Cup).PlayRound(Result.Lose));
        player.Call(AzureFunction.GetLeagueUserData);
        return player;
    }

    /// <summary>
    /// What the game sends in the cup, a call that the club's state lets through for the others that it can make, and for the
    /// rest a request with something in each part.
    /// </summary>
    private static string RequestFor(TestPlayer player, CloudFunction function)
    {
        var squad = player.Record<SquadUserData>();
        // The two are picked so that they can change places: the starter has a position in the
        // eleven, the reserve a negative one. RequestSwapPlayer gives each the other's position,
        // and RequestReleasePlayers lets only the reserve go.
        var (starter, reserve) = (squad.GetStartingEleven().First(), squad.players.First(member => member.fPosID < 0));
        // Only the chosen arm is evaluated, so a helper such as PlayedOut or InTheTimedCups
        // changes the club for its own function alone. An arm that needs no special state just
        // fills in the request from the squad or the records.
        RequestBase? request = function.Name switch
        {
            AzureFunction.OnMatchEnd => player.Report(LeaguePlay.Won),
            AzureFunction.OnTutorialMatchEnd => new RequestOnTutorialMatchEnd
            {
                matchIndex = 0,
                matchHistoryEntry = player.Report(LeaguePlay.Lost).matchHistoryEntry,
            },
            AzureFunction.OnSeasonEnd => PlayedOut(player),
            AzureFunction.EndStarSeason => InAStarLeagueLastMonth(player),
            AzureFunction.RequestSetupCareerLeague => new RequestSetupCareerLeague
            {
                teamCount = player.Inspect(account => Seasons.Tier(account).teamCount - 1),
            },
            AzureFunction.RequestApplyMidSeasonTrainingPick => HalfWayThrough(player),
            AzureFunction.RequestApplyMidSeasonTransferPick => AfterTheSeason(player),
            AzureFunction.RequestEnterCompetition => InTheSuperLeagueCup(player, null),
            AzureFunction.Debug_GenerateSuperLeagueCupMatchResult => InTheSuperLeagueCup(
                player, new DebugRequestGenerateSuperLeagueCupMatch { biased = true, win = true }),
            AzureFunction.Debug_ProceedSuperLeagueCupFixture => InTheSuperLeagueCup(player, new RequestBase()),
            AzureFunction.ClaimCompetitionEntryRewards => InTheSuperLeagueCup(
                player, new RequestClaimCompetitionEntryRewards { competition = Competition.SuperLeagueCup }),
            AzureFunction.ResolveCompetitionMatches => InTheTimedCups(player),
            AzureFunction.RequestSetNewTeamName => new RequestSetNewTeamName { newTeamName = "Harbour Kites" },
            AzureFunction.RequestUpdateClubDetails => new RequestUpdateClubDetails { name = "Harbour Kites" },
            AzureFunction.RequestSetNewManagerName => new RequestSetNewManagerName
            {
                newManagerFirstName = "Ann",
                newManagerSecondName = "Rao",
            },
            AzureFunction.UpdateCountryTag => new RequestSetCountryTag { countryTag = $"{GameUtility.COUNTRY_TAG}_1" },
            AzureFunction.UpdateLanguageTag => new RequestSetLanguageTag { languageTag = "Language_French" },
            AzureFunction.SetClientVersion => new RequestSetClientVersion
            {
                userData = new() { version = "2024.2.0" },
                languageTag = "Language_English",
            },
            AzureFunction.ResolveEliteLeagueMatches => InTheTimedCups(player),
            AzureFunction.SetFirebaseToken => new SetFirebaseTokenRequest { token = "a device" },
            AzureFunction.RequestFullAvatarURL => new RequestFullAvatarURL { playfabID = player.Id },
            AzureFunction.RequestRecoverFitness => new RequestRecoverFitness { playerID = starter.id },
            AzureFunction.RequestStartTraining => new RequestStartTraining { footballerID = starter.id },
            AzureFunction.RequestUpgradePlayer => WithCardsToUpgrade(player, starter.id),
            AzureFunction.RequestReleasePlayers => new RequestReleasePlayers { footballerIDs = [reserve.id] },
            AzureFunction.RequestSetPlayerOrder => new RequestSetPlayerOrder { battingOrder = squad.battingOrder },
            AzureFunction.RequestSetTeamRoles => new RequestSetTeamRoles { roles = player.Record<TeamUserData>().teamRoles },
            AzureFunction.RequestSwapPlayer => new RequestSwapPlayer
            {
                swaps =
                [
                    new() { footballerID = reserve.id, formationPosition = starter.fPosID },
                    new() { footballerID = starter.id, formationPosition = reserve.fPosID },
                ],
            },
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
        // Null means that no arm applied. The first request that Mutations makes for the
        // function's type is sent then, or one for RequestBase when the function declares no type.
        return request is null ? Mutations.Of(function.RequestType ?? typeof(RequestBase), player.Id).First() : Json.Write(request);
    }

    private static RequestOnSeasonEnd PlayedOut(TestPlayer player)
    {
        // Ends only because each Play uses up the fixture that NextFixture reported.
        while (player.NextFixture() is not null)
            player.Play(LeaguePlay.Won);
        // The request carries nothing; what matters is the finished season left behind on the
        // account.
        return new();
    }

    /// <summary>A star season that began in the month before this one is over.</summary>
    private static RequestBase InAStarLeagueLastMonth(TestPlayer player)
    {
        player.Arrange(account =>
        {
            // The draw must come before the start time is moved, since the time is set on the
            // season that is current after it.
            Seasons.Draw(account, account.Tables.leaguesDatabase.GetStarLeagues()[0]);
            // AddMonths stops at the end of a shorter month, so the start falls in the previous
            // calendar month whatever the day: from 31 March it gives the last day of February,
            // not a day in March.
            Seasons.Current(account).startTimeUTC = account.Now.AddMonths(-1).Ticks;
        });
        return new();
    }

    private static RequestApplyMidSeasonTrainingPick HalfWayThrough(TestPlayer player)
    {
        // Asks the backend anew each time, so the list reflects the matches played so far.
        List<int> Offered() => player.Call<SetupMidSeasonFootballersResult>(
            AzureFunction.RequestSetupMidSeasonFootballers, new RequestSetupMidSeasonFootballers()).trainingFootballerIDs;

        // Plays on until cricketers are offered for training. If the season runs out first, the
        // loop still ends and First below throws, which fails the case.
        while (Offered().Count == 0 && player.NextFixture() is not null)
            player.Play(LeaguePlay.Won);
        return new() { selectedID = Offered().First(), amountToAdd = 3 };
    }

    private static RequestApplyMidSeasonTransferPick AfterTheSeason(TestPlayer player)
    {
        // The transfer offers are asked for only after the season has been closed by its own call,
        // which in turn needs every fixture played.
        player.Call(AzureFunction.OnSeasonEnd, PlayedOut(player));
        var offer = player.Call<SetupMidSeasonFootballersResult>(
            AzureFunction.RequestSetupMidSeasonFootballers, new RequestSetupMidSeasonFootballers { isTransferPick = true })
            .transferFootballerIDs[0];
        // The identity and the seed must be taken from the same offer, as they go back to the
        // backend together.
        return new() { selectedID = offer.footballerID, seed = offer.seed };
    }

    private static RequestUpgradePlayer WithCardsToUpgrade(TestPlayer player, int cricketer)
    {
        // Adds to the count the cricketer already has, directly on the account, so the upgrade
        // does not fail for want of cards.
        player.Arrange(account => account.Member(cricketer).dupls += 100);
        return new() { footballerID = cricketer };
    }

    /// <summary>The club drawn into the cups that run to the calendar.</summary>
    private static RequestResolveCompetitionMatches InTheTimedCups(TestPlayer player)
    {
        // The leagues must exist before the group can be read, because the request names the group
        // that this club was drawn into. Without a record for the elite league, reading groupID
        // below throws.
        player.Call(AzureFunction.CreateAllLeagues);
        var league = player.Inspect(account => (MixedOnlineCompetitionDataBase)Cup.RecordOf(account, Competition.EliteLeague)!);
        return new() { competition = Competition.EliteLeague, groupDataID = league.groupID };
    }

    /// <summary>Enters the cup for stars, with the fee to pay for it, and then asks the request; without one, only offers to.</summary>
    private static RequestBase InTheSuperLeagueCup(TestPlayer player, RequestBase? request)
    {
        // Both currencies are paid in before any entry, in amounts far beyond the fee: CupTests
        // sees 10,000 of money go for this cup, against 1,000,000 here.
        player.Arrange(account =>
        {
            account.Wallet.Earn(CostData.Money(1_000_000), FinanceKinds.Category.Misc);
            account.Wallet.Earn(CostData.Influence(100_000), FinanceKinds.Category.Misc);
        });
        var entry = new RequestEnterCompetition { competition = Competition.SuperLeagueCup };
        // For RequestEnterCompetition the entry is itself the call under test. Entering here as
        // well would make it a second entry, which the backend refuses.
        if (request is null)
            return entry;

        player.Call(AzureFunction.RequestEnterCompetition, entry);
        return request;
    }

    /// <summary>
    /// Keeps the records as text, so a later call cannot alter a snapshot already taken. A kind
    /// that the account does not hold maps to null.
    /// </summary>
    private static Dictionary<Type, string?> Stored(TestPlayer player) =>
        player.Inspect(account => CompetitionRecords.Kinds.ToDictionary(kind => kind, kind => account.Records.Text(kind.Name)));

    /// <summary>Whether the answer has a place for this kind of record, and what it holds there.</summary>
    private static bool HasPlace(Type result, Type kind, JsonNode? parts, out JsonNode? carried)
    {
        // An empty place means that the whole answer is the record, a name is the field that holds
        // it, and null means there is no place. Only public fields of exactly this type are found,
        // so a record held in a property, a list or a nested object is not compared.
        var place = result == kind ? "" : result.GetFields().FirstOrDefault(field => field.FieldType == kind)?.Name;
        // The return value speaks of the type and carried of this one answer: a field that is
        // missing or null in the answer still returns true, with carried null.
        carried = place == "" ? parts : place is null ? null : parts?[place];
        return place is not null;
    }

    /// <summary>
    /// Two absent records agree, and one absent record never matches a present one. When both are
    /// present, each is read by the reader for its own form, stored or sent, and written out again
    /// the same way, so that a difference in notation alone does not count.
    /// </summary>
    private static bool Same(Type kind, string? stored, JsonNode? carried) =>
        (stored, carried) switch
        {
            (null, null) => true,
            (null, _) or (_, null) => false,
            _ => Json.Write(Json.Read(stored, kind)) == Json.Write(Json.ReadResult(carried.ToJsonString(), kind)),
        };
}
