/*
 * Runs the version check that the boot waits on and reports the running version to the backend.
 * ValidateClientVersion enters the one state that does work: it picks the title data entries for
 * App.version, reads the stored version record, and either blocks with a dialog or reports. A
 * report goes through UpdateClientVersion and is answered in OnResult, whose values replace the
 * new-game and fetch flags. Title data and user data must be loaded before the check starts, since
 * both are read at once.
 */
using System.Collections;

namespace Stumpfire.Shell;

/// <summary>Decides at boot whether this build may play against the backend, and tells the backend about it.</summary>
public class ClientVersionManager
{
    public enum State
    {
        None,
        ValidateClientVersion,
        Ready,
        Failed,
    }

    public enum Branch
    {
        Development,
        Staging,
        Production,
    }

    private const string VersionWithUnusableSaves = "0.0.05";
    private const string TitleIdSetting = "title_id";

    public SpecificVersionData? versionData;
    public ServerFallbackVersionData fallbackData = new();

    private State mState;
    private bool mUpdatingVersion;

    /// <summary>
    /// Ready is entered while the report may still be under way, so the state alone is not enough:
    /// mUpdatingVersion keeps this false until the answer, and any inventory refresh it asks for,
    /// has come in.
    /// </summary>
    public bool isReady => !mUpdatingVersion && mState == State.Ready;

    public bool requiresNewGame { get; private set; }

    public bool requiresFetchNews { get; private set; } = true;

    public bool requiresFetchEvents { get; private set; } = true;

    private static App app => App.instance;
    private static UIDialogBoxManager dialogs => UIManager.instance.dialogBoxManager;

    public static Branch GetClientBranch() => BranchOf(App.exists ? app.platform.Settings : null) ??
        throw new InvalidOperationException("Title ID is not valid. No branch found.");

    /// <summary>Refuses, before anything starts, a title that no branch answers to, which would leave the boot waiting.</summary>
    /// <exception cref="StartupException">The settings name another title.</exception>
    public static void RequireKnownTitle(Settings inSettings)
    {
        if (BranchOf(inSettings) is null)
            throw new StartupException(
                $"The setting title_id is \"{inSettings[TitleIdSetting]}\", but this game knows only " +
                $"{PlayfabUtilities.PLAYFAB_TITLE_ID_PRODUCTION_BRANCH} and {PlayfabUtilities.PLAYFAB_TITLE_ID_DEV_BRANCH}: " +
                "remove it or set one of those.");
    }

    /// <summary>
    /// An unset title_id counts as Production, and so do missing settings, as when no app exists
    /// yet. Null is left for a title that is set but unknown.
    /// </summary>
    private static Branch? BranchOf(Settings? inSettings) => inSettings?[TitleIdSetting] switch
    {
        null or PlayfabUtilities.PLAYFAB_TITLE_ID_PRODUCTION_BRANCH => Branch.Production,
        PlayfabUtilities.PLAYFAB_TITLE_ID_DEV_BRANCH => Branch.Development,
        _ => null,
    };

    /// <summary>Compares dotted versions part by part. A part that is missing or not a number counts as 0.</summary>
    public static int CompareVersions(string inFirst, string inSecond)
    {
        var (first, second) = (inFirst.Split('.'), inSecond.Split('.'));
        // The first differing part decides, and 0 means that none differed. For 1.10 against 1.9
        // the second parts give 10 over 9, a positive result, while 1.2 equals 1.2.0 and 05 equals
        // 5.
        return Enumerable.Range(0, Math.Max(first.Length, second.Length))
            .Select(index => Part(first, index).CompareTo(Part(second, index)))
            .FirstOrDefault(order => order != 0);

        static long Part(string[] inParts, int inIndex) =>
            long.TryParse(inParts.ElementAtOrDefault(inIndex), out var part) ? part : 0;
    }

    public void ValidateClientVersion() => SetState(State.ValidateClientVersion);

    public void OnNewGame() => requiresNewGame = false;

