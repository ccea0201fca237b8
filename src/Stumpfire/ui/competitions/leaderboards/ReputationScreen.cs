/*
 * Shows the monthly and weekly reputation boards and the hall of fame, with countdowns to the end
 * of each period and to the next elite league. FillBoards, called by the base class on entry and
 * after a fetch, fills the boards and sets both end times. OnUpdate then redraws the countdowns
 * from those times as the clock's second changes. The toggles only show or hide panels.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The monthly and weekly reputation boards, and the hall of fame.</summary>
public partial class ReputationScreen : LeaderboardScreen
{
    private const CompetitionsDatabase.Competition EliteLeague = CompetitionsDatabase.Competition.EliteLeague;

    public Toggle monthlyToggle = null!, weeklyToggle = null!, hallOfFameToggle = null!;
    public Node monthlyPanel = null!, weeklyPanel = null!, hallOfFamePanel = null!;
    public UILeaderboardList monthlyBoard = null!, weeklyBoard = null!, hallOfFameBoard = null!;
    public Label monthlyCountdown = null!, weeklyCountdown = null!, eliteCupCountdown = null!;
    public Node qualifyingContainer = null!, notQualifyingContainer = null!, lastWinnerContainer = null!;
    public UITeamData lastWinner = null!;
    public Button[] prizeButtons = [];

    private UILeaderboardRewards mMonthlyRewards = null!, mWeeklyRewards = null!;
    private DateTime mMonthlyEndTime, mWeeklyEndTime;
    /// <summary>
    /// The second of the minute, 0 to 59, at which the countdowns were last drawn.
    /// </summary>
    private int mLastSecond;

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(prizeButtons, OnPrizeButton);
        monthlyToggle.ValueChanged += OnMonthlyToggle;
        weeklyToggle.ValueChanged += OnWeeklyToggle;
        hallOfFameToggle.ValueChanged += OnHallOfFameToggle;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Each entry returns to the monthly tab, after the base class has filled the boards.
        monthlyToggle.IsOn = true;
        // The reward dialog is not opened while a tutorial is active; a later entry checks again.
        var hasReward = leaderboards.monthlyRewardAvailable || leaderboards.weeklyRewardAvailable;
        if (hasReward && !Game.instance.tutorialManager.mIsTutorialActive)
            UIManager.Dialog<UILeaderboardRewardDialogBox>().Setup(null);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Tests for a difference and not for a greater value, so the step from 59 to 0 also
        // counts. Frames within the same second skip the text work.
        if (TimeManager.UTCNow().Second != mLastSecond)
            UpdateCountdowns();
    }

    public void SetupReputationMonthly()
    {
        monthlyBoard.Setup(tables.reputationEntries, tables.playerReputationEntry);
        mMonthlyRewards.Refresh();
        mMonthlyEndTime = EndOfMonth(TimeManager.UTCNow());

        var places = Databases.current.competitionsDatabase.GetCompetitionEntry(EliteLeague)?.teamCount;
        // The comparison is strict: with 16 places, position 15 passes and 16 does not. If the
        // player has no entry or the competition is not found, it is false and the not-qualifying
        // note shows.
        qualifyingContainer.Active = tables.playerReputationEntry?.Position < places;
        notQualifyingContainer.Active = !qualifyingContainer.Active;
    }

    public void SetupReputationWeekly()
    {
        weeklyBoard.Setup(tables.reputationWeeklyEntries, tables.playerReputationWeeklyEntry);
        mWeeklyRewards.Refresh();
        mWeeklyEndTime = EndOfWeek(TimeManager.UTCNow());
    }

    public void SetupHOF()
    {
        // Clubs without a score above zero are left out of the list, while the player's own entry
        // is passed unfiltered.
        hallOfFameBoard.Setup(tables.reputationHOFEntries.Where(row => row.StatValue > 0), tables.playerReputationHOFEntry);
        var winnerID = EliteLeagueDesignData.instance.lastWinnerID;
        lastWinnerContainer.Active = !string.IsNullOrEmpty(winnerID);
        // The panel may appear before its content, since the row is filled only in
        // OnLastWinnerTeamReady.
        if (lastWinnerContainer.Active)
            App.instance.teamCacheManager.RequestTeam(winnerID, OnLastWinnerTeamReady);
    }

    public void OnLastWinnerTeamReady(Team inTeam)
    {
        // The squad is generated first, so that its cricketers exist by the time the row is given
        // the team.
        inTeam.squadManager.GenerateCricketers();
        lastWinner.Setup(inTeam);
    }

    public void OnMonthlyToggle(bool inIsOn) => monthlyPanel.Active = inIsOn;

    public void OnWeeklyToggle(bool inIsOn) => weeklyPanel.Active = inIsOn;

    public void OnHallOfFameToggle(bool inIsOn) => hallOfFamePanel.Active = inIsOn;

    public void OnPrizeButton() => UIManager.Dialog<UICompetitionPrizesDialogBox>().Show(EliteLeague);

    protected override void FillBoards()
    {
        SetupReputationMonthly();
        SetupReputationWeekly();
        SetupHOF();
        // Comes last, because the monthly and weekly setups above have just set the end times that
        // it reads.
        UpdateCountdowns();
    }

    /// <summary>The monthly board closes with its calendar month, at midnight UTC, as the weekly one does with its week.</summary>
    private static DateTime EndOfMonth(DateTime inNow) => CompetitionCalendar.StartOfMonth(inNow).AddMonths(1);

    /// <summary>The next starting day after today, at midnight.</summary>
    private static DateTime EndOfWeek(DateTime inNow)
    {
        // Starting from tomorrow gives a full period on the starting day itself. If that day were
        // Monday, a Monday at 10:00 would lead to midnight a week later, and a Sunday to the
        // coming midnight.
        var end = inNow.Date.AddDays(1);
        while (end.DayOfWeek != CompetitionsDesignData.instance.competitionStartingDay)
            end = end.AddDays(1);
        return end;
    }

    private void UpdateCountdowns()
    {
        var now = TimeManager.UTCNow();
        mLastSecond = now.Second;

        // A board that closes while the screen is open counts down to its next period's end, not below zero.
        if (now >= mMonthlyEndTime)
            mMonthlyEndTime = EndOfMonth(now);
        // EndOfWeek returns a midnight later than now, so the time left is above zero again after
        // the change.
        if (now >= mWeeklyEndTime)
            mWeeklyEndTime = EndOfWeek(now);
        monthlyCountdown.Text = Amounts.TimeLeft(mMonthlyEndTime - now);
        weeklyCountdown.Text = Amounts.TimeLeft(mWeeklyEndTime - now);
        // The label is blank while no game is active, which avoids asking Game.instance for its
        // league manager.
        eliteCupCountdown.Text = Game.isActive
            ? Amounts.TimeLeft(Game.instance.leagueManager.GetTimeToNewStart(EliteLeague))
            : "";
    }
}
