/*
 * Fills the club page on entry and keeps its two job panels current while it is open. OnEnter
 * copies the scouting state and job and picks one training job, then SetupScouting and
 * SetupTraining choose the view for each. OnUpdate moves the countdowns on and chooses the views
 * again as jobs finish. The layout must have been built before OnStart, which subscribes to the
 * two job buttons.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The club's own page: its card, its honours, the ways to change it, and the jobs that are under way.</summary>
public partial class ClubScreen : UIScreen
{
    public List<UIHomeScreenButton?> buttons = [];
    public UITeamData teamData = null!;
    public UIFanApprovalWidget? fanApprovalWidget;
    public Button scoutingButton = null!, trainingButton = null!;
    public Node[] scoutingStateContainers = [], trainingStateContainers = [];
    public Label scoutingTimer = null!, scoutingPurchaseTimer = null!, trainingCompleteTimer = null!;
    public Slider scoutingSlider = null!;
    public Node scoutingPurchaseTimerContainer = null!;

    private UIPlayerStatsData mRecord = null!;
    private UIClubDetailsData mDetails = null!;
    private ScoutingKinds.State mScoutingState;
    private ScoutingJob? mScoutingJob;
    private DateTime mScoutingPurchaseEndTime;
    private TrainingKinds.State mTrainingState;
    private TrainingJob? mTrainingJob;

    /// <summary>By competition. The club's card fills them.</summary>
    public UITrophyEntry?[] trophyEntries => teamData.trophyEntries;

    private static Team club => Game.instance.player.team;

    public override void OnStart()
    {
        base.OnStart();
        scoutingButton.Clicked += OnScoutingButton;
        trainingButton.Clicked += OnTrainingButton;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        teamData.Setup(club, inIsHomeTeam: true);
        buttons.ForEach(button => button?.Setup());
        Navigation.bottomBar.SetContinueButtonInteractable(true);
        fanApprovalWidget?.Setup(club.playerUserData);
        mRecord.Setup(club, PlayerUserData.StatType.AllTime);
        mDetails.Setup(club);

        (mScoutingState, mScoutingJob) = (club.scoutingUserData.state, club.scoutingUserData.scoutingJob);
        // The stored end time is a count of ticks in UTC. Without a job it becomes 0, the earliest
        // date there is, which goes unused because OnUpdate skips scouting when the job is null.
        mScoutingPurchaseEndTime = new DateTime(mScoutingJob?.purchaseEndTimeUTC ?? 0, DateTimeKind.Utc);
        SetupScouting();

        var jobs = club.trainingUserData.trainingJobs;
        // A finished job comes first, so that it gets noticed; otherwise the one due soonest is
        // shown. With jobs due in 3 and 5 hours, the 3-hour one is picked. An empty list gives
        // null, which SetupTraining shows as None.
        mTrainingJob = jobs.Find(job => job.IsComplete()) ?? jobs.MinBy(job => job.GetTimeTillCompleted());
        SetupTraining();
    }

    public override void OnExit()
    {
        mTrainingJob = null;
        base.OnExit();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        buttons.ForEach(button => button?.OnUpdate());
        if (mScoutingJob is { } job)
            UpdateScouting(job);

        // Polling lasts only while the job runs. The pass that finds it finished stores the new
        // state, and that ends the polling.
        if (mTrainingState == TrainingKinds.State.InProgress)
            SetupTraining();
    }

    public void SetupScouting()
    {
        // The copied state stays InProgress after the job's time runs out, so a complete job is
        // shown as Completed here. Completed with at least one result gives null, which turns into
        // index -1 and brings up the signing countdown instead; Completed with an empty or null
        // result keeps the plain done view.
        ScoutingKinds.State? view = mScoutingState switch
        {
            ScoutingKinds.State.Available => mScoutingState,
            ScoutingKinds.State.InProgress when mScoutingJob?.IsComplete() == false => mScoutingState,
            ScoutingKinds.State.Completed when mScoutingJob?.scoutingResult is [_, ..] => null,
            _ => ScoutingKinds.State.Completed,
        };
        SetActive(scoutingStateContainers, true, (int?)view ?? -1);
        scoutingPurchaseTimerContainer.Active = view is null;
    }

    public void SetupTraining()
    {
        mTrainingState = mTrainingJob?.State ?? TrainingKinds.State.None;
        SetActive(trainingStateContainers, true, (int)mTrainingState);
        trainingCompleteTimer.Node.Active = mTrainingState == TrainingKinds.State.InProgress;
        trainingCompleteTimer.Text = Amounts.TimeLeft(mTrainingJob?.GetTimeTillCompleted() ?? default);
    }

    public void OnScoutingButton() => ScoutingScreen.Visit();

    public void OnTrainingButton()
    {
        // The lambda captures this local, so it keeps the job even after OnExit has cleared the
        // field.
        var job = mTrainingJob;
        UIManager.instance.ChangeScreen<TrainingScreen>(true, job is null ? null : screen => screen.Setup(job));
    }

    private void UpdateScouting(ScoutingJob inJob)
    {
        if (mScoutingState == ScoutingKinds.State.InProgress)
        {
            scoutingTimer.Text = Amounts.TimeLeft(inJob.GetTimeTillCompleted());
            scoutingSlider.Value = inJob.GetProgress01();
            SetupScouting();
        }
        else if (mScoutingState == ScoutingKinds.State.Completed && inJob.purchaseEndTimeUTC != 0)
        {
            // An end time of 0 means that there is no deadline. Without the check above, it would
            // count as long past and restart scouting at once.
            var left = mScoutingPurchaseEndTime - TimeManager.UTCNow();
            scoutingPurchaseTimer.Text = Amounts.TimeLeft(left);
            if (left < TimeSpan.Zero)
                Game.instance.scoutingManager.RestartScouting(
                    inJob.canClaimRefund, () => UIManager.instance.RefreshCurrentScreen());
        }
    }
}
