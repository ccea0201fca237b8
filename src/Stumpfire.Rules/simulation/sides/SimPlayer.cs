namespace Stumpfire.Rules.Match;

/// <summary>A cricketer inside one match: his figures, his energy, his fitness and the quality that they leave him.</summary>
public partial class SimPlayer
{
    public enum Result { None, Positive, Negative }

    private const int MostMatchesPlayed = 99;
    private const int NoTrait = -1;

    public Cricketer player;
    public SimTeam team;
    public int shirtNumber;
    public List<TraitData> traits = [];

    // A made-up past, for display only.
    public int matchesPlayed = RandomUtility.GetRandom(0, MostMatchesPlayed + 1);
    public int historyRuns;

    /// <summary>Runs off the bat; extras belong to the side.</summary>
    public int runs;

    public int runsWithCurrentPartner;

    /// <summary>Balls faced: a no-ball is one, a wide is not.</summary>
    public int ballsInPlay;

    /// <summary>The runs off the bat of every delivery faced, so that they add up to <see cref="runs"/>.</summary>
    public List<int> runHistory = [];

    public bool lostWicket;
    public string bowlerWhenOut = "";
    public string reasonOut = "";

    // Set by the match screen, so that each milestone is announced once.
    public bool halfCentury;
    public bool century;
    public bool partnership100;

    public int oversBowled;

    /// <summary>Deliveries bowled, no-balls and wides included.</summary>
    public int ballsBowled;

    /// <summary>Deliveries bowled that count towards an over, so that a part over shows in his figures.</summary>
    public int legalBallsBowled;

    public int maidenOvers;

    /// <summary>Runs off his bowling: no-balls and wides are his, byes and leg byes are not.</summary>
    public int runsConceded;

    /// <summary>Batters bowled, caught or leg before off his bowling; a run out is not his.</summary>
    public int wicketsTaken;

    /// <summary>His deliveries, by the number of overs that he had completed before them.</summary>
    public Dictionary<int, List<BallPlayState>> bowlResults = [];

    // By the over's index in the innings.
    public Dictionary<int, int> runsConcededHistory = [];
    public Dictionary<int, int> wicketsTakenHistory = [];

    public SimPlayer(Cricketer cricketer, SimTeam simTeam)
    {
        player = cricketer;
        team = simTeam;
        TakeCondition();
        if (data.traitID != NoTrait)
            traits.Add(TraitDatabase.instance.data[data.traitID]);
        InitStartingEnergy();
    }

    public PlayerDatabaseEntry data => player.data;

    public string name => player.fullName;

    public float averageRuns => matchesPlayed == 0 ? 0f : (float)historyRuns / matchesPlayed;

    public bool isWicketKeeper => data.position == Cricketer.Position.WicketKeeper;

    /// <summary>He has bowled all the overs that the format allows him.</summary>
    public bool hasBowledOut => oversBowled >= SimData.maxBowlsPerPlayer;

    /// <summary>His first name, or the short name of the score card, such as "R. Kumar".</summary>
    public string GetName(bool getFirstName)
    {
        var words = name.Split(' ');
        if (getFirstName)
            return words[0];
        return words is [[var initial, ..], var second, ..] ? $"{initial}. {second}" : name;
    }

    public int GetRuns(int runAmount) => runHistory.Count(scored => scored == runAmount);

    /// <summary>His place in a club's order; -1 when he is not in it.</summary>
    public int GetPlaceIn(List<Cricketer> inOrder) => inOrder.FindIndex(other => other?.databaseId == player.databaseId);

    public void AddHistory(ref Dictionary<int, int> inDictionary, int inIndex, int inValue)
    {
        inDictionary ??= [];
        inDictionary[inIndex] = inDictionary.GetValueOrDefault(inIndex) + inValue;
    }

    internal void RecordDelivery(BallPlayState inBall, int inOverIndex)
    {
        ballsBowled++;
        if (inBall.isLegal)
            legalBallsBowled++;
        wicketsTaken += inBall.bowlerWickets;
        runsConceded += inBall.bowlerRuns;
        if (DebugUtility.matchTestingRunning)
            return;

        AddHistory(ref wicketsTakenHistory, inOverIndex, inBall.bowlerWickets);
        AddHistory(ref runsConcededHistory, inOverIndex, inBall.bowlerRuns);
        bowlResults.TryAdd(oversBowled, []);
        bowlResults[oversBowled].Add(inBall);
    }

    internal void RecordOver(OverPlayState inOver)
    {
        oversBowled++;
        if (inOver.GetBowlerRuns() == 0)
            maidenOvers++;
    }
}
