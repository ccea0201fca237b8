/*
 * Shows the figures of one innings of the live match, with tabs to change between the two. mTeamID
 * holds the innings on show; Open, RefreshToggles and the tabs set it and then go through
 * UpdateData to SetupInningData, which refills the whole card. OnStart hides the card and hooks
 * the tabs, so the layout must have been built by then.
 */
namespace Stumpfire.UI;

/// <summary>The batting and bowling figures of one innings at a time.</summary>
public partial class UIMatchScoreCard : Component
{
    private const int FirstInnings = 0, SecondInnings = 1;
    private const char NoBreakSpace = '\u00A0';

    // Both by innings.
    public Toggle[] teamToggles = [];
    public Label[] teamNames = [];

    public Label[] headerLabels = [], overLabels = [];
    public UITeamEntry scoreCardTeam = null!;
    public UIPlayerStats[] batters = [], bowlers = [];
    public Node[] containersForSecondInning = [];
    internal Label mExtras = null!;
    private Label mYetToBat = null!;
    private ScrollView mList = null!;
    private int mTeamID;
    private Action? mOnComplete;

    public void OnStart()
    {
        Node.Active = false;
        foreach (var (index, toggle) in teamToggles.Index())
            toggle.ValueChanged += value => OnTeamToggle(value, index);
    }

    public void Open(Action? inOnComplete)
    {
        (mOnComplete, Node.Active) = (inOnComplete, true);
        // Escaped, so that a name holding markup characters is shown as written and not read as
        // rich text.
        teamNames[FirstInnings].Text = RichText.Escape(LiveMatch.match.inningFirstHalf.battingTeam.name);
        teamNames[SecondInnings].Text = RichText.Escape(LiveMatch.match.inningSecondHalf.battingTeam.name);
        RefreshToggles(false);
    }

    /// <summary>
    /// The card is hidden before the callback runs, so a callback that opens it again is not
    /// undone.
    /// </summary>
    public void Close()
    {
        Node.Active = false;
        mOnComplete?.Invoke();
    }

    /// <summary>Opens on the chase once it has more than an over to show.</summary>
    public void RefreshToggles(bool forceSecondTeam)
    {
        // Over indexes start at 0, so during the chase's first over the card still opens on the
        // first innings; from index 1, the second over, it opens on the chase.
        mTeamID = forceSecondTeam || LiveMatch.match.inningSecondHalf.currentOverIndex >= 1 ? SecondInnings : FirstInnings;
        // Set silently because UpdateData below fills the card anyway; raising the event would
        // fill it twice.
        teamToggles[mTeamID].SetSilently(true);
        InterfaceUtility.SetActive(containersForSecondInning, LiveMatch.isSecondInnings);
        UpdateData();
    }

    public void OnTeamToggle(bool value, int teamID)
    {
        // The tab that is switched off reports its change too; only the one switched on may choose
        // the innings.
        if (!value)
            return;

        mTeamID = teamID;
        UpdateData();
    }

    public void UpdateData() =>
        SetupInningData(mTeamID == FirstInnings ? LiveMatch.match.inningFirstHalf : LiveMatch.match.inningSecondHalf);

    /// <summary>
    /// Row by row, panel 0 takes player 0 and so on. With four players in the list, rows 0 to 3 are
    /// set up and the others hidden. Players beyond the last panel are not shown. inActive marks
    /// those batting or bowling now.
    /// </summary>
    private static void Fill(UIPlayerStats[] inPanels, List<SimPlayer> inPlayers, Cricketer.Position inRole, SimPlayer[] inActive)
    {
        foreach (var (index, panel) in inPanels.Index())
        {
            panel.Node.Active = index < inPlayers.Count;
            if (panel.Node.Active)
                panel.Setup(inPlayers[index], inRole, inActive.Contains(inPlayers[index]));
        }
    }

    private void SetupInningData(InningHalfState inInnings)
    {
        var (batting, bowling) = (inInnings.battingTeam, inInnings.bowlingTeam);
        var name = (mTeamID == FirstInnings ? Texts.CardFirstInnings : Texts.CardSecondInnings).Localise();
        InterfaceUtility.SetTextOptional(headerLabels, name);
        InterfaceUtility.SetTextOptional(overLabels, $"{name}\n{Scoring.Overs(inInnings)}");
        scoreCardTeam.Setup(batting);
        mExtras.Text = $"{batting.extraRuns}";
        Fill(batters, batting.battersHistory, Cricketer.Position.Batter, batting.currentBatters);
        // The history can name a bowler more than once; Distinct gives him one row, so three
        // entries by two bowlers fill two rows.
        Fill(bowlers, [.. bowling.bowlerHistory.Distinct()], Cricketer.Position.Bowler, [bowling.currentBowler]);

        // A wrapped list breaks between names, never between an initial and its surname.
        var waiting = string.Join(", ", batting.GetRemainingBatters().Select(batter => batter.GetName(false).Replace(' ', NoBreakSpace)));
        // With nobody left to bat the line goes, rather than leaving a caption with no names.
        mYetToBat.Node.Active = waiting != "";
        mYetToBat.Text = Texts.CardYetToBat.Localise(waiting);
        // Comes last, because the height is measured from the rows and the wrapped text set above.
        ShrinkToContent();
    }
}
