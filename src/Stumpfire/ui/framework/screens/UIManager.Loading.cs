using System.Collections;

namespace Stumpfire.UI;

public partial class UIManager
{
    /// <summary>Loads under way, which everyone who asks for the same scene shares.</summary>
    private readonly Dictionary<string, SceneChange> mPendingLoads = [];

    /// <summary>How many seconds from the start the first screen waits at most for what is compiled ahead of it.</summary>
    public const float latestFirstScreen = 4f;

    private int mLoadingCount;
    private int mUnloadingCount;
    private float mLoadingProgress;

    /// <summary>Whether no screen set is loading or unloading.</summary>
    public bool isReady => mLoadingCount == 0 && mUnloadingCount == 0;

    public float loading01 => mLoadingProgress;

    public void LoadBootUpScreens() => StartRoutine(LoadCoreScreens());

    public void LoadSharedScreens() => LoadScreenSet(sharedScreenSet, null);

    /// <summary>Loads the members that come with their set; the others wait for their first change.</summary>
    public void LoadScreenSet(Screen[] inScreensToLoad, Action? OnComplete) =>
        StartRoutine(LoadSet(inScreensToLoad, UnlessReloaded(OnComplete), inLeadsOn: OnComplete is not null));

    public bool IsScreenSetLoaded(Screen[] inScreenSet) =>
        inScreenSet.All(member => IsLoaded(member.ToString()) || mPendingLoads.ContainsKey(member.ToString()));

    /// <summary>Prepares a screen without changing to it.</summary>
    public void LoadScreen<T>(Action<T> OnLoadComplete) where T : UIScreen
    {
        if (GetScreen<T>() is { } screen)
        {
            OnLoadComplete(screen);
            return;
        }

        StartRoutine(LoadOnDemand(typeof(T).Name, () =>
        {
            if (GetScreen<T>() is { } loaded)
                OnLoadComplete(loaded);
        }));
    }

    public void DisableScreens(Screen[] inScreenSet)
    {
        foreach (var root in inScreenSet.SelectMany(member => Scenes.Find(member.ToString())?.Roots ?? []))
            root.Active = false;
    }

    /// <summary>Unloads the shared screens and then the whole set, the current screen included.</summary>
    public void UnloadScreenSet(Screen[] inScreensToUnload, Action? OnComplete) =>
        StartRoutine(UnloadFully([.. inScreensToUnload], UnlessReloaded(OnComplete)));

    /// <summary>Unloads each member once it is off the back stack, unless it is then the current screen.</summary>
    public void UnloadScreenSet(Screen[] inScreensToUnload) => StartRoutine(UnloadWhenLeft([.. inScreensToUnload]));

    private static bool IsLoaded(string inScene) => Scenes.Find(inScene) is not null;

    private static UIScreenAttribute.LoadType? LoadTypeOf(Screen inScreen) =>
        GameUtility.GetAttribute<UIScreenAttribute>(inScreen)?.loadType;

    private static string SceneOf(Screen inScreen) => inScreen == Screen.Tutorial
        ? new[] { "TutorialC", "TutorialB" }.FirstOrDefault(IsLoaded, nameof(Screen.Tutorial))
        : inScreen.ToString();

    /// <summary>Drops the callback of work that was started before a soft reload.</summary>
    private static Action UnlessReloaded(Action? inCallback)
    {
        var stamp = App.instance.reloadingTimeStamp;
        return () =>
        {
            if (App.instance.reloadingTimeStamp == stamp)
                inCallback?.Invoke();
        };
    }

    private IEnumerator LoadCoreScreens()
    {
        mLoadingCount++;
        yield return null;

        yield return LoadScene(dialogBoxesScreen);
        dialogBoxManager = FindScreen<UIDialogBoxManager>(dialogBoxesScreen)!;
        dialogBoxManager.OnStart();
        SplashScreen.Reached(StartStep.DialogsLoaded);

        yield return LoadScene(navigationScreen);
        navigation = FindScreen<UINavigation>(navigationScreen)!;
        navigation.OnStart();
        SplashScreen.Reached(StartStep.NavigationLoaded);
        mLoadingCount--;

        if (!IsLoaded(legalScreen))
            LoadScreenSet(bootUpScreenSet, () => ChangeScreen(Screen.LegalScreen));
        else if (mCurrentScreen?.ScreenType != Screen.LegalScreen)
            ChangeScreen(Screen.LegalScreen);
    }

