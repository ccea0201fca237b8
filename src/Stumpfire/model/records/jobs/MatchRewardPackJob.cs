namespace Stumpfire.Model;

/// <summary>A pack won in a match, which opens when its timer has run.</summary>
public partial class MatchRewardPackJob : TimedJob
{
    public string packID = "";
    public PackType packType;

    /// <summary>Matches completed towards the pack.</summary>
    public int completeCount;
}
