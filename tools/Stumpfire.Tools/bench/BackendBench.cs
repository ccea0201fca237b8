/*
 * Measures the embedded backend by playing a career against it in process, on a virtual clock, so
 * that decades of seasons pass without waiting. Measure opens the backend in a temporary folder
 * and Play turns the timings into figures; BenchClub acts as the client, with each request going
 * through Call and Send. Timings gather in one list that PlaySeasons renews, so the order of the
 * steps in Play decides what each figure covers. The fixed start date and seed keep runs
 * comparable.
 */
using System.Diagnostics;
using Stumpfire.Backend;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>
/// How long the backend takes over the calls of played seasons, early and late in a career, and after a year away.
/// </summary>
public sealed class BackendBench : IBench
{
    /// <summary>
    /// Used both early and late in the career, so the two 99th percentiles rest on equally many
    /// seasons.
    /// </summary>
    private const int MeasuredSeasons = 6;
    private const int SeasonsInBetween = 40;
    private const int DaysAway = 365;

    public string Name => "backend";

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory();
        var clock = new VirtualClock(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
        Figure[] figures;
        // Play is lazy, so its figures are collected here, while the backend is still open. The
        // folder is measured after the backend is closed and before it is deleted.
        using (var backend = EmbeddedBackend.Open(new BackendOptions(folder.FullName, clock, Seed: 1)))
            figures = [.. Play(new BenchClub(backend, clock), clock)];
        var kilobytes = folder.EnumerateFiles().Sum(file => file.Length) / 1024.0;
        folder.Delete(recursive: true);
        return [.. figures, new Figure("save_kilobytes", kilobytes)];
    }

