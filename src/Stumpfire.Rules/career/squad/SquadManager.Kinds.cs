namespace Stumpfire.Rules.Career;

public partial class SquadManager
{
    public enum SquadList
    {
        StartingEleven,
        Reserves,
        Count,
    }

    public enum SquadIssueType
    {
        OutOfPosition,
        Injured,
        CriticalFitness,
        ContractEnding,
    }

    /// <summary>What a run of matches says about the cricketers who played in them.</summary>
    public class FootballerStatsResult
    {
        /// <summary>Matches played, by cricketer id.</summary>
        public Dictionary<int, int> mostAppearances = [];
    }

    /// <summary>Two cricketers who play side by side.</summary>
    public class CohesionData
    {
        public Cricketer? leftFootballer;
        public Cricketer? rightFootballer;
    }
}
