/*
 * Gives every derived test a career whose funds are set on construction, then lets it pass time,
 * raise a finished match and look up squad members. Lookups read the player's stored state, while
 * a match is raised as an event inside Arrange.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>A new career with funds to spare, and short cuts to what a squad goes through.</summary>
public abstract class SquadScenario : NewCareerTest
{
    private const int Funds = 100_000;

    protected SquadScenario() => SetFunds(Funds);

    protected SquadUserData Squad => player.Record<SquadUserData>();

    protected int Cards => Squad.players.Sum(member => member.dupls);

    protected T Design<T>() where T : TitleData, new() => player.Inspect(account => account.Design<T>());

    /// <summary>
    /// A member with fPosID of zero or more counts as a starter, a negative one as a reserve; First
    /// throws if the position has none.
    /// </summary>
    protected int Starter(Cricketer.Position position) => Members(position).First(member => member.fPosID >= 0).id;

    protected int Reserve(Cricketer.Position position) => Members(position).First(member => member.fPosID < 0).id;

    protected void Wait(double hours) => backend.Clock.Advance(TimeSpan.FromHours(hours));

    protected void SetFunds(int amount) => SetFunds(amount, amount);

    /// <summary>An away match, so that a mix-up of the two sides shows.</summary>
    protected void PlayMatch(int runs = 90, int conceded = 80, params PlayerMatchData[] figures) => player.Arrange(account =>
    {
        // The player's side is away, so runs goes to awayRuns: by default it wins 90 to 80.
        var entry = new MatchHistoryEntry
        {
            homeTeamPlayfabID = "opponent",
            awayTeamPlayfabID = account.Id,
            homeRuns = conceded,
            awayRuns = runs,
            awayTeamPlayerData = [.. figures],
        };
        // IsHome must agree with the ids set in the entry.
        account.Raise(new MatchPlayed(MatchKind.Played, default, entry.GetResult(account.Id), IsHome: false, entry));
    });

    private List<CricketerUserData> Members(Cricketer.Position position) =>
        player.Inspect(account => account.Squad.players.FindAll(member => account.PositionOf(member) == position));
}
