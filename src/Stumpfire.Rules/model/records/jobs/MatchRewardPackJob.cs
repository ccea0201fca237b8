namespace Stumpfire.Rules.Model;

/// <summary>A pack won in a match, which opens when its timer has run.</summary>
public class MatchRewardPackJob : TimedJob
{
    public string packID = "";
    public PackType packType;

    /// <summary>Matches completed towards the pack.</summary>
    public int completeCount;

    public override bool AllowWatchVideo =>
        base.AllowWatchVideo && HasStarted() && !IsComplete() && GetTimeTillCompleted().TotalSeconds > GetAdCapTime();

    public override int GetAdReductionTime() => DesignData.instance.rushPackAdTimeReductionSeconds;

    /// <summary>The last seconds of the timer, which adverts cannot shorten.</summary>
    public float GetAdCapTime() => packType switch
    {
        PackType.NormalMatch => DesignData.instance.rushNomralPackAdCap,
        PackType.EpicMatch => DesignData.instance.rushEpicPackAdCap,
        PackType.LegendaryMatch => DesignData.instance.rushLegendaryPackAdCap,
        _ => 0,
    };
}
