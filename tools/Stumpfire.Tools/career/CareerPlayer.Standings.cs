namespace Stumpfire.Tools;

// What a player checks on between matches: the results missed while away, claimed at once, and where the club stands.
public sealed partial class CareerPlayer
{
    /// <summary>Every other sitting the results that came in while away are claimed all at once, from the hub's tile.</summary>
    private void ClaimMissedResults()
    {
        GoHome();
        if (sittings % 2 != 0 || Game.instance.leagueManager.GetUnseenResultsCompetition() == CompetitionsDatabase.Competition.Count)
            return;

        var unpaid = Cups.Where(cup => Game.instance.leagueManager.GetCompetition(cup) is { hasClaimedRewards: false }).ToList();
        Tap("competitionsButton");
        game.AwaitMissedResults();
        Tap("claimRewardsButton");

        // A cup that ended among the results shows how it ended first, and goes on from there.
        game.ContinueUntil<CompetitionScreen>();
        foreach (var cup in unpaid.Where(cup => Game.instance.leagueManager.GetCompetition(cup) is { hasClaimedRewards: true }))
            Note($"{cup}: claimed while away{Claimed(cup)}");

        GoHome();
    }

    private void LookAtStandings()
    {
        GoHome();
        game.LookAtStandings();
        GoHome();
    }
}
