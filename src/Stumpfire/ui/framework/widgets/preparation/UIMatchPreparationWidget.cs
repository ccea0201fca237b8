/*
 * Picks out the most pressing notification before a match and offers a button to its screen. Setup
 * takes the first one in notificationQueue that the manager holds, passes the whole queue to the
 * popup list, and shows either the issue or the no-issue container. The queue has to be filled
 * before Setup is called.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The first thing that needs seeing to before a match, and the list of them all.</summary>
public class UIMatchPreparationWidget : Component
{
    public bool colorText = true;
    public bool colorTextToNotClashWithBacking = true;
    public Label? classificationLabel;
    public Slider? slider;
    public Image[] backing = [];
    /// <summary>
    /// The order is the priority: if the second and fourth entries both apply, the second becomes
    /// the next issue.
    /// </summary>
    public List<Notification> notificationQueue = [];
    public Node? noIssuesContainer, issuesContainer;
    public Label? nextIssueLabel;
    public Button? nextIssueButton;
    public UIHomeScreenMatchPreparationWidget? preparationPopup;

    /// <summary>
    /// Notification.Count stands for no issue, and GoToWarningPage ignores it.
    /// </summary>
    private Notification mNextIssue = Notification.Count;

    public void Setup(Team inTeam)
    {
        ShowClassification();
        mNextIssue = notificationQueue.FirstOrDefault(Game.instance.notificationsManager.HasNotification, Notification.Count);
        preparationPopup?.Setup(notificationQueue);
        SetActive(issuesContainer, mNextIssue != Notification.Count);
        SetActive(noIssuesContainer, mNextIssue == Notification.Count);
        nextIssueLabel?.Text = UIHomeScreenMatchPreparationEntry.GetWarningDescription(mNextIssue);
    }

    public void OnNextIssueButton() => UIHomeScreenMatchPreparationEntry.GoToWarningPage(mNextIssue);

    /// <summary>
    /// The handler reads mNextIssue when tapped, so one listener serves every later Setup.
    /// </summary>
    protected override void OnCreated() => AddOnClickListener(nextIssueButton, OnNextIssueButton);

    private void ShowClassification()
    {
        var colour = UIColors.instance.statisticQualityGradient.Evaluate(1);
        slider?.NormalizedValue = 1;
        SetColor(backing, colour);
        SetTextOptional(classificationLabel, Texts.PrepReady);
        // The contrast flag wins when both are set, giving a light or dark colour chosen against
        // the backing. With both off, the label keeps its own colour.
        if (colorText || colorTextToNotClashWithBacking)
            classificationLabel?.Color = colorTextToNotClashWithBacking ? UIColors.GetLightOrDarkColor(colour) : colour;
    }
}
