namespace Stumpfire.Rules.Model;

/// <summary>A manager's history at home, away and in total.</summary>
public class StatsHistory
{
    public class Stats;

    public Stats homeStats = new();
    public Stats awayStats = new();
    public Stats totalStats = new();
}
