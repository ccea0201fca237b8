/*
 * Shows one notification as a bulleted line and takes the player to the screen where it can be
 * dealt with. Build creates the label and button, so it has to run before Setup, which stores the
 * notification for a later tap. The static methods hold the wording and the navigation, and
 * UIMatchPreparationWidget uses them too.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;
using static Stumpfire.UI.UIManager;

namespace Stumpfire.UI;

/// <summary>One warning before a match, with a button to the screen that deals with it.</summary>
public class UIHomeScreenMatchPreparationEntry : Component
{
    public Label warningText = null!;
    public Button button = null!;

    private Notification mWarning;

    public static string GetWarningDescription(Notification inWarning) => $"• {inWarning}";

    /// <summary>
    /// A notification without a page, such as Notification.Count, leaves the player on the current
    /// screen.
    /// </summary>
    public static void GoToWarningPage(Notification inWarning)
    {
        if (PageOf(inWarning) is { } page)
            instance.ChangeScreen(page);
    }

    public Node Build() =>
        Row(
            Body().Flex().As(out warningText),
            QuietButton(Texts.PrepFixIssue).Height(Space.Target).OnTap(OnButtonClick).As(out button))
        .With(this);

    public void Setup(Notification inWarning)
    {
        mWarning = inWarning;
        // The list hides its entries and hands them out again, so a reused one has to be made
        // visible.
        Node.Active = button.Node.Active = true;
        warningText.Text = GetWarningDescription(inWarning);
    }

    public void OnButtonClick() => GoToWarningPage(mWarning);

    /// <summary>
    /// The upgrade arm is a range over the enum's numeric order, so a member placed between
    /// UpgradeWicket and UpgradeBowler also leads to the squad screen. A kind that no arm names
    /// goes to the home screen.
    /// </summary>
    private static Screen? PageOf(Notification inWarning) => inWarning switch
    {
        Notification.SponsorAvailable or Notification.SponsorRewardToCollect or Notification.WeeklyObjectiveRewardToCollect =>
            Screen.SponsorScreen,
        Notification.FootballerMatchSelectableCritical or Notification.FootballerUpgradeAvailable
            or (>= Notification.UpgradeWicket and <= Notification.UpgradeBowler) => Screen.SquadScreen,
        Notification.CompetitionMatchToRevealResult or Notification.CompetitionMatchToPlay or Notification.CupAvailableToJoin
            or Notification.LeaderboardRewardToCollect => Screen.CompetitionScreen,
        Notification.NewKit or Notification.NewBadge => Screen.ClubScreen,
        Notification.VIPRewardsAvailable or Notification.NewBundle => Screen.StoreScreen,
        Notification.CareerXPRewardToCollect => Screen.CareerRoadScreen,
        Notification.TrainingCompleted => Screen.TrainingScreen,
        Notification.ScoutingCompleted => Screen.ScoutingScreen,
        Notification.LatestNews => Screen.NewsScreen,
        Notification.Count => null,
        _ => Screen.HomeScreen,
    };
}
