namespace Stumpfire.Rules.Core;

/// <summary>The weekly objectives as authored, for the backend to publish.</summary>
public class WeeklyObjectiveDatabase : DatabaseAsset
{
    public WeeklyObjectiveGlobalData database = new();

    public string DATA_KEY => nameof(WeeklyObjectiveGlobalData);
}
