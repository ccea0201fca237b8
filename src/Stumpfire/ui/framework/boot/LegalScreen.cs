namespace Stumpfire.UI;

/// <summary>The boot screen: a progress bar, and a caption that rolls through the steps of the boot at random.</summary>
public class LegalScreen : UIScreen
{
    private const float ShortestCaption = 0.2f, LongestCaption = 0.4f;

    // Once the work is done the bar runs to its end quickly, for the first screen waits for it.
    private const float FinishingWidthsASecond = 4;

    public Node loadingGameContainer = null!;
    public Label loadingLabel = null!;
    public Label playfabID = null!;
    public Slider loadingSlider = null!;

    private AppBootState.State mState = AppBootState.State.Done;
    private float mTimer;
    private float mLoadingLabelTime;
    private List<AppBootState.State> mStates = [];

    // Where the bar began, after what the logo's bar showed of the game's start; what the window had compiled ahead
    // then and when that was; whether the game's first screens have begun to load; and whether the first screen only
    // waits for the bar to show the end.
    private float mBarFrom;
    private float mRehearsedAtEntry;
    private float mEnteredAt;
    private bool mIsLoadingGame;
    private bool mIsFinished;

    public override void OnStart()
    {
        base.OnStart();
        playfabID.Text = "";
        loadingGameContainer.Active = true;
        mStates = [.. Enum.GetValues<AppBootState.State>()
            .Where(step => step is >= AppBootState.State.UILoad and < AppBootState.State.Done)];
    }

    public override void OnEnter()
    {
        base.OnEnter();
        loadingSlider.NormalizedValue = mBarFrom = SplashScreen.barShown ?? 0;
        mRehearsedAtEntry = Host.Current.Rehearsed;
        mEnteredAt = Time.UnscaledElapsed;
        mIsLoadingGame = mIsFinished = false;
        Host.Current.ShowsProgress = true;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (mIsFinished)
        {
            loadingSlider.CreepTowards(1, FinishingWidthsASecond);
        }
        else if (App.instance.appStateManager.currentState is AppBootState boot)
        {
            ShowPlayerID();
            loadingSlider.CreepTowards(Onward(WithRehearsal(Math.Min(boot.loading01, 1), 0)));
            RollCaption();
        }
        else if (App.instance.appStateManager.currentState is AppReadyState)
        {
            mIsLoadingGame |= !UIManager.instance.isReady;
            loadingSlider.CreepTowards(Onward(WithRehearsal(1, mIsLoadingGame ? UIManager.instance.loading01 : 0)));
            loadingLabel.Text = Texts.BootReady.Localise();
        }
    }

    /// <summary>Whether the bar shows all of the boot's work done.</summary>
    public bool isBarFull => loadingSlider.NormalizedValue >= 1;

    /// <summary>Says that the work is done, so that the bar runs on to its end, as the first screen waits for it to.</summary>
    public void Finish() => mIsFinished = true;

    public override void OnExit()
    {
        base.OnExit();
        Host.Current.ShowsProgress = false;
        Host.Current.PaintsOnProcessor = false;
        UIManager.instance.UnloadScreenSet(UIManager.bootUpScreenSet);
    }

    protected override Node Build()
    {
        navigationOptions = UINavigationScreenOptions.Bare();
        return BootLook.UnderLogo(
            BootLook.Bar().As(out loadingLabel).As(out loadingSlider).As(out loadingGameContainer),
            BootLook.SmallPrint().As(out playfabID));
    }

    /// <summary>
    /// A first start also compiles ahead the shaders of the first screens and the ground behind them, and then loads the
    /// game's first screens, so the bar tells the three parts of the work and is full only when all are done. The first
    /// screen waits for the compiling only until a time, which the bar counts down to as well: that part of it is as far
    /// on as the compiling or the time, whichever is further.
    /// </summary>
    private float WithRehearsal(float inBoot, float inGame)
    {
        if (mRehearsedAtEntry >= 1)
            return inBoot;
        var rehearsal = (Host.Current.Rehearsed - mRehearsedAtEntry) / (1 - mRehearsedAtEntry);
        var waited = (Time.UnscaledElapsed - mEnteredAt) / Math.Max(UIManager.latestFirstScreen - mEnteredAt, 1e-3f);
        return (inBoot + Math.Clamp(Math.Max(rehearsal, waited), 0, 1) + inGame) / 3;
    }

    /// <summary>Where the bar stands with that share of the rest of the work done.</summary>
    private float Onward(float inDone) => mBarFrom + (1 - mBarFrom) * inDone;

    private void ShowPlayerID()
    {
        if (App.instance.playfabAccountManager.clientPlayfabID is { Length: > 0 } id)
        {
            StringVariableParser.stringValue1 = id;
            playfabID.Text = $"{Texts.BootPlayerID.Localise()} {id}";
        }
    }

    private void RollCaption()
    {
        mTimer += Time.UnscaledDelta;
        if (mTimer < mLoadingLabelTime || mStates.Count == 0)
            return;

        (mTimer, mLoadingLabelTime) = (0, RandomUtility.GetRandomRange(ShortestCaption, LongestCaption));
        mState = mStates.GetRandomElement();
        mStates.Remove(mState);
        if (mState != AppBootState.State.AssetsLoad)
        {
            loadingLabel.Text =
                (mState <= AppBootState.State.TitleDataLoad ? Texts.BootPreparing : Texts.BootLoadingClub).Localise();
        }
    }
}
