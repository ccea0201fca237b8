namespace Stumpfire.Rules.Match;

/// <summary>Every delivery of a match with the inputs of its draw.</summary>
public class MatchMetaData
{
    private const int Overs = 10;

    public List<OverMetaData> homeOvers = NumberedOvers();
    public List<OverMetaData> awayOvers = NumberedOvers();

    private static List<OverMetaData> NumberedOvers() =>
        [.. Enumerable.Range(0, Overs).Select(over => new OverMetaData { over = over })];
}

/// <summary>The deliveries of one over.</summary>
public class OverMetaData
{
    public int over;
    public List<BallMetaData> balls = [];
}

/// <summary>One delivery's draw.</summary>
public class BallMetaData
{
    public PlayerMetaData? batter;
    public SimTeam.Stance battingStance;
    public PlayerMetaData? bowler;
    public SimTeam.Stance bowlingStance;
    public SimTeam.FieldSetup bowlingFieldSetup;
    public float[] probabilityList = [];
    public float roll;
    public bool forced;
    public BallPlayState.Outcome outcome;
}

/// <summary>What made up a player's quality at one delivery.</summary>
public class PlayerMetaData
{
    public float baseStat01;
    public float energy01;
    public Cricketer.Fitness fitness;
    public float fitness01;
    public float fitnessModifier;
    public float formModifier;
    public float pitchTypeModifier;
    public float injuryChance;
    public float confidence01;
}
