namespace Stumpfire.Career;

/// <summary>The weekly objectives.</summary>
public partial class WeeklyObjectiveManager : BaseGameManager
{
    public List<WeeklyObjectiveCriteriaData> GetUnclaimedRewards() => throw new NotImplementedException();
}
