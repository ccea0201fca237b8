using System.Collections;

namespace Stumpfire.Shell;

/// <summary>The game's end of the backend connection, and the small services that its callers share.</summary>
public static partial class PlayfabUtilities
{
    public const string PLAYFAB_TITLE_ID_DEV_BRANCH = "STDEV";
    public const string PLAYFAB_TITLE_ID_PRODUCTION_BRANCH = "STUMP";

    public static readonly HLWSerializationStrategy serializationStrategy = new();

    /// <summary>A cloud function is waiting to be sent again; the loading dialog shows it.</summary>
    public static bool noConnection;

    private static readonly string mVersion = GameVersion.forBackend;
    private static readonly List<Routine> mRoutines = [];
    private static BackendClient? mClient;

    public static BackendClient client => mClient ?? throw new InvalidOperationException("The backend is not connected.");

    /// <summary>Begins a run of the game on this connection, forgetting all that an earlier run left behind.</summary>
    public static void Connect(IBackendConnection inConnection)
    {
        mClient = new BackendClient(inConnection);
        AbandonCalls();
        PlayfabFunctionUtilities.Reset();
        SaveDataManager.Reset();
    }

    /// <summary>Makes a call. Without a handler of its own, a failure opens the backend error dialog.</summary>
    public static void Send<TAnswer>(
        BackendCall<TAnswer> inCall, Action<TAnswer>? inOnAnswer = null, Action<BackendError>? inOnError = null)
        where TAnswer : class => client.Send(inCall, inOnAnswer, inOnError ?? OnErrorCallback);

    public static string GetPlayfabTitleId() =>
        ClientVersionManager.GetClientBranch() == ClientVersionManager.Branch.Development
            ? PLAYFAB_TITLE_ID_DEV_BRANCH
            : PLAYFAB_TITLE_ID_PRODUCTION_BRANCH;

    public static string GetVersion() => App.version;

    public static string GetVersionForPlayfab() => mVersion;

    public static string GetCatalogVersion() => mVersion;

    public static void OnResultCallback(ExecuteFunctionResult inResult) => Log.Info("Success!");

    /// <summary>Starts a routine that the next reload stops, together with the calls that it belongs to.</summary>
    internal static Routine RunUntilReload(IEnumerator inSteps)
    {
        var routine = Routines.Start(inSteps);
        mRoutines.RemoveAll(other => other.IsDone);
        mRoutines.Add(routine);
        return routine;
    }

    internal static void AbandonCalls()
    {
        client.AbandonCalls();
        mRoutines.ForEach(routine => routine.Stop());
        mRoutines.Clear();
    }
}
