namespace Stumpfire.Career;

/// <summary>A way of arranging fixtures: a league, a bracket, or groups and then a bracket.</summary>
public abstract partial class CompetitionFormatData : PlayfabData
{
    public long startTimeUTC;
}
