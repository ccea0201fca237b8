using System.Text.Json;

namespace Stumpfire.Shell;

/// <summary>
/// The design documents that the backend serves, each parsed the first time that it is asked for. Only the main thread
/// reads and writes them.
/// </summary>
public class TitleDataManager
{
    private readonly Dictionary<string, string> mUnParsedData = [];
    private readonly Dictionary<string, TitleData?> mTitleData = [];
    private readonly Dictionary<Type, string> mKeys = [];
    private readonly Dictionary<string, DateTime> mArrivals = [];

    public bool isReady { get; private set; }

    /// <summary>The documents that every version of the game shares, served under their bare names.</summary>
    public static IReadOnlyList<Type> globalKeys => TitleDataKeys.globalKeys;

    public static List<string> GetAllTitleDataKeys() => TitleDataKeys.GetAllTitleDataKeys();

    public static string GetDataKey(Type type) => TitleDataKeys.GetDataKey(type);

    public string DataKey<T>() where T : TitleData =>
        mKeys.TryGetValue(typeof(T), out var key) ? key : mKeys[typeof(T)] = TitleDataKeys.GetDataKey<T>();

    public void ParseUserData(IReadOnlyDictionary<string, string> inData)
    {
        foreach (var (key, text) in inData)
        {
            mTitleData.Remove(key);
            mUnParsedData[key] = text;
            mArrivals[key] = TimeManager.UTCNow();
        }

        isReady = true;
    }

    /// <summary>Null when the backend sent no such document; throws when its text cannot be read.</summary>
    public T? GetData<T>() where T : TitleData
    {
        var key = DataKey<T>();
        if (!mTitleData.TryGetValue(key, out var document) && mUnParsedData.TryGetValue(key, out var text))
            mTitleData[key] = document = Json.Read<T>(text);

        return document as T;
    }

    /// <summary>When the backend last sent a document, for those whose figures stand as they were at that moment.</summary>
    public DateTime? ArrivalOf<T>() where T : TitleData => mArrivals.TryGetValue(DataKey<T>(), out var time) ? time : null;

    public bool HasData<T>() where T : TitleData =>
        mUnParsedData.ContainsKey(DataKey<T>()) || mTitleData.ContainsKey(DataKey<T>());

    public void SetData<T>(T inData) where T : TitleData => mTitleData[DataKey<T>()] = inData;

    public bool ValidateData<T>() where T : TitleData
    {
        try
        {
            return GetData<T>() is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Fetches one document again. Before the login, and after a failure, the completion does not run.</summary>
    public void RequestSpecificData<T>(Action? inOnComplete) where T : TitleData
    {
        if (PlayfabUtilities.client.IsLoggedIn)
            Request([DataKey<T>()], inOnComplete);
    }

    public void RequestTitleData() => Request(TitleDataKeys.GetAllTitleDataKeys(), null);

    public void LoadUserData() => RequestTitleData();

    private void Request(List<string> inKeys, Action? inOnComplete)
    {
        PlayfabUtilities.Send(new TitleDataCall(inKeys), OnAnswer, OnErrorCallback);

        void OnAnswer(Documents inAnswer)
        {
            ParseUserData(inAnswer.Data);
            inOnComplete?.Invoke();
        }
    }

    private static void OnErrorCallback(BackendError inError) => PlayfabUtilities.ReportFailedLoad(inError);
}
