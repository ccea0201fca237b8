namespace Stumpfire.UI;

/// <summary>Lists what the club has left to do, each line leading to where it is done.</summary>
public class UIToDoListDialogBox : UIDialogBox
{
    public GridList toDoGrid = null!;

    private Node mNothingToDo = null!;

    public override void Show()
    {
        var tasks = App.instance.databases.toDoTasksDatabase;
        toDoGrid.Fill<UIToDoListDialogBoxEntry, ToDoTasksDatabase.ToDoTaskDatabaseEntry>(
            tasks.data, (row, task) => row.SetupEntry(task));
        mNothingToDo.Active = !tasks.IsAnyTaskAvailable();
        base.Show();
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.ToDoTitle),
            Column().Listing(out toDoGrid, () => new UIToDoListDialogBoxEntry().Build()),
            EmptyState("check-circle", Texts.ToDoNothing).As(out mNothingToDo));
}
