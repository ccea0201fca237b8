namespace Stumpfire.Rules.Match;

/// <summary>One side of a simulated match: its players, its score and its choices.</summary>
public partial class SimTeam
{
    public enum Stance { Cautious, Steady, Bold, AllOut, Count }

    public enum HoldStrike { Off, OnAndLastBall, OnOtherBatterAndLastBall, OnOtherBatter }

    /// <summary>The fields that a bowling side can set, named as the field picker names them.</summary>
    public enum FieldSetup
    {
        [EnumText(Texts.Keys.FieldGuard, true)] Defensive,
        [EnumText(Texts.Keys.FieldBalanced, true)] Balanced,
        [EnumText(Texts.Keys.FieldAttacking, true)] Attacking,
        Count,
    }

    /// <summary>The score, extras included.</summary>
    public int runs;

    public int wickets;
    public int extraRuns;

    /// <summary>The innings in which this side bats; set at the toss.</summary>
    public InningHalfState battingState = null!;

    public List<SimPlayer> players = [];
    public bool isPlayerTeam;
    public bool wantsToBowlFirstInning;
    public Team team;

    public SimTeam(Team inTeam) => team = inTeam;

    /// <summary>A copy of the score that shares the other side's players, for sampling.</summary>
    public SimTeam(SimTeam inTeam)
        : this(inTeam.team) => Copy(inTeam, null);

    public string name => team.name;

    public Color color => GetColor();

    /// <summary>No batter is left to come in.</summary>
    public bool isBowledOut => wickets >= Math.Min(SimData.wicketsPerInning, players.Count - 1);

    /// <summary>Runs per over of six legal balls: a wide or a no-ball in the over under way lengthens it, not the overs bowled.</summary>
    public float averageRunRatePerOver =>
        battingState?.GetLegalBalls() is > 0 and var balls ? (float)runs * SimData.ballsPerOver / balls : 0f;

    /// <summary>Whether the side chooses its next bowler and batter without asking the user.</summary>
    private bool picksItself => !isPlayerTeam || MatchView.skipMatch || DebugUtility.autoSelectPlayers;

    public void Copy(SimTeam inTeam, List<SimPlayer>? inList)
    {
        runs = inTeam.runs;
        wickets = inTeam.wickets;
        extraRuns = inTeam.extraRuns;
        guardUses = inTeam.guardUses;
        isPlayerTeam = inTeam.isPlayerTeam;
        players = inList ?? [];
        players.Clear();
        players.AddRange(inTeam.players);
        mIsAllOut.Clear();
    }

    public Color GetColor() => team.GetTeamColor(false);

    public bool IsBatting() => SimData.instance?.GetTeam(true) == this;

    public string GetMatchResult()
    {
        var balls = battingState.GetBallsPlayed();
        return isBowledOut ? $"{runs} all out ({balls})" : $"{runs}-{wickets} ({balls})";
    }

    public float GetSquadOverall() => players.Sum(player => player.GetStat01WithBonus());

    public void OnBallComplete() => UpdateAI();

    public void OnHalfTime() => players.ForEach(player => player.InitStartingEnergy());

    public void OnInningStart()
    {
        players.ForEach(player => player.OnInningsStart(this));
        mIsAllOut.Clear();
    }

    public void UpdatePlayerOrders(List<Cricketer> inBattingOrder, List<Cricketer> inBowlingOrder)
    {
        team.squadManager.UpdatePlayerOrders(inBattingOrder, inBowlingOrder);
        OrderList(ref players, IsBatting() ? inBattingOrder : inBowlingOrder);

        // Those who have batted stay in front, or one of them would be sent in again.
        if (IsBatting())
            players = [.. battersHistory.Union(players)];
    }

    /// <summary>Orders players as their cricketers stand in a list, those missing from it last.</summary>
    public void OrderList(ref List<SimPlayer> inList, List<Cricketer> referenceList)
    {
        if (referenceList.Count > 0)
            inList = [.. inList.OrderBy(player => player.GetPlaceIn(referenceList) is >= 0 and var place ? place : int.MaxValue)];
    }
}
