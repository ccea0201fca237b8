/*
 * Sums up the assistant's open tasks and suggestions, with a button that opens the full dialog.
 * The two static lists say which kinds count, and a kind is open while the notifications manager
 * has it. Build makes one pair of icons per task, so taskList must be filled before it runs;
 * OnEnter then sets icons and texts afresh on each entry.
 */
namespace Stumpfire.UI;

/// <summary>The assistant's tip: how many tasks and suggestions are open, and a way to the list.</summary>
public class UIAssistantWidget : UIBase
{
    /// <summary>
    /// Static, so shared by all these widgets. Its order is also the order of the two icon arrays.
    /// </summary>
    public static readonly List<NotificationKinds.Notification> taskList = [];
    public static readonly List<NotificationKinds.Notification> suggestionList = [];

    public Label taskLabel = null!;
    public Label suggestionsLabel = null!;
    public Button viewButton = null!;
    public Node[] taskTodoContainers = [];
    public Node[] taskDoneContainers = [];

    public static bool IsPending(NotificationKinds.Notification inKind) =>
        Game.instance.notificationsManager.HasNotification(inKind);

    public override void OnEnter()
    {
        // Zip stops at the shortest list: a task added after Build gets no icon, though the text
        // below still counts it.
        foreach (var (kind, toDo, done) in taskList.Zip(taskTodoContainers, taskDoneContainers))
        {
            toDo.Active = IsPending(kind);
            // The tick is the opposite of the open circle, so each task shows just one of them.
            done.Active = !toDo.Active;
        }

        taskLabel.Text = Count(taskList, Texts.AssistantNoTasks, Texts.AssistantOneTask, Texts.AssistantManyTasks);
        suggestionsLabel.Text =
            Count(suggestionList, Texts.AssistantNoSuggestions, Texts.AssistantOneSuggestion, Texts.AssistantManySuggestions);
    }

    public Node Build() =>
        Row(
                Picture("Art/Managers/coach").Sized(120),
                Column(Strong().As(out taskLabel), Caption().As(out suggestionsLabel)).Gap(4).Flex(),
                Row([.. taskList.Select(_ => Row(
                    Icon("circle-bold", 32, Palette.Warning).Into(ref taskTodoContainers),
                    Icon("check-circle", 32, Palette.Gain).Into(ref taskDoneContainers)))]).Gap(4),
                SecondaryButton(Texts.AssistantView).OnTap(OnViewButton).As(out viewButton))
            .Pad(Space.Medium, Space.Small)
            .Backed(Surface.Panel)
            .With(this);

    private static void OnViewButton() => UIManager.Dialog<UIAssistantDialogBox>().Show();

    /// <summary>
    /// Chooses the wording by the number of open kinds, not by how many notifications each has.
    /// </summary>
    private static string Count(List<NotificationKinds.Notification> inKinds, TextId inNone, TextId inOne, TextId inMany)
    {
        // The number also goes into the shared slot before the text is localised, so that the text
        // can show it: 3 open kinds choose inMany with 3 in the slot.
        var open = StringVariableParser.intValue1 = inKinds.Count(IsPending);
        return (open switch { 0 => inNone, 1 => inOne, _ => inMany }).Localise();
    }
}
