/*
 * Runs the match as a state machine that other code drives. OnStart resets the shared state and
 * draws the coin, CoinFlip creates the innings, and each innings state starts one of them;
 * OnUpdate then advances the current innings until OnInningComplete or a successful chase moves
 * the state on. SetState is the single place where a state's work is done, so states must be
 * entered in order. The format and the running instance are static and shared by all callers.
 */
namespace Stumpfire.Rules.Match;

/// <summary>One two-innings match, simulated a delivery at a time.</summary>
public partial class SimData
{
    public enum MatchState { None, CoinFlip, InningFirstHalf, InningFirstHalfFinished, InningSecondHalf, Finished }

    // The format is held once for the whole program: the match constructed last decides it.
    public static int ballsPerOver;
    public static int oversPerInning;
    public static int wicketsPerInning;
    public static int guardUsesPerInning;
    public static int maxBowlsPerPlayer;

    /// <summary>The running match; unset until one starts.</summary>
    public static SimData instance = null!;

    public Action<int>? OnBallCompleted;
    public Action<int>? OnNewBallStart;
    public Action<int>? OnOverCompleted;
    public Action<int>? OnNewOverStart;

    /// <summary>Raised before the new state's work is done.</summary>
    public Action<MatchState>? OnStateChanged;

    // Both innings are created at the toss.
    public InningHalfState inningFirstHalf = null!;
    public InningHalfState inningSecondHalf = null!;
    public MatchState state;
    public SimTeam[] mTeams = [];

    protected readonly MatchFormat mMatchFormat;
    protected BallPlayState? mPreviousBallState;

    /// <summary>
    /// Gives the static format values a default before any match is constructed, so that code
    /// reading them early does not see zeros.
    /// </summary>
    static SimData() => UseFormat(new DefaultMatchFormat());

    public SimData(MatchFormat? inMatchFormat = null)
    {
        mMatchFormat = inMatchFormat ?? new DefaultMatchFormat();
        UseFormat(mMatchFormat);
    }

    public SimTeam[] teams => mTeams;

    /// <summary>False while a scripted match holds the current delivery back.</summary>
    public virtual bool canComplete => true;

    public virtual bool isTutorial => false;

    public bool isInPlay => state is MatchState.InningFirstHalf or MatchState.InningSecondHalf;

    /// <summary>Starts the match. Listeners subscribe afterwards.</summary>
    public virtual void OnStart(SimTeam[] inTeams)
    {
        // Drops the listeners of an earlier run before SetState below, which therefore announces
        // None to nobody.
        OnStateChanged = null;
        OnNewBallStart = null;
        OnNewOverStart = null;
        instance = this;
        mTeams = inTeams;
        MatchStatistics.Reset();
        SetState(MatchState.None);
        if (DebugUtility.matchTestingRunning)
            return;

        // A forced start set beforehand is kept; a first career match only adds to it. The same
        // flag buffs the user's team below.
        mForceStartBatting |= IsFirstMatchOfCareer();
        foreach (var side in mTeams)
            side.ForceGuardFull();
        GetPlayerTeam().team.isMatchBuffed |= mForceStartBatting;
    }

    /// <summary>Advances the current delivery by at most one step.</summary>
    public virtual void OnUpdate()
    {
        // The order matters: AwaitsSelection can open a choice or pick a player, so it must not
        // run outside an innings.
        if (!isInPlay || AwaitsSelection(GetPlayerTeam()))
            return;

        EarnHighlights();
        GetCurrentInning().OnUpdate();
    }

    public void SetState(MatchState inState)
    {
        // Stored before the event, so listeners already read the new state. The switch uses the
        // argument, so this call's work still runs if a listener changes the state again.
        state = inState;
        OnStateChanged?.Invoke(inState);
        switch (inState)
        {
            case MatchState.None:
                mCoinLandedTails = RandomUtility.GetCoinFlip();
                break;
            case MatchState.CoinFlip:
                // Creates both innings objects, which the innings states below need.
                SettleToss();
                break;
            case MatchState.InningFirstHalf:
                StartInnings(inningFirstHalf);
                break;
            case MatchState.InningFirstHalfFinished:
                OnHalfTime();
                break;
            case MatchState.InningSecondHalf:
                StartInnings(inningSecondHalf);
                break;
            case MatchState.Finished:
                OnNewBallStart = null;
                OnNewOverStart = null;
                break;
        }
    }

    public void OnInningComplete()
    {
        // The else matters: SetState changes the field being tested, and one call must end only
        // one innings. When a chase has already set Finished, neither branch applies.
        if (state == MatchState.InningSecondHalf)
            SetState(MatchState.Finished);
        else if (state == MatchState.InningFirstHalf)
            SetState(DebugUtility.skipMatches ? MatchState.InningSecondHalf : MatchState.InningFirstHalfFinished);
    }

    public void OnNewInnings()
    {
        foreach (var side in mTeams)
            side.OnInningStart();
    }

    public void OnHalfTime()
    {
        foreach (var side in mTeams)
            side.OnHalfTime();
    }

    public void AddRuns(int inRuns, bool inAddToBattingTeam)
    {
        GetTeam(inAddToBattingTeam).runs += inRuns;
        // Only the chase can be won by passing a score. In the first innings the other side may
        // still be on 0, and the first run would end the match.
        if (state == MatchState.InningSecondHalf)
            CheckFinishCondition();
    }

    public void CheckFinishCondition()
    {
        // A level score does not finish the match: chasing 150, a side on 150 plays on and 151
        // wins.
        if (GetTeam(true).runs > GetTeam(false).runs)
            SetState(MatchState.Finished);
    }

    private static void UseFormat(MatchFormat inFormat)
    {
        ballsPerOver = inFormat.ballsPerOver;
        oversPerInning = inFormat.oversPerInning;
        wicketsPerInning = inFormat.wicketsPerInning;
        guardUsesPerInning = inFormat.guardUsesPerInning;
        maxBowlsPerPlayer = inFormat.maxBowlsPerPlayer;
    }

    private static bool IsFirstMatchOfCareer() => MatchView.current?.isFirstMatchOfCareer == true;

    private void StartInnings(InningHalfState inInnings)
    {
        // Highlights saved up in one innings do not carry into the next.
        mHighlightsAvailable = 0f;
        inInnings.OnEnter();
        if (!DebugUtility.matchTestingRunning)
            MatchView.current?.OnNewBallStart();
        // Both sides are reset, the bowling side too, and only after the innings itself has been
        // entered.
        OnNewInnings();
    }
}
