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

        // A cup that the club is out of is paid by the claim, and counted as it stands before it.
        var due = Cups.Where(IsPrizeDue).Select(cup => $"{cup}{Claimed(cup)}").ToList();
        Tap("competitionsButton");
        game.AwaitMissedResults();

        // The claim goes on to the competitions, by way of the celebration of a cup won.
        Tap("claimRewardsButton");
        GoHome();
        Note($"claims the results missed while away{(due.Count > 0 ? $", and the prizes of {string.Join(", ", due)}" : "")}");
    }

    private void LookAtStandings()
    {
        GoHome();
        game.LookAtStandings();
        GoHome();
    }
}
