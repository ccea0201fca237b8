namespace Stumpfire.UI;

/// <summary>
/// A whole screen, in a scene named after its class. One that is loaded but not current is switched off by disabling what draws
/// and moves, so that a change of screen activates no tree.
/// </summary>
public abstract partial class UIScreen : Component
{
    private const float NotificationRefreshSeconds = 30;

    // A screen that comes into view is entered on one frame, has its art rasterised on the next and shows on the one
    // after, so that no single frame does all three.
    private const int FramesBeforeShowing = 2;

    private static float mLastNotificationRefreshTime;

    public List<TextHelpInfo> textHelpInfos = [];
    public UINavigationScreenOptions navigationOptions = new();
    public List<UINavigationScreenOptions> navigationOptionsList = [];
    public ScrollView[] scrollsResetOnEnter = [];
    public ArtScene artScene = ArtScene.None;
    public UIBase[] widgets = [];
    public Node[] liveCompetitionContainers = [];
    public Node[] containersToDisableWhenWifiOn = [];
    public string screenName = "";

    protected bool mTriggeredTracker;

    private bool mRefreshNavigation = true;
    private bool mDelayTurnOff;
    private bool mHasRunAwake;
    private ScrollView[] mScrollRects = [];
    private Clip[] mRectMasks = [];
    private Animator[] mAnimators = [];
    private Canvas[] mCanvas = [];
    private NodeGroup? mCanvasGroup;
    private ParticleEmitter[] mUIParticles = [];
    private bool mScreenStateActive;
    private bool mScreenStateDirty;
    private int? mShowsOnFrame;
    private bool mIsReadyToShow;
    private bool mWasSliding;

    /// <summary>Whether the stadium waits to be shown with the screen, which is still coming into view.</summary>
    private bool mStadiumAwaitsScreen;

    static UIScreen() => FrameLoop.Stopped += () => mLastNotificationRefreshTime = 0;

    public enum ArtScene
    {
        None = -1,
        StadiumScene = 0,
    }

    public NodeGroup CanvasGroup => GetCanvasGroup();

    /// <summary>Whether the screen has been entered but is not shown yet.</summary>
    public bool isComingIntoView => mShowsOnFrame is not null;

    /// <summary>
    /// Whether the screen is coming into view or still sliding into place. Each frame of its entrance paints most of the
    /// window again, so work that the picture does not show is better left to the frames after.
    /// </summary>
    public bool isEntering => isComingIntoView || !mEntrance.IsFinished;

    public UIManager.Screen ScreenType => Enum.Parse<UIManager.Screen>(Node.Name);

    /// <summary>On a screen without the bottom bar, the button that the escape key stands for.</summary>
    public virtual Button? ownBackButton => null;

    protected static UINavigation Navigation => UIManager.instance.navigation;

    public virtual void OnStart()
    {
        RunAwake();
        foreach (var widget in widgets)
            widget.OnStart();
    }

