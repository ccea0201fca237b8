namespace Stumpfire.Match;

/// <summary>The set-up of the match about to be played or being played. The session replaces it after every match.</summary>
public partial class MatchManager
{
    public enum MatchState { None, FirstHalf, HalfTime, HalfTimeOver, SecondHalfReveal, SecondHalf, Penalties, MatchFinished }

    public enum Result { Draw, Win, Loss }

    private const int HomeSlot = 0;
    private const int AwaySlot = 1;
    private const int InitialSeed = 2100777469;

    private readonly Team[] mTeams = new Team[2];
    private float mCurrentTime;
    private int mRandomSeed = InitialSeed;
    private float mStateChangeTimer;
    private float mStateChangeDuration;
    private MatchState mMatchState;
    private bool mIsMatchSetup;
    private Game? mGame;
    private bool mSkipToEnd;

    public event Action<MatchState>? OnMatchStateChanged;

    public bool isActive => mMatchState != MatchState.None;

    public Game? game => mGame;

    /// <summary>The home club and the away club; a slot is unset until it is filled.</summary>
    public Team[] teams => mTeams;

    /// <summary>Reported with the result; the simulation does not draw from it.</summary>
    public int randomSeed => mRandomSeed;

    public MatchState matchState => mMatchState;

    public float stateChangeTimer => mStateChangeTimer;

    public float stateChangeTimer01 => mStateChangeDuration > 0f ? mStateChangeTimer / mStateChangeDuration : 0f;

    public float currentTime => mCurrentTime;

    /// <summary>The opponent's squad exists.</summary>
    public bool isMatchSetup => mIsMatchSetup;

    public bool isSkipToEnd => mSkipToEnd;

    public void OnStart(Game? inGame = null)
    {
        mGame = inGame ?? Game.instance;
        mCurrentTime = 0f;
    }

    public void ContinueStart() => SetState(MatchState.None);

    public void StartMatch()
    {
        mCurrentData = null;
        AudioManager.instance?.OnMatchStart();
    }

    public void SetState(MatchState inState)
    {
        Log.Info($"SetState: {inState}");
        mMatchState = inState;
        if (!mSkipToEnd || inState is < MatchState.HalfTime or > MatchState.SecondHalf)
            OnMatchStateChanged?.Invoke(inState);
    }

    public void OnMatchEnd()
    {
        AudioManager.instance?.OnMatchEnd();
        AudioManager.instance?.ChangeListener(AudioManager.ListenerType.All);
        foreach (var club in mTeams.OfType<Team>())
        {
            club.SetUsingSecondaryKitColor(false);
            club.isMatchBuffed = false;
        }

        OnMatchStateChanged = null;
        mIsMatchSetup = false;
    }

    public void SetMatchSetup(bool inValue) => mIsMatchSetup = inValue;

    public void SetRandomSeed(int inSeed, bool printDebug = false) => mRandomSeed = inSeed;

    public void SetCurrentTime(float inTime) => mCurrentTime = inTime;

    public void SyncCurrentTime(float inTime) => SetCurrentTime(inTime);

    public void SetStateChangeTimer(float inDuration) => mStateChangeTimer = mStateChangeDuration = inDuration;

    public void OnSkipToEnd() => mSkipToEnd = true;

    // The simulation driver advances a cricket match, which leaves these with nothing to do.
    public void ReCalculate(bool inRecalculateBallPositions = false)
    {
    }

    public void OnUpdate()
    {
    }

    public void UpdateState()
    {
    }
}
