/*
 * Writes one side's score, role and pace from the live match into whatever labels and containers
 * have been wired. Setup is the way in and can be called again as the score moves: it hands the
 * side to ShowScore, ShowRole and ShowPace, then shows the result line if that side has won. It
 * remembers the side in mTeam, so that the team's own details are refilled only when the side
 * changes.
 */
namespace Stumpfire.UI;

/// <summary>One side's score. Each layout wires the fields that it has room for.</summary>
public partial class UITeamEntry : Component
{
    public UITeamData teamData = null!;
    public UIRunsTextLerpHelper? runsLerp;
    public Label? runsLabel, runsWicketSeparatorLabel, wicketsLabel, oversLabel, runRateLabel, runRateNumericLabel;
    public Label? inningStateLabel, runsLastOver, wonLabel;
    public Label[] runsLabels = [], wicketsLabels = [], runRateNumericLabels = [];
    public Node[] battingContainers = [], bowlingContainers = [], playerContainers = [];
    public Node[] notBattedYetContainers = [], currentlyBattingContainers = [], hasBattedContainers = [];
    public Node? scoreContainer, wonContainer;
    private SimTeam? mTeam;

    /// <summary>The side whose score it shows.</summary>
    internal SimTeam? team => mTeam;

    public void Setup(SimTeam inTeam)
    {
        // Must be compared before mTeam is overwritten below, or a new side would keep the old
        // one's emblem and name.
        if (inTeam != mTeam)
            teamData.Setup(inTeam.team);
        mTeam = inTeam;
        ShowScore(inTeam);
        ShowRole(inTeam);
        ShowPace(inTeam);

        // The winner counts only once the match is finished. A draw has no winner, so neither side
        // shows the line.
        var hasWon = LiveMatch.match.state == SimData.MatchState.Finished && LiveMatch.match.GetWinner() == inTeam;
        wonContainer?.Active = hasWon;
        if (hasWon)
            wonLabel?.Text = Scoring.ResultLine(LiveMatch.match, inTeam);
    }

    /// <summary>Shows the score without counting up to it, for when a banner beside it tells the same figures.</summary>
    public void SetupAtOnce(SimTeam inTeam)
    {
        Setup(inTeam);
        runsLerp?.Finish();
    }

    private void ShowScore(SimTeam inTeam)
    {
        // The index is below 0 until the side's innings begins, so a side yet to bat shows no
        // score; 0 is already its first over.
        scoreContainer?.Active = inTeam.battingState.currentOverIndex >= 0;
        runsLerp?.Set(inTeam.runs);
        InterfaceUtility.SetOptionalTextIntValue([runsLabel, .. runsLabels], inTeam.runs);
        // When all out, half-size words take the place of the wickets. Their leading space parts
        // them from the runs, as the dash is blanked below.
        var wickets = inTeam.isBowledOut ? $"<size=50%> {Texts.TeamAllOut.Localise()}" : $"{inTeam.wickets}";
        InterfaceUtility.SetTextOptional([wicketsLabel, .. wicketsLabels], wickets);
        runsWicketSeparatorLabel?.Text = inTeam.isBowledOut ? "" : "-";
    }

    private void ShowRole(SimTeam inTeam)
    {
        var bats = inTeam.IsBatting();
        inningStateLabel?.Text = (bats ? Texts.CardBatting : Texts.CardBowling).Localise();
        InterfaceUtility.SetActive([.. battingContainers, .. currentlyBattingContainers], bats);
        InterfaceUtility.SetActive(bowlingContainers, !bats);
        InterfaceUtility.SetActive(playerContainers, inTeam.isPlayerTeam);
        // A side that is not batting has yet to bat in the first innings and has already batted in
        // the second, so at most one of these two groups shows.
        InterfaceUtility.SetActive(notBattedYetContainers, !bats && !LiveMatch.isSecondInnings);
        InterfaceUtility.SetActive(hasBattedContainers, !bats && LiveMatch.isSecondInnings);
    }

    private void ShowPace(SimTeam inTeam)
    {
        var innings = inTeam.battingState;
        // Before the first ball the overs are left blank rather than shown as nought.
        var hasBegun = innings.GetOversCompletion() > 0;
        var runRate = Scoring.RunRate(inTeam, "0.##");
        oversLabel?.Text = hasBegun ? Texts.TeamOvers.Localise(Scoring.Overs(innings)) : "";
        runRateLabel?.Text = runRate != "" ? Texts.TeamRunRate.Localise(runRate) : "";
        InterfaceUtility.SetTextOptional([runRateNumericLabel, .. runRateNumericLabels], runRate);
        // With no current over, the label keeps its last text.
        if (innings.GetCurrentOver() is { } over)
            runsLastOver?.Text = Texts.TeamRunsInOver.Localise(over.GetTotalRuns());
    }
}