    private static IEnumerable<Figure> Play(BenchClub career, VirtualClock clock)
    {
        // The first call of each function also pays for the runtime's preparing of its code and records.
        yield return new Figure("first_season_worst_call_ms", career.PlaySeasons(1).Max());

        var early = career.PlaySeasons(MeasuredSeasons);
        yield return Figure.Median("backend_call_median_ms", early);
        yield return Figure.P99("backend_call_p99_ms", early);

        // Played for the data that they leave behind; their times are dropped. With 1 + 6 + 40
        // seasons done, the late figure covers seasons 48 to 53.
        career.PlaySeasons(SeasonsInBetween);
        yield return Figure.P99("late_career_call_p99_ms", career.PlaySeasons(MeasuredSeasons));

        // The places must be taken before the clock jumps, or there would be no cups to catch up
        // on.
        career.EnterCups();
        clock.Advance(TimeSpan.FromDays(DaysAway));
        // Covers a login and five calls as a whole, with the bench's own reading and writing of
        // JSON, unlike the times of single calls.
        var start = Stopwatch.GetTimestamp();
        career.StartGame();
        yield return new Figure("year_away_catch_up_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// A club that leaves the tutorial, wins two league matches in three, and between matches looks at its cup as the home screen
    /// shows it: the rounds settled meanwhile are revealed and rewarded, and the prize of a cup that is over is claimed. It
    /// speaks JSON to the backend and times each answer.
    /// </summary>
    internal sealed class BenchClub
    {
        private static readonly TimeSpan BetweenMatches = TimeSpan.FromHours(3);

        /// <summary>
        /// GetLeagueUserData has to stay last: PlayMatch reads the cup from the answer to the final
        /// call.
        /// </summary>
        private static readonly AzureFunction[] AroundAMatch =
        [
            AzureFunction.RequestUpdateSquadTimers, AzureFunction.GetFreeRewardUserData, AzureFunction.GetSponsorUserData,
            AzureFunction.GetPackUserData, AzureFunction.GetLeagueUserData,
        ];

        private static readonly Competition[] EnterableCups =
        [
            Competition.SuperCup, Competition.ChampionsCup, Competition.VIPLeague, Competition.SuperLeagueCup,
        ];

        private readonly EmbeddedBackend backend;
        private readonly VirtualClock clock;
        /// <summary>
        /// Each request adds its time here, logins included. The list that PlaySeasons returned
        /// goes on growing with later calls, so figures are to be taken from it before more are
        /// made.
        /// </summary>
        private List<double> times = [];
        private readonly List<(string Function, double Milliseconds, int Length)> functionsTimed = [];
        /// <summary>
        /// Null until the first login, which is therefore sent without a ticket.
        /// </summary>
        private LoginAnswer? session;
        private int matches;

        public BenchClub(EmbeddedBackend backend, VirtualClock clock)
        {
            (this.backend, this.clock) = (backend, clock);
            // The login comes first, as the calls after it need its ticket; then the new game is
            // set up, and then the tutorial is left.
            LogIn();
            Call(AzureFunction.RequestNewGameUserDataSetup);
            Call(AzureFunction.UpdateGameStateUserData, LeavingTheTutorial);
        }

        private static RequestSetGameStateUserData LeavingTheTutorial => new()
        {
            previousGameState = CareerStates.State.FrontendState,
            currentNewGameState = CareerStates.NewGame.Exit,
        };

        public string Id => session!.PlayerId;

        public void StartGame()
        {
            LogIn();
            Array.ForEach(AroundAMatch, function => Call(function));
        }

        /// <summary>Pays for a place in every cup that a club can enter, so that time away has them all to play out.</summary>
        public void EnterCups()
        {
            foreach (var cup in EnterableCups)
                Call(AzureFunction.RequestEnterCompetition, new RequestEnterCompetition { competition = cup });
        }

        /// <summary>The milliseconds that each call took.</summary>
        public List<double> PlaySeasons(int count)
        {
            // A new list and not a cleared one, so that a list handed out earlier keeps its
            // values.
            times = [];
            for (var season = 0; season < count; season++)
            {
                // A season lasts until the league has no next match for this club. Asking for the
                // fixture is a call of its own and is timed like the rest.
                while (NextFixture() is { } fixture)
                    PlayMatch(fixture);

                Call(AzureFunction.OnSeasonEnd);
            }

            return times;
        }

        private MatchData? NextFixture() => Json.ReadResult<GetLeagueUserDataResult>(Call(AzureFunction.GetLeagueUserData)!)!
            .leagueUserData!.careerLeagueData!.GetNextMatchData(Id);

        private void PlayMatch(MatchData fixture)
        {
            const int Par = 90;
            // Time moves before the calls, so they find three hours of work to settle.
            clock.Advance(BetweenMatches);
            string? league = null;
            foreach (var function in AroundAMatch)
                league = Call(function);
            SeeCup(Json.ReadResult<GetLeagueUserDataResult>(league!)!.cupUserData?.careerCupData);
            // The count runs on over all seasons: matches 1 and 2 are won by 91 to 90, match 3 is
            // lost by 89 to 90, and so on. The club is entered as the home team each time.
            var entry = new MatchHistoryEntry
            {
                homeTeamPlayfabID = Id,
                awayTeamPlayfabID = fixture.GetOpponentID(Id),
                homeRuns = ++matches % 3 == 0 ? Par - 1 : Par + 1,
                awayRuns = Par,
                homeTeamPlayerData = [.. Enumerable.Range(1, Team.startingElevenCount).Select(Unhurt)],
            };
            Call(
                AzureFunction.OnMatchEnd,
                new RequestOnMatchEnd { matchHistoryEntry = entry, playerResult = entry.GetResult(Id) });
        }

        private void SeeCup(CareerCupData? cup)
        {
            if (cup?.knockoutData is not { } bracket)
                return;

            // Comes before the first use of matchData.
            bracket.OnParse();
            // Rounds below revealedKnockoutRound have been shown already, so only the club's
            // played matches from that round on are left.
            var unseen = bracket.matchData.Played().Of(Id).Where(fixture => fixture.r >= cup.revealedKnockoutRound).ToList();
            if (unseen.Count > 0)
            {
                // The round after the last one played: with rounds 2 and 3 unseen it is 4. The
                // reveal and the rewards both carry it.
                var reached = unseen.Max(fixture => fixture.r) + 1;
                var seen = new RevealMatchResultsData
                {
                    competition = Competition.Cup,
                    friendCompetitionIndex = -1,
                    knockoutRound = reached,
                    groupStageRound = int.MaxValue,
                };
                Call(AzureFunction.RevealMatchResults, new RequestRevealMatchResults { data = [seen] });
                var rewards = unseen.ConvertAll(fixture => new MatchRewardsData
                {
                    competition = Competition.Cup,
                    matchData = new RequestMatchRewards.Data(fixture),
                    playfabIds = bracket.playfabIDs,
                    knockoutRound = reached,
                    groupStageRound = int.MaxValue,
                });
                Call(AzureFunction.RequestMatchRewards, new RequestMatchRewards { rewardsData = rewards });
            }

            // No next match means that the club's cup is over, won or lost. The claimed flag keeps
            // later visits from asking for the prize again.
            if (bracket.matchData.NextOf(Id) is null && !cup.hasClaimedRewards)
                Call(AzureFunction.ClaimCompetitionRewards, new RequestClaimCompetitionRewards { competition = Competition.Cup });
        }

        private static PlayerMatchData Unhurt(int id) => new() { cricketPlayerID = id, fitness = 80, ballsInPlay = 5, runs = 8 };

        /// <summary>
        /// The same device identity at each login, so that StartGame comes back to the club that
        /// the constructor set up.
        /// </summary>
        private void LogIn() => session = Send(
            new LoginCall(
                new Identity(IdentityKind.Device, "bench"),
                CreateAccount: true,
                "bench",
                TitleDataKeys.GetAllTitleDataKeys()));

        /// <summary>The calls of a function since the last time that they were taken: milliseconds and answer length.</summary>
        public List<(double Milliseconds, int Length)> TakeTimes(AzureFunction function)
        {
            var taken = functionsTimed.Where(call => call.Function == function.ToString())
                .Select(call => (call.Milliseconds, call.Length)).ToList();
            // Forgets the calls of all functions, not just of the one asked for, so times of a
            // second function can't be taken afterwards.
            functionsTimed.Clear();
            return taken;
        }

        public string? Call(AzureFunction function, RequestBase? request = null)
        {
            var answer = Send(new FunctionCall($"{function}_{App.version}", Json.Write(request ?? new RequestBase()))).Result;
            // Send has just added its time, so the last entry belongs to this call. A missing
            // answer counts as length 0.
            functionsTimed.Add((function.ToString(), times[^1], answer?.Length ?? 0));
            return answer;
        }

        private TAnswer Send<TAnswer>(BackendCall<TAnswer> call) where TAnswer : class
        {
            var request = BackendWire.WriteRequest(new BackendRequest(session?.SessionTicket, call));
            // Only Handle is timed; writing the request and reading the answer stay outside.
            var start = Stopwatch.GetTimestamp();
            var text = backend.Handle(request);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            var (answer, error) = BackendWire.ReadAnswer<TAnswer>(text);
            // An error from the backend stops the bench, so a refused call can't pass for a fast
            // one.
            return answer ?? throw new InvalidOperationException($"{call}: {error!.Report}");
        }
    }
}
