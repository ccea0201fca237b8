namespace Stumpfire.Career;

/// <summary>A group stage, then a bracket.</summary>
public partial class MixedCompetitionData : CompetitionFormatData
{
    public KnockoutData? knockoutData;
    public LeagueData[] groupStagesData = [];
}