    /// <param name="inLeadsOn">Whether a screen comes once the set is loaded, which the boot's bar then runs on to.</param>
    private IEnumerator LoadSet(Screen[] inSet, Action inOnComplete, bool inLeadsOn)
    {
        mLoadingProgress = 0;
        mLoadingCount++;
        yield return null;

        var missing = inSet.Where(member => LoadTypeOf(member) != UIScreenAttribute.LoadType.OnRequest)
            .Select(member => member.ToString())
            .Where(scene => !IsLoaded(scene))
            .ToList();
        foreach (var scene in missing)
        {
            mLoadingProgress += 1f / missing.Count;
            yield return LoadScene(scene);
            yield return null;
        }

        // A set that was unloaded while this one loaded, as when a match begins just as the front end comes up, is not
        // brought back.
        missing.Where(IsLoaded).ToList().ForEach(Register);
        yield return null;

        // Most of what a set builds lives as long as the set does. Settling it in the oldest generation now, while the
        // loading screen still shows, spares the player's first screens the collections that would otherwise move it.
        if (missing.Count > 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            yield return null;
        }

        mLoadingCount--;
        while (mUnloadingCount != 0)
            yield return null;

        // A first start keeps the boot screen, its bar telling the work, until the window has compiled ahead what the
        // first screens and the ground behind them draw, so that none of their frames stops to compile; but a slow
        // machine does not wait beyond a first screen in a few seconds. What is left is compiled later, in frames that
        // show nothing new.
        while (mCurrentScreen is LegalScreen && Host.Current.Rehearsed < 1 && Time.UnscaledElapsed < latestFirstScreen)
            yield return null;

        // Nor does it come before the bar has shown the work done to its end: the frame in which the bar reaches it is
        // shown first, for the frame that changes the screen is held until the first screen is whole.
        if (inLeadsOn && mCurrentScreen is LegalScreen boot)
        {
            boot.Finish();
            while (mCurrentScreen == boot && !boot.isBarFull)
                yield return null;
            yield return null;
        }

        // The first screen comes now: what is left is compiled later, and no longer lengthens the frames that bring it.
        if (mCurrentScreen is LegalScreen)
            Host.Current.ShowsProgress = false;

        inOnComplete();
        mLoadingProgress = 1;
    }

    private IEnumerator LoadOnDemand(string inScene, Action inOnComplete)
    {
        var onComplete = UnlessReloaded(inOnComplete);

        // Building and entering a screen allocate more than any other frames, and a collection that fell due in them
        // would move the new screen as well. The young generation is collected first, in a frame with little else to do.
        if (!IsLoaded(inScene))
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        yield return null;
        yield return LoadScene(inScene);

        // Building a screen and entering it are each a frame's work.
        yield return null;
        Register(inScene);
        onComplete();
    }

    private IEnumerator LoadScene(string inScene)
    {
        if (IsLoaded(inScene))
            yield break;

        if (!mPendingLoads.TryGetValue(inScene, out var load))
            load = mPendingLoads[inScene] = Scenes.Load(inScene);

        yield return load;
        mPendingLoads.Remove(inScene);
    }

    private void Register(string inScene)
    {
        if (FindScreen<UIScreen>(inScene) is not { } screen)
        {
            Log.Error($"Attempting to load a non-existent screen {inScene}");
        }
        else if (!screens.Contains(screen))
        {
            screens.Add(screen);
            screen.OnStart();
        }
    }

    private IEnumerator UnloadFully(Screen[] inSet, Action inOnComplete)
    {
        mUnloadingCount++;
        yield return null;

        var shared = sharedScreenSet.Where(member =>
            LoadTypeOf(member) != UIScreenAttribute.LoadType.Immediate && mCurrentScreen?.ScreenType != member);
        yield return Unload(shared);
        yield return Unload(inSet);
        Assets.ReleaseUnused();
        mUnloadingCount--;

        yield return null;
        inOnComplete();
    }

    // Only the unloading itself is counted: a screen may stay on the back stack for good, and the manager
    // must be ready meanwhile.
    private IEnumerator UnloadWhenLeft(Screen[] inSet)
    {
        yield return null;
        foreach (var member in inSet)
        {
            var screen = GetScreen(member);
            while (screen.IsAlive() && mNavigationStack.Contains(screen))
                yield return null;

            if (screen.IsAlive() && screen != mCurrentScreen)
            {
                mUnloadingCount++;
                yield return Unload([member]);
                mUnloadingCount--;
            }
        }
    }

    private IEnumerator Unload(IEnumerable<Screen> inMembers)
    {
        foreach (var unload in inMembers.Select(StartUnload).OfType<SceneChange>().ToList())
            yield return unload;
    }

    private SceneChange? StartUnload(Screen inMember)
    {
        try
        {
            if (GetScreen(inMember) is { } screen)
            {
                if (screen == mCurrentScreen)
                {
                    screen.OnExit();
                    mCurrentScreen = null;
                }

                screens.Remove(screen);
            }

            return Scenes.Find(SceneOf(inMember)) is { } scene ? Scenes.Unload(scene) : null;
        }
        catch (Exception exception)
        {
            Log.Error($"Error with scene: {inMember}");
            Log.Error(exception.ToString());
            return null;
        }
    }
}
