/*
 * Carries the state of the match into the widgets of the scoreboard and the controls.
 * RefreshPanelsIfChanged compares the match's present moment with the one last drawn and, if they
 * differ, runs the Show methods for scores, overs, players and opposition and updates the pickers.
 * OnNewBallStart renews bowler, field and opposition without that check, and swaps the batting and
 * bowling controls when the innings changes. ShowLiveView and ShowStance also stand outside the
 * check, since they depend on banners, widgets and skipping as well as on the match.
 */
using static System.FormattableString;

namespace Stumpfire.UI;

// What the scoreboard and the controls show of the match.
public partial class MatchScreen
{
    public UITeamEntry[] teamEntries = [];
    public UIRunChaseBar[] chaseBars = [];
    public UIBatterEntry[] batterEntries = [];
    public UIBowlerEntry bowlerEntry = null!;
    public UIPlayerStats opositionBowler = null!;
    public UIPlayerStats[] opositionBatter = [];
    public Node opositionBatterContainers = null!;
    public UIFieldingEntry currentFieldEntry = null!;
    public UIStanceIndicator stanceIndicator = null!;
    public UIStancePickerWidget stancePickerWidget = null!;
    public UIBowlerStancePickerWidget bowlerStancePicker = null!;
    public UIFieldSetupPicker fieldSetupPickerWidget = null!;
    public UIWinRateWidget winRateWidget = null!;
    public Node bowlingStateContainer = null!, battingStateContainer = null!;
    public Node[] containersOnForFirstInning = [], containersOnForSecondInning = [];
    /// <summary>
    /// May be null, as may oversSlider: ShowOvers assigns through ?., which then does nothing.
    /// </summary>
    public Node? overScoreWidget;
    public Label oversLabel = null!;
    public Label[] oversLabels = [], topLineText = [];
    public Slider? oversSlider;
    /// <summary>
    /// Indexed by the number of an over's grade, so the order must follow OverPlayState.Score: a
    /// grade of value 2 takes Palette.Gain. ShowOvers handles None before it looks here.
    /// </summary>
    public Color[] classificationColors = [Palette.Loss, Palette.Money, Palette.Gain];
    public Image[] overColorClassification = [];

    private Node mLiveView = null!, mControls = null!;
    private MatchMoment mShownMoment;
    /// <summary>
    /// The innings for which the controls were last swapped. It starts as null, so the first ball
    /// of the first innings makes the swap too.
    /// </summary>
    private InningHalfState? mCurrentInnings;

    /// <summary>Shows who bowls and who bats.</summary>
    public void OnNewBallStart()
    {
        ShowOpposition();
        currentFieldEntry.Setup(LiveMatch.bowlingSide);
        bowlerEntry.Setup(LiveMatch.bowlingSide.currentBowler);
        // Who bats changes only with the innings, so later balls of the same innings stop here and
        // leave the two sets of controls as they are.
        if (mCurrentInnings == LiveMatch.currentInnings)
            return;

        mCurrentInnings = LiveMatch.currentInnings;
        var bats = playerSide.IsBatting();
        battingStateContainer.Active = battingOrderButton.Node.Active = bats;
        bowlingStateContainer.Active = bowlingOrderButton.Node.Active = !bats;
    }

    /// <summary>The label with the striker's runs.</summary>
    public Label? GetCurrentBatter() =>
        Array.Find(batterEntries, entry => entry.currentPlayer == LiveMatch.battingSide.currentBatter)?.playerStats.runs;

    private void ShowLiveView()
    {
        // Relies on the order of MatchState: whatever is declared after CoinFlip counts as live,
        // so a new state must be put on the right side of it.
        mLiveView.Active = match.state > SimData.MatchState.CoinFlip && !matchCompleteWidget.Node.Active;
        // The coin flip widget also serves the change of innings, when the scoreboard may stay up
        // while the controls give way.
        mControls.Active = !coinFlipWidget.Node.Active;
        mMarkers.Active = match.isInPlay && !SimManager.skipMatch;
    }

