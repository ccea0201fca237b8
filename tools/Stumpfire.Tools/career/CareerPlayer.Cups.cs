/*
 * Takes the player through each cup's card: revealing results, collecting rewards and entering
 * when the fee can be spared. FollowCups reopens a card after every tap and asks NextStepOn for
 * the next button until none is left, then returns home. What a tap is about to show or claim is
 * read from the game's records beforehand, for the diary note and for the tally behind Honours.
 */
using System.Globalization;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

// The cups, which are played while the player is away.
public sealed partial class CareerPlayer
{
    /// <summary>
    /// Twelve taps are allowed for a cup; a button still on offer after them counts as a loop that
    /// would not end, and throws.
    /// </summary>
    private const int MostStepsPerCup = 12;

    /// <summary>A fee is paid only from a purse this many times as large.</summary>
    private const int PursePerFee = 3;

    private static readonly Competition[] Cups =
        [
            Competition.Cup,
            Competition.SuperCup,
            Competition.ChampionsCup,
            Competition.VIPLeague,
            Competition.SuperLeagueCup,
            Competition.EliteLeague,
        ];

    private readonly Dictionary<Competition, (int Claimed, int Won)> honours = [];

    /// <summary>How many of each cup were won, of those whose prize was claimed.</summary>
    public string Honours =>
        string.Join(", ", Cups.Where(honours.ContainsKey).Select(cup => $"{cup} {honours[cup].Won}/{honours[cup].Claimed}"));

    /// <summary>
    /// Each fee is weighed alone against its own purse: a fee of 100 needs at least 300 there. A
    /// cup without fees passes, as All is true of an empty list.
    /// </summary>
    private static bool CanSpareFee(Competition cup) =>
        Databases.current.competitionsDatabase.GetCompetitionEntry(cup)!.entryFee.All(fee =>
            int.Parse(fee.itemString, CultureInfo.InvariantCulture) * PursePerFee
                <= (fee.itemType == ItemType.Money ? Money : Influence));

    /// <summary>
    /// The array's order is the priority: results are revealed and rewards collected before a new
    /// entry is paid for. A missing button, or an entry whose fee cannot be spared, is null and is
    /// passed over by the pattern.
    /// </summary>
    private static Button? NextStepOn(UILeagueWidgetBase card) =>
        new[]
        {
            card.revealResultsButton, card.collectRewardsButton, card.collectEntryRewardButton,
            CanSpareFee(card.competition) ? card.enterCompetitionButton?.button : null,
        }.FirstOrDefault(button => button is { IsRunning: true } && button.IsInteractable());

    private void FollowCups()
    {
        foreach (var cup in Cups)
        {
            // The card is opened afresh for each step, so the buttons are judged as the last tap
            // left them. The var pattern matches anything, so only a null button ends the loop.
            for (var step = 0; OpenCard(cup) is var card && NextStepOn(card) is { } button; step++)
            {
                if (step == MostStepsPerCup)
                    throw Stuck($"The {cup} keeps offering {button.Node.Name}");

                // Read before the tap, which may change the very records consulted here. Claimed
                // also adds to the tally, so it must run once per prize: a reveal that goes on to
                // the prize counts it here.
                var outcome = button == card.collectRewardsButton ? Claimed(cup)
                    : button == card.revealResultsButton ? Revealed(cup) + (IsPrizeDue(cup) ? Claimed(cup) : "")
                    : "";
                Tap(button);
                Note($"{cup}: {button.Node.Name}{outcome}");
            }
        }

        GoHome();
        MeasureClubsShown();
    }

    private static string Revealed(Competition cup) =>
        Game.instance.leagueManager.GetCompetition(cup)?.GetUnseenMatchResults() is { h: not null } fixture
            ? $" (round {fixture.r + 1}: {fixture.GetResult(MatchData.localPlayerID)})"
            : "";

    /// <summary>The reveal of how a club's run ended goes on to its prize, which it claims.</summary>
    private static bool IsPrizeDue(Competition cup) =>
        Game.instance.leagueManager.GetCompetition(cup) is { hasClaimedRewards: false } record && record.IsFinishedForPlayer();

    private string Claimed(Competition cup)
    {
        var classification = Game.instance.leagueManager.GetClassification(cup);
        // A cup not yet in the tally starts from (0, 0). Champion raises both numbers, so 2 won of
        // 3 becomes 3 of 4; any other classification makes it 2 of 4.
        var (claimed, won) = honours.GetValueOrDefault(cup);
        honours[cup] = (claimed + 1, won + (classification == Classification.Champion ? 1 : 0));
        return $" ({classification})";
    }

    private UILeagueWidgetBase OpenCard(Competition cup)
    {
        Visit<CompetitionScreen>();
        return game.OpenCard(cup);
    }
}
