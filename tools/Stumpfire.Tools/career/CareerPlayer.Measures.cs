namespace Stumpfire.Tools;

// What the career shows of the matches as a whole: how the rivals' elevens compare with their records, and who wins.
public sealed partial class CareerPlayer
{
    private double standInGainTotal;
    private int rivalsMet;

    /// <summary>Matches, over the whole career.</summary>
    public int MatchesPlayed { get; private set; }

    /// <summary>Matches won by the side that batted first.</summary>
    public int FirstInningsWins { get; private set; }

    /// <summary>The mean rating of a rival's eleven as it takes the field, less that of the eleven in its record.</summary>
    public double StandInGain => rivalsMet == 0 ? 0 : standInGainTotal / rivalsMet;

    private void MeasureRival(Team rival)
    {
        var tables = Databases.current;
        var stored = (rival.data.squadUserData?.GetStartingEleven() ?? [])
            .Select(member => new CricketerRatings(tables.playerDatabase.GetData(member.id), member.uLvl,
                tables.playerUpgradeDatabase, CricketPlayerStats.GetStatScale()).overall01)
            .DefaultIfEmpty()
            .Average();
        standInGainTotal += (rival.GetOverall01() - stored) * CricketPlayerStats.GetStatScale();
        rivalsMet++;
    }

    private void MeasureResult()
    {
        var first = SimData.instance.inningFirstHalf.battingTeam;
        MatchesPlayed++;
        if (SimData.instance.GetWinner() == first)
            FirstInningsWins++;
    }
}
