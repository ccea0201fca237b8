namespace Stumpfire.UI;

/// <summary>The boot screen: a progress bar, and a caption that rolls through the steps of the boot at random.</summary>
public class LegalScreen : UIScreen
{
    private const float ShortestCaption = 0.2f, LongestCaption = 0.4f;

    public Node loadingGameContainer = null!;
    public Label loadingLabel = null!;
    public Label playfabID = null!;
    public Slider loadingSlider = null!;

    private AppBootState.State mState = AppBootState.State.Done;
    private float mTimer;
    private float mLoadingLabelTime;
    private List<AppBootState.State> mStates = [];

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
        loadingSlider.NormalizedValue = 0;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (App.instance.appStateManager.currentState is AppBootState boot)
        {
            ShowPlayerID();
            loadingSlider.CreepTowards(boot.loading01);
            RollCaption();
        }
        else if (App.instance.appStateManager.currentState is AppReadyState)
        {
            loadingSlider.CreepTowards(1);
            loadingLabel.Text = Texts.BootReady.Localise();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        UIManager.instance.UnloadScreenSet(UIManager.bootUpScreenSet);
    }

    protected override Node Build()
    {
        navigationOptions = UINavigationScreenOptions.Bare();
        return BootLook.UnderLogo(
            Column(Strong().Centred().As(out loadingLabel), Meter(Palette.Money).As(out loadingSlider))
                .As(out loadingGameContainer),
            Caption().FontSize(24).Centred().MinHeight(Space.Margin).As(out playfabID));
    }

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
