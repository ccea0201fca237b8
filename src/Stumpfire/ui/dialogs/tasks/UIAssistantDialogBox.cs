/*
 * Fills two lists, tasks and suggestions, from UIAssistantWidget each time the dialog is shown.
 * Both go through List, which gives each row its notification and whether that is still pending.
 */
namespace Stumpfire.UI;

/// <summary>The assistant's tasks and suggestions, each to do or done.</summary>
public class UIAssistantDialogBox : UIDialogBox
{
    public GridList taskEntries = null!;
    public GridList suggestionEntriesGrid = null!;

    public override void Show()
    {
        base.Show();
        List(taskEntries, UIAssistantWidget.taskList);
        // True sorts above false, so pending suggestions come first. The sort is stable, which
        // keeps the widget's order within each group. Tasks are not sorted.
        List(suggestionEntriesGrid, UIAssistantWidget.suggestionList.OrderByDescending(UIAssistantWidget.IsPending));
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.AssistantTitle),
            SectionLabel(Texts.AssistantTasks),
            Column().Listing(out taskEntries, () => new UIAssistantNotificationEntry().Build()),
            SectionLabel(Texts.AssistantSuggestions),
            Column().Listing(out suggestionEntriesGrid, () => new UIAssistantNotificationEntry().Build()));

    private static void List(GridList inList, IEnumerable<NotificationKinds.Notification> inKinds) =>
        inList.Fill<UIAssistantNotificationEntry, NotificationKinds.Notification>(
            inKinds, (row, kind) => row.Setup(kind, UIAssistantWidget.IsPending(kind)));
}
