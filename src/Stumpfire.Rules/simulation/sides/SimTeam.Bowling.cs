namespace Stumpfire.Rules.Match;

public partial class SimTeam
{
    public SimPlayer currentBowler = null!;
    public SimPlayer wicketKeeper = null!;
    public SimPlayer firstBowler = null!;
    public SimPlayer secondBowler = null!;

    /// <summary>The bowler that the user chose in advance for the next over.</summary>
    public SimPlayer? upcomingBowler;

    /// <summary>One entry for each spell, so a bowler may appear more than once.</summary>
    public List<SimPlayer> bowlerHistory = [];

    public bool needsBowlerSelection;
    public int nextBowlerIndex;
    public Stance bowlingStance = Stance.Steady;
    public Stance previousBowlingStance = Stance.Steady;
    public FieldSetup fieldSetup;

    /// <summary>Deliveries for which the defensive field may still be set.</summary>
    public int guardUses;

    // A bowler who is taken off while all out comes back all out.
    private readonly Dictionary<SimPlayer, bool> mIsAllOut = [];
    private List<SimPlayer> eligbleBowlerCache = [];

    public void SetupBowler()
    {
        if (isPlayerTeam)
            currentBowler = GetEligibleBowlers(true)[0];
        else
            SelectNextBowler(GetBestBowler());

        bowlerHistory.Add(currentBowler);
        firstBowler = currentBowler;
        nextBowlerIndex = 1;
        HandOverGloves();
        fieldSetup = FieldSetup.Balanced;
        needsBatterSelection = needsBowlerSelection = false;
    }

    public SimPlayer GetWicketKeeper() => players.Find(player => player.isWicketKeeper) ?? players[^1];

    public SimPlayer GetNextBowler() => upcomingBowler ?? GetEligibleBowlers(true)[0];

    /// <summary>
    /// The side's bowlers in the club's order, or only those who may bowl the next over, of whom there is always one.
    /// The list is valid until the next call.
    /// </summary>
    public List<SimPlayer> GetEligibleBowlers(bool onlyEligblePlayers)
    {
        eligbleBowlerCache.Clear();
        eligbleBowlerCache.AddRange(players.Where(player => !player.isWicketKeeper));
        OrderList(ref eligbleBowlerCache, team.squadManager.bowlingOrder);
        if (!onlyEligblePlayers)
            return eligbleBowlerCache;

        eligbleBowlerCache.RemoveAll(player => HasJustBowled(player) || player.hasBowledOut);

        // A short-handed side turns to whoever has bowled least: its keeper first, then a bowler past his limit.
        if (eligbleBowlerCache.Count == 0)
            eligbleBowlerCache.Add(players.OrderBy(HasJustBowled).ThenBy(player => player.oversBowled).First());
        return eligbleBowlerCache;
    }

    public void SelectUpcomingBowler(SimPlayer? inPlayer) => upcomingBowler = inPlayer;

    public void SelectNextBowler(SimPlayer inPlayer)
    {
        currentBowler = inPlayer;
        if (IsPlayerAllOut(inPlayer))
            SetBowlingStance(Stance.AllOut);
        else
            EndBowlerAllOut();

        bowlerHistory.Add(inPlayer);
        secondBowler ??= inPlayer;
        HandOverGloves();
        needsBowlerSelection = false;
        nextBowlerIndex = inPlayer == players[^1] ? 0 : players.IndexOf(inPlayer);
    }

    public void OnOverComplete()
    {
        needsBowlerSelection = true;
        if (!picksItself)
            return;

        var chosen = upcomingBowler;
        upcomingBowler = null;
        SelectNextBowler(chosen != null && GetEligibleBowlers(true).Contains(chosen) ? chosen : GetBestBowler());
    }

    public bool IsPlayerAllOut(SimPlayer inPlayer) => mIsAllOut.GetValueOrDefault(inPlayer);

    public void SetBowlingStance(Stance inStance)
    {
        if (bowlingStance != Stance.AllOut)
            previousBowlingStance = bowlingStance;
        if (currentBowler != null)
            mIsAllOut[currentBowler] = inStance == Stance.AllOut;
        bowlingStance = inStance;
    }

    /// <summary>Charges a delivery to the bowler. A sampled one has no over and changes nothing.</summary>
    public void ApplyBowlerOutcome(BallPlayState ballPlayState, OverPlayState? inOverPlayState, bool recordPlayerStats)
    {
        if (!recordPlayerStats || inOverPlayState == null)
            return;

        if (fieldSetup == FieldSetup.Defensive && --guardUses <= 0)
        {
            guardUses = 0;
            fieldSetup = FieldSetup.Balanced;
        }

        currentBowler.RecordDelivery(ballPlayState, inOverPlayState.index);
        currentBowler.ApplyEnergyChange(bowlingStance, ballPlayState);
        if (currentBowler.energy01 <= 0f)
            EndBowlerAllOut();
        currentBowler.UpdateFitness(bowlingStance);
        if (EndsOver(ballPlayState, inOverPlayState))
            currentBowler.RecordOver(inOverPlayState);
    }

    private bool HasJustBowled(SimPlayer inPlayer) => inPlayer == currentBowler && inPlayer.ballsBowled > 0;

    private SimPlayer GetBestBowler() => GetEligibleBowlers(true).MaxBy(player => player.GetStat01(Cricketer.Position.Bowler))!;

    private void HandOverGloves()
    {
        wicketKeeper = GetWicketKeeper();
        if (wicketKeeper == currentBowler)
            wicketKeeper = players.First(player => player != currentBowler);
    }

    private void EndBowlerAllOut()
    {
        if (bowlingStance == Stance.AllOut)
            SetBowlingStance(previousBowlingStance);
    }
}
