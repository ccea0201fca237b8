/*
 * Runs the tutorial's series in the season panel. While the tutorial is active,
 * EnterTutorialSeries listens for its events on entry and reads when the qualifier opens.
 * OnTutorialEvent then turns the series on or off and moves it from match to match, and
 * UpdateTutorialSeries carries the flag and the countdown to the screen on each update. OnExit in
 * the main part removes the listener.
 */
using System.Globalization;
using static Stumpfire.Career.TutorialGameUtility;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

// The tutorial's series of matches, which takes the league's place in the panel while it runs.
public partial class HomeScreen
{
    public const string UNLOCK_QUALIFIER_UTC = AppNotifications.QualifierUnlockKey;

    /// <summary>
    /// Static, so it outlives any one hub. Tutorial events set it, and it also decides which match
    /// RefreshNextMatchData shows.
    /// </summary>
    public static bool ShowTutorialSeries;

    /// <summary>
    /// The position is the match's index in the series, so Tutorial_Event_SetMatch3 gives 2.
    /// Reordering the list would change which match an event selects.
    /// </summary>
    private static readonly List<string> SetMatchEvents =
        [
            Tutorial_Event_SetMatch1,
            Tutorial_Event_SetMatch2,
            Tutorial_Event_SetMatch3,
            Tutorial_Event_SetMatch4,
            Tutorial_Event_SetMatch5,
        ];

    public Node[] showIfTutorialContainers = [], hideIfTutorialContainers = [];
    public UIHomeScreenTutorialFixture tutorialSeriesFixtrue = null!;
    public Node seriesPlayContainer = null!, seriesLockedContainer = null!;
    public Label seriesUnlockTime = null!;
    public UIHomeScreenTutorialReward[] tutorialSeriesRewards = [];

    /// <summary>
    /// Outside the tutorial it may keep its default, DateTime.MinValue, which lies in the past and
    /// so locks nothing.
    /// </summary>
    private DateTime mUnlockQualifierUTC;

    /// <summary>
    /// Clears the flag when the frame loop stops, since a static field would otherwise carry the
    /// series over.
    /// </summary>
    static HomeScreen() => FrameLoop.Stopped += () => ShowTutorialSeries = false;

    public void OnTutorialEvent(TutorialEvent inEvent)
    {
        // Other events leave the flag as it is. The containers follow at the next
        // UpdateTutorialSeries.
        ShowTutorialSeries = inEvent.tutorialEventTypeName switch
        {
            Tutorial_Event_EnableSeriesFixtures => true,
            Tutorial_Event_DisableSeriesFixtures => false,
            _ => ShowTutorialSeries,
        };

        if (SetMatchEvents.IndexOf(inEvent.tutorialEventTypeName) is >= 0 and var index)
        {
            // Set first, because ShowSeriesProgress reads it back for the state of the rewards.
            TutorialGameData.SeriesMatchIndex = index;
            ShowSeriesProgress();
            RefreshNextMatchData();
        }
    }

    /// <summary>
    /// The first call fixes the opening time and stores it, and later calls read it back, so
    /// leaving and returning doesn't restart the wait. With ten minutes to wait, a first visit at
    /// 12:00 stores 12:10, and a visit at 12:04 still has six to go. Writing and reading both use
    /// the invariant culture, so a change of the device's language can't garble the date. Text that
    /// can't be parsed gives DateTime.MinValue, which means open.
    /// </summary>
    private static DateTime ReadQualifierUnlockTime()
    {
        if (!Preferences.Has(UNLOCK_QUALIFIER_UTC))
        {
            var opening = TimeManager.UTCNow().AddMinutes(DesignData.instance.tutorial_league_qualifier_minutes);
            Preferences.SetString(UNLOCK_QUALIFIER_UTC, opening.ToString(CultureInfo.InvariantCulture));
        }

        return DateTime.TryParse(Preferences.GetString(UNLOCK_QUALIFIER_UTC), CultureInfo.InvariantCulture, out var stored)
            ? stored
            : DateTime.MinValue;
    }

    private void SetupSeriesRewards()
    {
        foreach (var (index, reward) in tutorialSeriesRewards.Index())
        {
            // With three rewards in the design data, slots 0 to 2 are set up and the other two
            // hidden.
            reward.Node.Active = index < DesignData.instance.tutorial_matchRewards.Length;
            if (reward.Node.Active)
                reward.Setup(index);
        }
    }

    private void EnterTutorialSeries()
    {
        if (game.tutorialManager.mIsTutorialActive)
        {
            game.tutorialManager.RegisterTutorialEventListener(OnTutorialEvent);
            ShowSeriesProgress();
            mUnlockQualifierUTC = ReadQualifierUnlockTime();
        }
    }

    private void ShowSeriesProgress()
    {
        tutorialSeriesFixtrue.Setup(TutorialGameData.GetNextMatchData());
        Array.ForEach(tutorialSeriesRewards, reward => reward.SetState(TutorialGameData.SeriesMatchIndex));
    }

    private void UpdateTutorialSeries()
    {
        InterfaceUtility.SetActive(showIfTutorialContainers, ShowTutorialSeries);
        InterfaceUtility.SetActive(hideIfTutorialContainers, !ShowTutorialSeries);

        // Zero outside the series, so the lock stays off there. With an opening at 12:10, the time
        // 12:04 leaves six minutes and locks the button, and at 12:10 the wait is zero and it
        // opens.
        var wait = Game.isActive && ShowTutorialSeries ? mUnlockQualifierUTC - TimeManager.UTCNow() : TimeSpan.Zero;
        var isLocked = wait > TimeSpan.Zero;
        (seriesLockedContainer.Active, seriesPlayContainer.Active) = (isLocked, !isLocked);
        if (isLocked)
            seriesUnlockTime.Text = Amounts.TimeLeft(wait);
    }
}
