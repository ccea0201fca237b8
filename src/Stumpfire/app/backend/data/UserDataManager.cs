using System.Text.Json;

namespace Stumpfire.Shell;

/// <summary>The game's copies of the player's stored records and balances. Only cloud functions change the stored ones.</summary>
public partial class UserDataManager
{
    private readonly Dictionary<string, string> mUnParsedData = [];
    private readonly Dictionary<string, PlayfabData?> mUserData = [];
    private Dictionary<string, int> mVirtualCurrency = [];
    private bool mUserDataReady;
    private bool mUserInventoryReady;
    private SaveData mSaveData = new();

    public bool isReady => mUserDataReady && mUserInventoryReady;

    /// <summary>The records of the last set that arrived.</summary>
    public SaveData saveData => mSaveData;

    /// <summary>Records received since the count was reset. A login receives each of them twice.</summary>
    public int userDataRetrievedCount { get; private set; }

    public T? GetData<T>() where T : PlayfabData
    {
        var key = RecordTexts.DataKey<T>();
        if (!TryParse<T>())
            Log.Error(key == RecordTexts.OutdatedKey ? RecordTexts.OutdatedComplaint : $"Failed to parse: {key} Generating new UserData");

        return mUserData.GetValueOrDefault(key) as T;
    }

    public bool HasData<T>() where T : PlayfabData =>
        mUnParsedData.ContainsKey(RecordTexts.DataKey<T>()) || mUserData.ContainsKey(RecordTexts.DataKey<T>());

    /// <summary>Keeps the copy that a cloud function returned. Nothing is uploaded.</summary>
    public void SetData<T>(T? inUploadData) where T : PlayfabData => mUserData[RecordTexts.DataKey<T>()] = inUploadData;

    public bool ValidateData<T>() where T : PlayfabData => TryParse<T>() && mUserData.ContainsKey(RecordTexts.DataKey<T>());

    public int GetVirtualCurrency(FinanceKinds.Currency inCurrency) =>
        mVirtualCurrency.GetValueOrDefault(FinanceKinds.GetCurrencyKey(inCurrency));

    public void ParseUserData(IReadOnlyDictionary<string, string> inRecord)
    {
        foreach (var (key, text) in inRecord)
            mUnParsedData[key] = text;

        userDataRetrievedCount += inRecord.Count;
        mSaveData = new SaveData();
        mSaveData.Parse(mUnParsedData);
        mUserDataReady = true;
    }

    public void ParseUserVirtualCurrency(Dictionary<string, int> inData)
    {
        mVirtualCurrency = inData;
        mUserInventoryReady = true;
    }

    public void ResetRetrievedDataCount() => userDataRetrievedCount = 0;

    public void ClearUserData()
    {
        mRetryCount = 0;
        mUserDataReady = mUserInventoryReady = false;
        mUnParsedData.Clear();
        mUserData.Clear();
        mVirtualCurrency = [];
    }

    /// <summary>Parses the record's text unless that was done before; false only when the text cannot be read.</summary>
    private bool TryParse<T>() where T : PlayfabData
    {
        var key = RecordTexts.DataKey<T>();
        try
        {
            if (!mUserData.ContainsKey(key) && mUnParsedData.TryGetValue(key, out var text))
                mUserData[key] = Json.Read<T>(text);

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
