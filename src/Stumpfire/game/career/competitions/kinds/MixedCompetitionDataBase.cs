namespace Stumpfire.Career;

/// <summary>A competition with groups and then a bracket.</summary>
public abstract partial class MixedCompetitionDataBase : CompetitionDataBase
{
    public MixedCompetitionData? sharedData;
}
