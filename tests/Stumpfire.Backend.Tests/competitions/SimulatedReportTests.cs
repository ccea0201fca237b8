/*
 * Has the match engine play 300 matches and passes each result to the backend's check of match
 * reports. The engine's frame loop is started on a host in the backend's folder before the test
 * and stopped after it.
 */
using Stumpfire.Engine;

namespace Stumpfire.Backend.Tests;

/// <summary>The match engine needs a running host, of which a process has one, so this runs apart from the other tests.</summary>
[Collection(nameof(SimulatedReportTests))]
[CollectionDefinition(nameof(SimulatedReportTests), DisableParallelization = true)]
public sealed class SimulatedReportTests : IDisposable
{
    private const int Matches = 300;

    private readonly TestBackend backend = new();

    public SimulatedReportTests() => FrameLoop.Start(new HeadlessHost(backend.Folder));

    public void Dispose()
    {
        // The loop stops first, since its host was given the folder of the backend that is
        // disposed next.
        FrameLoop.Stop();
        backend.Dispose();
    }

    [Fact]
    public void NoMatchThatTheEnginePlaysIsTakenForAForgery() => backend.NewCareer().Arrange(account =>
    {
        for (var match = 0; match < Matches; match++)
        {
            // The second side's value climbs from 0 to just under 1 and equals the first side's
            // 0.5 at match 150, so both uneven and even matches are played.
            SimTeam[] sides = [PracticeSide.Create(true, 0.5f), PracticeSide.Create(false, (float)match / Matches)];
            MatchStatistics.PlayUnwatched(sides);
            var entry = MatchHistoryEntry.Of(sides[0], sides[1]);
            entry.homeTeamPlayfabID = account.Id;
            // The engine's cricketers are not the account's, so the home figures take the ids of
            // its squad, in order.
            foreach (var (figures, cricketer) in entry.homeTeamPlayerData.Zip(account.Squad.players))
                figures.cricketPlayerID = cricketer.id;

            // Nothing is asserted: the test fails if the check throws.
            MatchReports.Checked(account, Json.Copy(entry), entry.GetResult(account.Id));
        }
    });
}
