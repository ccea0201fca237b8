namespace Stumpfire.Rules.Career;

/// <summary>What the zones of a league table mean.</summary>
public static class PointZones
{
    /// <summary>A place that goes up without play-offs.</summary>
    public static bool IsPromotion(this LeaguesDatabase.PointZone inZone) =>
        inZone is LeaguesDatabase.PointZone.Promotion or LeaguesDatabase.PointZone.Champion;
}
