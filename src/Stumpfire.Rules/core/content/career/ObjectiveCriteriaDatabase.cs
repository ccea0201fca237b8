namespace Stumpfire.Rules.Core;

/// <summary>Conditions that objectives can ask for, each with its prize.</summary>
public class ObjectiveCriteriaDatabase : DatabaseAsset
{
    /// <summary>A condition that an objective can set.</summary>
    public class ObjectiveCriteriaDatabaseEntry : PlayfabData
    {
        public string ID = "";
        public string description = "";
        public string criteriaString = "";
        public RewardItemData reward = null!;

        public bool Evaluate() => Requirement.Holds(criteriaString);
    }

    public ObjectiveCriteriaDatabaseEntry[] databaseEntries = [];

    public ObjectiveCriteriaDatabaseEntry? GetDatabaseEntry(string inKey) =>
        Array.Find(databaseEntries, entry => entry.ID == inKey);

    /// <summary>Tries every condition, to bring out any that cannot be judged.</summary>
    public void Evaluate()
    {
        foreach (var entry in databaseEntries)
            entry.Evaluate();
    }
}
