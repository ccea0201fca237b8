/*
 * Holds the weekly objectives with a pointer to the running one, given both as an id and as an
 * index. GetCurrentObjective reconciles the two, and each goal of an objective checks its own
 * criteria text through Requirement.
 */
namespace Stumpfire.Rules.Design;

/// <summary>All weekly objectives, and which of them is running.</summary>
public class WeeklyObjectiveGlobalData : GlobalData
{
    public string? currentObjectiveID;
    public int currentObjectiveIndex;
    public long currentObjectiveStartUTC;
    public long nextObjectiveStartUTC;
    public List<WeeklyObjectiveData> objectives = [];

    public WeeklyObjectiveData? GetCurrentObjective()
    {
        // Gives null for an index outside the list instead of throwing.
        var atIndex = objectives.ElementAtOrDefault(currentObjectiveIndex);
        // The id wins over the index when they disagree, but if the indexed entry already has that
        // id it is kept, even when another shares it.
        var isNamedElsewhere = !string.IsNullOrEmpty(currentObjectiveID) && atIndex?.ID != currentObjectiveID;
        var named = isNamedElsewhere ? objectives.Find(objective => objective.ID == currentObjectiveID) : null;
        // An unknown id falls back to the indexed entry, then to the first; only an empty list
        // gives null.
        return named ?? atIndex ?? objectives.FirstOrDefault();
    }

    public void AddData(WeeklyObjectiveData inEntry) => objectives.Add(inEntry);
}

/// <summary>The goals of one week.</summary>
public class WeeklyObjectiveData
{
    public string ID = null!;
    public List<WeeklyObjectiveCriteriaData> criterias = [];
}

/// <summary>One goal of a week, with its prize.</summary>
public class WeeklyObjectiveCriteriaData
{
    public string key = null!;
    public string description = "";
    public string criteria = "";
    public RewardItemData reward = null!;

    /// <summary>
    /// Leaves key and reward null, so they must be filled in before use.
    /// </summary>
    public WeeklyObjectiveCriteriaData()
    {
    }

    public WeeklyObjectiveCriteriaData(string inKey, string inDescription, string inCriteria, RewardItemData inReward)
    {
        key = inKey;
        description = inDescription;
        criteria = inCriteria;
        reward = inReward;
    }

    public bool Evaluate() => Requirement.Holds(criteria);
}
