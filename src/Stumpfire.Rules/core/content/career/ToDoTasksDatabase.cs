namespace Stumpfire.Rules.Core;

/// <summary>The reminders of the to-do list, in the order in which they are shown.</summary>
public class ToDoTasksDatabase : DatabaseAsset
{
    public enum ToDoTaskType
    {
        SecureAccount, SponsorAvailable, StadiumUpgrade, PlayerUpgrade, PlayerPosition, JoinSuperCup, JoinChampionsCup, Count,
    }

    /// <summary>A reminder on the to-do list.</summary>
    public class ToDoTaskDatabaseEntry
    {
        public ToDoTaskType taskType = ToDoTaskType.Count;
        public string name = "";
        public string description = "";

        public string GetDescription(int inValue)
        {
            if (taskType is not (ToDoTaskType.PlayerUpgrade or ToDoTaskType.PlayerPosition))
                return Localisation.Localise(description);

            Localisation.ExtractPrefixAndID(description, out var prefix, out var number);
            return Localisation.Localise(new TextId(prefix, number), inValue);
        }
    }

    public ToDoTaskDatabaseEntry[] data = [];
}
