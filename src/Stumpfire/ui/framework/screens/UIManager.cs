/*
 * Switches between screens and keeps the state around a switch. The ChangeScreen overloads that
 * take a name or only a type go to ChangeWhenLoaded, which loads the scene if no screen is found
 * and then calls the overload that does the switch: it asks the current screen, exits it, makes
 * the new one current and enters it. OnFrame updates the current screen alone, while OnLateFrame
 * runs all the listed ones, as a screen that was left still has its switching off to apply. Hiding
 * works through alpha, and a refresh asked for meanwhile waits in mRefreshScreenOnSetVisible.
 */
namespace Stumpfire.UI;

/// <summary>Loads, shows and stacks the screens. It lives for the whole run.</summary>
public partial class UIManager : Component
{
    public static UIManager instance = null!;
    public static Rect safeArea;

    public readonly List<UIScreen> screens = [];
    public UIDialogBoxManager dialogBoxManager = null!;
    public UINavigation navigation = null!;
    public Node[] backgrounContainers = [];

    private UIScreen? mCurrentScreen;
    private bool mIsPointerOverUIObject;
    private Screen mPreviousScreen = Screen.None;
    private bool mRefreshScreenOnSetVisible;
    /// <summary>
    /// True from the start of a load or switch until the new screen has been entered, or until a
    /// load ends without finding it.
    /// </summary>
    private bool mIsChangingScreen;

    public delegate void OnScreenChangeDelegate(UIScreen? inScreen);

    public event OnScreenChangeDelegate? OnScreenChanged;

    public enum NavigationResult
    {
        HandledByNavigationStack,
        HandledByScreen,
        LetGameStateHandle,
    }

    public enum BackgroundType
    {
        None = -1,
        Frontend = 0,
    }

    public static bool InstanceExists => instance.IsAlive();

    public UIScreen? currentScreen => mCurrentScreen;

    public Screen previousScreen => mPreviousScreen;

    public bool isChangingScreen => mIsChangingScreen;

    /// <summary>Whether the press that is under way began on the interface.</summary>
    public bool isPointerOverUIObject => mIsPointerOverUIObject;

    /// <summary>The one instance of a dialog, loaded on first use.</summary>
    public static T Dialog<T>() where T : UIDialogBox => instance.dialogBoxManager.GetDialog<T>();

    public UIScreen? GetScreen(Screen inName) => GetScreen(inName.ToString());

    public UIScreen? GetScreen(string inName) => screens.Find(screen => screen.IsAlive() && screen.Node.Name == inName);