    private void ShowStance()
    {
        stanceIndicator.Node.Active = !matchNotification.NotificationVisible();
        // Player and figure are chosen together so that the stance shown belongs to the figure it
        // is attached to: the striker when the player's side bats, otherwise its bowler.
        var (player, figure) = playerSide.IsBatting()
            ? (playerSide.currentBatter, driver.activeBatter)
            : (playerSide.currentBowler, driver.bowler);
        stanceIndicator.Setup(UIEnergyBar.GetCurrentStance(player), figure);
    }

    private void RefreshPanelsIfChanged()
    {
        var moment = MatchMoment.Of(match);
        // A change that MatchMoment does not register is not drawn from here. Whoever makes such a
        // change must reset mShownMoment, as TutorialEventListener does.
        if (moment == mShownMoment)
            return;

        mShownMoment = moment;
        ShowScores();
        ShowOvers(match.GetCurrentInning());
        ShowPlayers();
        ShowOpposition();
        stancePickerWidget.OnUpdate();
        bowlerStancePicker.OnUpdate();
        fieldSetupPickerWidget.OnUpdate();
    }

    private void ShowScores()
    {
        // Pairs by position and stops at the shortest of the three. OnCurrentOverComplete makes
        // the same walk with SetupAtOnce, which skips the counting up.
        foreach (var (side, entry, bar) in match.mTeams.Zip(teamEntries, chaseBars))
        {
            entry.Setup(side);
            bar.Setup(side);
        }

        InterfaceUtility.SetTextOptional(topLineText, Scoring.ChaseLine(match));
        InterfaceUtility.SetActive(containersOnForFirstInning, !LiveMatch.isSecondInnings);
        InterfaceUtility.SetActive(containersOnForSecondInning, LiveMatch.isSecondInnings);
    }

    private void ShowOvers(InningHalfState inInnings)
    {
        var (played, overs) = (inInnings.GetOversCompletion(), inInnings.overStates.Length);
        overScoreWidget?.Active = played > 0;
        oversSlider?.Value = played / overs;
        oversLabel.Text = Scoring.Overs(inInnings);
        // The format rounds to a whole number, so a value of 3.6 would read as 4/20. Invariant
        // keeps the text the same under any device language.
        InterfaceUtility.SetTextOptional(oversLabels, Invariant($"{played:0}/{overs}"));
        foreach (var (index, image) in overColorClassification.Index())
        {
            // An index past the innings' end, an over without a state and an over without a grade
            // all come out as None. In an innings of 5 overs, cell 7 gets null here, turns clear,
            // and is hidden because 7 is not below 5.
            var grade = inInnings.overStates.ElementAtOrDefault(index)?.GetClassificationForPlayer() ?? OverPlayState.Score.None;
            image.Color = grade == OverPlayState.Score.None ? Color.Clear : classificationColors[(int)grade];
            image.Node.Parent!.Active = index < overs;
        }
    }

    private void ShowPlayers()
    {
        var batting = LiveMatch.battingSide;
        stancePickerWidget.Node.Active = batting.isPlayerTeam;
        fieldSetupPickerWidget.Node.Active = !batting.isPlayerTeam;
        // Also set in OnNewBallStart; doing it here shows a change of bowler as soon as the moment
        // changes.
        bowlerEntry.Setup(LiveMatch.bowlingSide.currentBowler);
        foreach (var (entry, batter) in batterEntries.Zip(batting.currentBatters))
            entry.Setup(batter, batter == batting.currentBatter);
    }

    private void ShowOpposition()
    {
        // The panel shows the other side: its bowler while the player's team bats, its two batters
        // while it bowls.
        opositionBowler.Node.Active = LiveMatch.battingSide.isPlayerTeam;
        opositionBatterContainers.Active = !LiveMatch.battingSide.isPlayerTeam;
        UIPlayerStats.ShowContest(opositionBowler, opositionBatter);
    }
}
