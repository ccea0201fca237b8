/*
 * Lists those of the given notifications that the manager currently holds, or a message when it
 * holds none of them. Setup clears the list, then passes each candidate to SetupNotification,
 * which adds an entry if it applies.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.UI;

/// <summary>The list of warnings before a match.</summary>
public class UIHomeScreenMatchPreparationWidget : TextHelpInfoScript
{
    public GridList gridlist = null!;
    public Node noWarningState = null!, warningState = null!;

    public Node Build() =>
        Column(
            Paragraph(Texts.PrepNoIssues).As(out noWarningState),
            Column().Listing(out gridlist, () => new UIHomeScreenMatchPreparationEntry().Build()).As(out warningState))
        .With(this);

    public void Setup(List<Notification> inNotifications)
    {
        gridlist.HideAllEntries();
        // Starts from the empty state, which the first notification that applies switches over.
        // Without this, warnings from an earlier Setup would leave the list state showing.
        ShowWarnings(false);
        inNotifications.ForEach(notification => SetupNotification(notification, gridlist));
    }

    public void SetupNotification(Notification inNotification, GridList inList)
    {
        if (Game.instance.notificationsManager.HasNotification(inNotification))
        {
            ShowWarnings(true);
            inList.GetOrCreateNextItem<UIHomeScreenMatchPreparationEntry>().Setup(inNotification);
        }
    }

    private void ShowWarnings(bool inAny) => (warningState.Active, noWarningState.Active) = (inAny, !inAny);
}
