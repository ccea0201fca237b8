/*
 * Prints a cricketer's batting and bowling figures on whichever labels his card has; the others
 * are null or in empty arrays and are passed over. ShowBatting and ShowBowling work independently,
 * and the second ends in ShowSpell, which breaks the bowling down by over. They only read the
 * SimPlayer, so calling them again simply refreshes the card.
 */
namespace Stumpfire.UI;

// What he has done in this match.
public partial class UIPlayerStats
{
    /// <summary>
    /// Dims the earlier of the two overs so that the latest stands out.
    /// </summary>
    private const float EarlierOverAlpha = 0.7f;

    public Label? ballsPlayed, runs, matchesPlayed, averageRuns;
    public UIRunsTextLerpHelper? runsLerp, runsAndWicketsLerp;

    /// <summary>How often he scored one run off a ball, two, and so on.</summary>
    public Label?[] runsPerAmount = [];

    public Node? activeBatterContainer, wicketLostStatusContainer;
    public Label? wicketLostBowlerStatus, wicketLostWicketStatus;
    public Label? runsAndWickets, runsGiven, oversBowled, maidens, wicketsTaken, econ;
    public Node[] bowledContainers = [];
    public Label[] overBowledResults = [];
    public UIOverStrip? firstBowlResults, secondBowlResults;
    public NodeGroup? firstBowlResultsCanvas;

    private void ShowBatting(SimPlayer inPlayer, bool inIsActive)
    {
        // A batter who is out loses the active mark even if he is still passed in as active.
        activeBatterContainer?.Active = inIsActive && !inPlayer.lostWicket;
        wicketLostStatusContainer?.Active = inPlayer.lostWicket;
        wicketLostBowlerStatus?.Text = inPlayer.bowlerWhenOut;
        wicketLostWicketStatus?.Text = inPlayer.reasonOut;
        InterfaceUtility.SetActive(wicketLostWicketStatus, inPlayer.reasonOut != "");
        InterfaceUtility.SetActive(wicketLostBowlerStatus, inPlayer.bowlerWhenOut != "");

        runsLerp?.Set(inPlayer.runs);
        runs?.Text = $"{inPlayer.runs}";
        ballsPlayed?.Text = $"{inPlayer.ballsInPlay}";
        matchesPlayed?.Text = $"{inPlayer.matchesPlayed}";
        averageRuns?.Text = inPlayer.averageRuns.ToString("0.##", Localisation.numberFormatter);
        // The first label counts singles, so index 3 counts fours. A count of zero is shown as a
        // dash.
        foreach (var (index, label) in runsPerAmount.Index())
            label?.Text = inPlayer.GetRuns(index + 1) is > 0 and var times ? $"{times}" : "-";
    }

    private void ShowBowling(SimPlayer inPlayer)
    {
        runsAndWicketsLerp?.SetValue1DashValue2(inPlayer.runsConceded, inPlayer.wicketsTaken);
        // Runs come first, so 32 conceded for 2 wickets reads 32-2.
        runsAndWickets?.Text = $"{inPlayer.runsConceded}-{inPlayer.wicketsTaken}";
        runsGiven?.Text = $"{inPlayer.runsConceded}";
        maidens?.Text = $"{inPlayer.maidenOvers}";
        wicketsTaken?.Text = $"{inPlayer.wicketsTaken}";

        oversBowled?.Text = Scoring.BowlerOvers(inPlayer);
        econ?.Text = Scoring.Economy(inPlayer);
        ShowSpell(inPlayer);
    }

    private void ShowSpell(SimPlayer inPlayer)
    {
        // With 2 overs bowled, containers 0 and 1 are shown and the rest hidden.
        foreach (var (index, container) in bowledContainers.Index())
            container.Active = index < inPlayer.oversBowled;
        // Labels and overs are paired in order, and Zip stops at the shorter of the two. The
        // wickets are looked up by the over's own key, and an over without an entry gets the
        // default value.
        foreach (var (label, (over, conceded)) in overBowledResults.Zip(inPlayer.runsConcededHistory))
            label.Text = $"{conceded}-{inPlayer.wicketsTakenHistory.GetValueOrDefault(over)}";

        // His overs are keyed 0, 1, 2 and on. The two rows follow the latest two, since a short-handed side lets a bowler go on
        // past his limit.
        var firstRow = Math.Max(0, inPlayer.bowlResults.Count - 2);
        // After three overs firstRow is 1, so the rows show overs 1 and 2. After one over it is 0,
        // and the second row gets an empty list, which also clears chips left from another bowler.
        firstBowlResults?.Show(inPlayer.bowlResults.GetValueOrDefault(firstRow) ?? []);
        secondBowlResults?.Show(inPlayer.bowlResults.GetValueOrDefault(firstRow + 1) ?? []);
        // The first row is dimmed only once a later over exists; a bowler's only over stays at
        // full strength.
        firstBowlResultsCanvas?.Alpha = inPlayer.bowlResults.ContainsKey(firstRow + 1) ? EarlierOverAlpha : 1;
    }
}
