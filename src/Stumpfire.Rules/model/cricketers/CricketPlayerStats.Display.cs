namespace Stumpfire.Rules.Model;

// The part of the stats that needs the running game's design data.
public partial class CricketPlayerStats
{
    public static int GetStatScale() => PlayersDesignData.instance.statUIScale;

    public int GetStatForUI(Stat inStat) => (int)MathF.Round(GetStat01(inStat) * GetStatScale());

    /// <summary>The best stat in display points, not rounded.</summary>
    public float GetStatForUI() => GetStat01() * GetStatScale();

    public float GetMainStat(Cricketer inCricketer) => GetStat01(inCricketer.data.position);
}