    public virtual void OnEnter()
    {
        CrashReport.Set(nameof(UIScreen), GetType().Name);
        FrameLoop.Post(() => Log.Info($"Showing {GetType().Name}"));
        SwitchOn();
        SetupTextHelpInfos();
        if (!RefreshNotifications())
            return;

        ApplyOptions();
        foreach (var widget in widgets)
            widget.OnEnter();

        foreach (var scroll in scrollsResetOnEnter)
            (scroll.HorizontalPosition, scroll.VerticalPosition) = (0, 1);

        InterfaceUtility.SetActive(liveCompetitionContainers, GetLiveStatus());
        var showParticles = App.instance.qualityManager.currentQuality > GraphicsQualityManager.GraphicsQualitySetting.VeryLow;
        foreach (var emitter in Node.FindAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.Node.Active = showParticles;
    }

    public virtual void OnExit()
    {
        mStadiumAwaitsScreen = false;
        mCanvas = Node.FindAllInChildren<Canvas>(includeInactive: true);
        if (!mDelayTurnOff)
            SetCanvasActive(false);

        foreach (var widget in widgets)
            widget.OnExit();

        if (UIManager.instance.isReady && mRefreshNavigation && Navigation.IsAlive())
            Navigation.OnExit();

        mCanvasGroup?.Alpha = 1;
    }

    public virtual void OnUpdate()
    {
        foreach (var widget in widgets)
        {
            if (widget.Node.Active)
                widget.OnUpdate();
        }

        if (UIManager.instance.isReady && Navigation.IsAlive())
            Navigation.OnUpdate();

        // A desktop has no mobile data: it is on its local network or on none.
        InterfaceUtility.SetActive(containersToDisableWhenWifiOn, PlayfabUtilities.noConnection);
    }

    public virtual void OnLateUpdate()
    {
        var isShown = mShowsOnFrame is not { } due || IsDueToShow(due);
        SlideAsOne();
        if (!isShown)
            return;

        if (mStadiumAwaitsScreen)
        {
            mStadiumAwaitsScreen = false;
            ArtSceneManager.instance?.ChangeScene<StadiumScene>();
        }

        if (mScreenStateDirty)
        {
            mScreenStateDirty = false;
            ApplyScreenState();
        }
    }

    public virtual bool GetLiveStatus() => false;

    public virtual void PlayScreenTransition() => AudioManager.instance?.Play(AudioManager.Sound.ScreenTransition);

    /// <summary>A screen that cannot be left yet answers false, and may run the action later to repeat the change.</summary>
    public virtual bool AllowScreenChange(Action? OnAllowScreenChange) => true;

    public virtual UIManager.NavigationResult OnContinueButton() => UIManager.NavigationResult.LetGameStateHandle;

    public virtual UIManager.NavigationResult OnBackButton() => UIManager.NavigationResult.LetGameStateHandle;

    public virtual void OnRefreshButton() { }

    /// <summary>
    /// Finds the parts that the screen switches on and off, in one walk of its tree: a large screen is built and woken in
    /// a single frame, which a walk for each kind of part, and the garbage that it leaves, would lengthen by a good deal.
    /// Animators are taken only where the screen shows them.
    /// </summary>
    public void GetComponentReferences()
    {
        List<Canvas> canvases = [];
        List<Animator> animators = [];
        List<Clip> clips = [];
        List<ParticleEmitter> particles = [];
        List<ScrollView> scrolls = [];
        var pending = new Stack<(Node Node, bool IsShown)>();
        pending.Push((Node, true));
        while (pending.TryPop(out var step))
        {
            foreach (var component in step.Node.Components)
            {
                if (component is Canvas canvas)
                    canvases.Add(canvas);
                if (component is Animator animator && step.IsShown && animator != mEntrance)
                    animators.Add(animator);
                if (component is Clip clip)
                    clips.Add(clip);
                if (component is ParticleEmitter emitter)
                    particles.Add(emitter);
                if (component is ScrollView scroll)
                    scrolls.Add(scroll);
            }
            var children = step.Node.Children;
            for (var index = children.Count - 1; index >= 0; index--)
                pending.Push((children[index], step.IsShown && children[index].Active));
        }
        (mCanvas, mAnimators, mRectMasks, mUIParticles, mScrollRects) =
            ([.. canvases], [.. animators], [.. clips], [.. particles], [.. scrolls]);
    }

    public void SetCanvasActive(bool inActive)
    {
        (mScreenStateActive, mScreenStateDirty) = (inActive, true);
        if (!inActive)
            mShowsOnFrame = null;
    }

    public void ApplyScreenState()
    {
        foreach (var part in (Component[])[.. mAnimators, .. mCanvas, .. mRectMasks, .. mScrollRects, .. mUIParticles])
            part.Enabled = mScreenStateActive;
    }

    public NodeGroup GetCanvasGroup() => mCanvasGroup ??= Node.GetOrAdd<NodeGroup>();

    public bool IsVisible() => CanvasGroup.Alpha > 0;

    public void RegisterTextHelpInfo(TextHelpInfo inInfo)
    {
        if (!textHelpInfos.Contains(inInfo))
            textHelpInfos.Add(inInfo);
    }

    public void UnRegisterTextHelpInfo(TextHelpInfo inInfo) => textHelpInfos.Remove(inInfo);

    public void SetupTextHelpInfos() => textHelpInfos.FindAll(info => info.IsAlive()).ForEach(info => info.OnEnter());

    /// <summary>The options for the current game state, else the default ones.</summary>
    public UINavigationScreenOptions GetNavigationOptions()
    {
        if (Game.isActive)
        {
            var state = Game.instance.gameStateManager.GetState();
            if (navigationOptionsList.Find(options => options.navigationOptionsState == state) is { } forState)
                return forState;
        }

        if (navigationOptions.artScene == ArtScene.None)
            navigationOptions.artScene = artScene;

        return navigationOptions;
    }

    public void RefreshNavigation()
    {
        Navigation.OnEnter();
        Navigation.ApplyOptions(GetNavigationOptions());
    }

    public void SetRefreshNavigation(bool inRefresh) => mRefreshNavigation = inRefresh;

    public void DelayTurnOff(bool inDelay) => mDelayTurnOff = inDelay;

    protected override void OnFirstFrame() => RunAwake();

    private void RunAwake()
    {
        if (mHasRunAwake)
            return;

        mHasRunAwake = true;
        Node.Active = true;
        GetComponentReferences();
        SetCanvasActive(false);
    }

    private void SwitchOn()
    {
        var isHidden = Node.Get<Canvas>() is not { Enabled: true };
        SetCanvasActive(true);
        foreach (var animator in mAnimators.Where(animator => animator.IsRunning))
            animator.Reset();

        Node.Active = true;
        if (isHidden)
            (mShowsOnFrame, mIsReadyToShow) = (Time.FrameCount + FramesBeforeShowing, false);
        else if (!mDelayTurnOff)
            mEntrance.Restart();
    }

    /// <summary>
    /// On the frame before the screen shows, rasterises its art and starts its entrance, which the first frame shown then
    /// carries on as it would have from the change itself.
    /// </summary>
    private bool IsDueToShow(int inFrame)
    {
        if (Time.FrameCount < inFrame - 1)
            return false;

        if (!mIsReadyToShow)
        {
            mIsReadyToShow = true;

            // What this frame's updates have just filled in is laid out first, or its art would wait for the first picture.
            // A screen whose art is all made, as one opened again, has its picture painted now too, which leaves its
            // first frame only the laying of it; one whose art is made now would make this frame too long for it.
            Layout.Refresh(Node);
            if (Canvas.PrepareArt(Node) && !mDelayTurnOff)
                Canvas.PaintAhead(Node);
            if (!mDelayTurnOff)
                mEntrance.Restart();
            return false;
        }

        mShowsOnFrame = null;
        return true;
    }

    /// <summary>
    /// While the screen slides in it is drawn as one picture, which each frame only moves and fades, and it stays so for the
    /// frame that shows it at rest, so that it settles without being painted again.
    /// </summary>
    private void SlideAsOne()
    {
        var isSliding = !mEntrance.IsFinished;
        mEntranceGroup.MovesAsOne = isSliding || mWasSliding;
        mWasSliding = isSliding;
    }

    /// <summary>False when the refresh led to another screen.</summary>
    private bool RefreshNotifications()
    {
        if (!Game.isActive || Game.instance.player?.team is null || Time.UnscaledElapsed <= mLastNotificationRefreshTime)
            return true;

        mLastNotificationRefreshTime = (float)Time.UnscaledElapsed + NotificationRefreshSeconds;
        Game.instance.notificationsManager.RefreshNotifications(this, null);
        return UIManager.instance.currentScreen == this;
    }

    private void ApplyOptions()
    {
        if (mRefreshNavigation && Navigation.IsAlive())
        {
            RefreshNavigation();
            Navigation.TriggerAntiSpamCooldown();
        }

        var options = GetNavigationOptions();
        if (Game.isActive && options.playScreenTransitionSoundOnEnter)
            PlayScreenTransition();

        // The stadium comes with the screen over it: shown as the screen is entered, it would stand bare for the frames in
        // which the screen's art is made, and flash before the screen eases in over it.
        mStadiumAwaitsScreen = options.artScene == ArtScene.StadiumScene && isComingIntoView;
        if (options.artScene == ArtScene.StadiumScene && !mStadiumAwaitsScreen)
            ArtSceneManager.instance?.ChangeScene<StadiumScene>();
        else if (options.artScene != ArtScene.StadiumScene)
            ArtSceneManager.instance?.HideScene();
    }
}