    /// <summary>Entering the check runs it; the other states are where it ends.</summary>
    private void SetState(State inState)
    {
        // Set before the work, because the check below ends by calling SetState again with Ready
        // or Failed, and that must be the last write.
        mState = inState;
        if (inState != State.ValidateClientVersion)
            return;

        requiresNewGame = false;
        SelectVersionEntries();
        var stored = app.userDataManager.GetData<ClientVersionUserData>();

        // A newer save is turned away before the report, which would overwrite the version that shows it to be newer.
        if (versionData!.forceUpdate || CompareVersions(stored?.version ?? "", App.version) > 0)
            Block(() => UIManager.Dialog<UIUpdateGameDialogBox>().Show());
        else if (stored != null && versionData.softUpdate)
            Block(() => UIManager.Dialog<UISoftUpdateGameDialogBox>().Show(() => ReportVersion(stored)));
        else
            ReportVersion(stored);
    }

    public void UpdateClientVersion(Action? OnComplete)
    {
        // Raised before the call so that an answer delivered at once can still clear it; raised
        // afterwards, it would stay set and hold isReady at false.
        mUpdatingVersion = true;
        // A new object, so the stored record that ReportVersion holds keeps its old version for
        // the comparison there.
        var record = new ClientVersionUserData { version = App.version };
        var request = new RequestSetClientVersion { userData = record, languageTag = $"Language_{Localisation.currentLanguage}" };
        AzureFunction.SetClientVersion.Call<SetClientVersionResult>(request, result => OnResult(result, OnComplete));
        app.userDataManager.SetData(record);
    }

    private void SelectVersionEntries()
    {
        // A missing fallback entry keeps the current fallbackData, whereas a missing version entry
        // throws, since the check cannot decide without it.
        fallbackData = app.titleDataManager.GetData<ServerFallbackData>()?.data.GetValueOrDefault(App.version) ?? fallbackData;
        var versions = app.titleDataManager.GetData<VersionData>();
        versionData = versions?.data.GetValueOrDefault(App.version)
            ?? throw new InvalidOperationException($"Could not find version data for: {App.version}\n{Json.Write(versions)}");
    }

    // A quick backend answers before the dialogs have loaded.
    private void Block(Action inShowDialog)
    {
        // Failed holds the boot at its version step. The soft update dialog is given a callback to
        // ReportVersion, which moves the state on to Ready; the forced one gets none.
        SetState(State.Failed);
        app.StartRoutine(ShowWhenAble());

        IEnumerator ShowWhenAble()
        {
            yield return Wait.Until(() => UIManager.instance.isReady && dialogs.IsAlive());
            inShowDialog();
        }
    }

    private void ReportVersion(ClientVersionUserData? inStored)
    {
        UpdateClientVersion(null);
        if (inStored?.version != App.version)
        {
            Log.Info($"Update Client Version to: {App.version}");
            app.analytics.talvex.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.VersionChange);
        }

        // No stored record means a new game. An answer that arrives later replaces this value in
        // OnResult.
        requiresNewGame = inStored == null || (inStored.version == VersionWithUnusableSaves && inStored.version == App.version);
        SetState(State.Ready);
    }

    private void OnResult(SetClientVersionResult inResult, Action? inOnComplete)
    {
        Log.Info($"OnSetClientVersionResult. RequiresGameReset:{inResult.requiresGameReset}");
        App.isStaggingAccount = inResult.isStaggingAccount;
        requiresNewGame = inResult.requiresGameReset;
        requiresFetchNews = inResult.fetchNews;
        requiresFetchEvents = inResult.fetchEvents;
        if (inResult.refreshFinances)
            app.userDataManager.RequestUserInventory(Complete);
        else
            Complete();

        void Complete()
        {
            mUpdatingVersion = false;
            inOnComplete?.Invoke();
            if (inResult.requiresGameRestart)
            {
                Log.Warning("Client version triggered reload.");
                app.ReloadGame();
            }
        }
    }
}