    public T? GetScreen<T>() where T : UIScreen
    {
        foreach (var screen in screens)
        {
            if (screen is T match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Searches the roots of the named scene and not the screens list, so T may be an interface;
    /// null when the scene is not found or no root has a T.
    /// </summary>
    public T? FindScreen<T>(string inSceneName) where T : class =>
        Scenes.Find(inSceneName)?.Roots.Select(root => root.Get<T>()).FirstOrDefault(match => match is not null);

    public void ChangeScreen(
        Screen screenName,
        bool inAddToBackStack = true,
        Action<UIScreen>? PreChangeScreenCallback = null,
        Action<UIScreen>? AfterChangeScreenCallback = null) =>
        ChangeWhenLoaded(
            screenName.ToString(), () =>
                GetScreen(screenName), inAddToBackStack, PreChangeScreenCallback, AfterChangeScreenCallback);

    public void ChangeScreen<T>(
        bool inAddToBackStack = true,
        Action<T>? PreChangeScreenCallback = null,
        Action<T>? AfterChangeScreenCallback = null) where T : UIScreen =>
        ChangeWhenLoaded(typeof(T).Name, GetScreen<T>, inAddToBackStack, PreChangeScreenCallback, AfterChangeScreenCallback);

    /// <summary>The switch itself. False when the current screen refuses to be left.</summary>
    public bool ChangeScreen<T>(T? inScreen, bool inAddToBackStack) where T : UIScreen
    {
        // With no current screen the comparison is null == false, which is not true, so the change
        // goes on. A screen that refuses may keep the action and run it later, which starts this
        // method afresh.
        if (mCurrentScreen?.AllowScreenChange(() => ChangeScreen(inScreen, inAddToBackStack)) == false)
            return false;

        mIsChangingScreen = true;

        // The boot's picture stays until the first screen shows, coach and all, rather than the ground first.
        Host.Current.HoldsPicture |= mCurrentScreen is LegalScreen;

        // A screen left gives back what it drew with, but not the boot's, whose frames bring the first screen.
        if (mCurrentScreen is not (null or LegalScreen))
            NativeHeap.GiveBackSoon();
        LeaveCurrentScreen(inScreen, inAddToBackStack);
        if (inScreen is null)
        {
            Log.Error($"Could not find screen {typeof(T).FullName}");
        }
        else
        {
            // The screen that the player is on is no way back. Left again, it goes on top of the stack, not where it once was.
            mCurrentScreen = inScreen;
            mNavigationStack.Remove(inScreen);
            // The new screen must be current by now: its OnEnter stops early after a notification
            // refresh if currentScreen is another.
            inScreen.OnEnter();
        }

        mIsPointerOverUIObject = mIsChangingScreen = false;
        // Passes mCurrentScreen rather than inScreen, since OnEnter may itself have changed
        // screen.
        OnScreenChanged?.Invoke(mCurrentScreen);
        return true;
    }

    public void GoToLeagueScreen() => ChangeScreen(Screen.LeagueEndGameScreen);

    public bool CanChangeScreen() => mCurrentScreen?.AllowScreenChange(null) ?? true;

    /// <summary>Sets the current screen with no exit, entry or event.</summary>
    public void SetCurrentScreen(UIScreen? inScreen) => mCurrentScreen = inScreen;

    /// <summary>Exits and enters the current screen in place; behind a dialog, once it is shown again.</summary>
    public void RefreshCurrentScreen(bool refreshNavigation = true)
    {
        if (mCurrentScreen is not { } screen)
            return;

        if (!screen.IsVisible())
        {
            mRefreshScreenOnSetVisible = true;
            return;
        }

        screen.SetRefreshNavigation(refreshNavigation);
        // Keeps OnExit from disabling the canvas, so SwitchOn finds a shown screen still enabled
        // and neither waits two frames nor restarts the entrance.
        screen.DelayTurnOff(true);
        screen.OnExit();
        screen.OnEnter();
        screen.SetRefreshNavigation(true);
        screen.DelayTurnOff(false);
        if (screen != mCurrentScreen)
        {
            // Its entry led on to another screen while it could not switch itself off.
            screen.SetCanvasActive(false);
        }
    }

    public void HideCurrentScreen()
    {
        SetScreenAlpha(0);
        ArtSceneManager.instance?.HideScene();
    }

    public void ShowCurrentScreen()
    {
        SetScreenAlpha(1);
        if (mCurrentScreen?.navigationOptions.artScene == UIScreen.ArtScene.StadiumScene)
            ArtSceneManager.instance?.ChangeScene<StadiumScene>();

        if (mRefreshScreenOnSetVisible)
        {
            // Alpha is back at 1 by now; while it was 0, RefreshCurrentScreen would only set the
            // flag again.
            mRefreshScreenOnSetVisible = false;
            RefreshCurrentScreen();
        }
    }

    public void SetBackgroundType(BackgroundType inType)
    {
        // None is -1 and matches no index, so it switches all the containers off.
        foreach (var (index, container) in backgrounContainers.Index())
            container.Active = index == (int)inType;
    }

    public bool IsPlayerInteractingWithUI() => Input.IsPointerDown;

    protected override void OnCreated()
    {
        instance = this;
        safeArea = DeviceSafeArea();
    }

    protected override void OnDestroyed() => instance = null!;

    protected override void OnFrame()
    {
        mCurrentScreen?.OnUpdate();
        if (!DebugUtility.testNotch)
            safeArea = DeviceSafeArea();

        // Changes only on a press or release, so a drag that began on the interface counts as such
        // until it ends, even off the element.
        if (Input.PointerPressed || Input.PointerReleased)
            mIsPointerOverUIObject = Input.IsPointerDown && Input.PointerTarget is not null;
    }

    protected override void OnLateFrame()
    {
        // Indexed, as a foreach would throw if an OnLateUpdate changed the list.
        for (var i = 0; i < screens.Count; i++)
            screens[i].OnLateUpdate();
        // Runs after the loop, in which a screen due to show clears isComingIntoView, so the
        // boot's picture is let go on that same frame.
        if (mCurrentScreen is not { isComingIntoView: true })
            Host.Current.HoldsPicture = false;
    }

    private static Rect DeviceSafeArea() => new(Vector2.Zero, Host.Current.ScreenSize);

    private void ChangeWhenLoaded<T>(
        string inScene, Func<T?> inFind, bool inAddToBackStack, Action<T>? inBefore, Action<T>? inAfter)
        where T : UIScreen
    {
        if (inFind() is { } screen)
        {
            // Runs ahead of OnEnter, so the callback can set what the entry reads.
            inBefore?.Invoke(screen);
            ChangeScreen(screen, inAddToBackStack);
            inAfter?.Invoke(screen);
            return;
        }

        mIsChangingScreen = true;
        UILoadingDialogBox.ShowDialog();
        StartRoutine(LoadOnDemand(inScene, () =>
        {
            UILoadingDialogBox.HideDialog();
            // The second lookup decides: a screen now found takes the branch above, and one still
            // missing ends the attempt instead of loading again.
            if (inFind() is null)
                mIsChangingScreen = false;
            else
                ChangeWhenLoaded(inScene, inFind, inAddToBackStack, inBefore, inAfter);
        }));
    }

    private void LeaveCurrentScreen(UIScreen? inNextScreen, bool inAddToBackStack)
    {
        if (mCurrentScreen is not { } leaving)
        {
            mPreviousScreen = Screen.None;
            return;
        }

        if (inAddToBackStack && !mNavigationStack.Contains(leaving))
            AddToBackStack(leaving, inNextScreen);

        leaving.OnExit();
        // Read before the unload, as ScreenType parses the name of the screen's root node.
        mPreviousScreen = leaving.ScreenType;
        if (LoadTypeOf(mPreviousScreen) == UIScreenAttribute.LoadType.OnRequest)
            UnloadScreenSet([mPreviousScreen]);
    }

    private void SetScreenAlpha(float inAlpha)
    {
        mCurrentScreen?.CanvasGroup.Alpha = inAlpha;
        if (navigation.IsAlive())
            navigation.CanvasGroup.Alpha = inAlpha;
    }
}
