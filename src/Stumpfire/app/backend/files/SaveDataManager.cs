using System.Text.Json;

namespace Stumpfire.Shell;

/// <summary>Downloads the files that the backend keeps for the player, and decodes them off the main thread.</summary>
public class SaveDataManager
{
    /// <summary>The entity file that holds the opponents' clubs.</summary>
    public const string LEAGUE_TEAM_DATA_FILE = LeagueTeamData.FileName;

    /// <summary>A download that has ended and is being decoded.</summary>
    private sealed record FileRequest(Task Decoding, Action OnComplete);


    private static readonly List<FileRequest> mRequests = [];

    /// <summary>
    /// The callback runs on a later frame, with null when the file is not listed, not delivered or not readable.
    /// </summary>
    public static void GetEntityFileData<T>(
        EntityFileListing inResponse, Action<T?>? inCallback, string inFileName) where T : class
    {
        if (!inResponse.Files.TryGetValue(inFileName, out var file))
        {
            Decode(null, inCallback);
            return;
        }

        PlayfabUtilities.Send(new DownloadCall(file.Address), download => Decode(download.Bytes, inCallback), error =>
        {
            LogFailure(file.Address, error);
            Decode(null, inCallback);
        });
    }

    public static T? Deserialize<T>(byte[] inStream) where T : class => EntityFileFormat.Read<T>(inStream);

    public static T? OnBytesReceived<T>(byte[]? inData) where T : class
    {
        try
        {
            return inData is null ? null : Deserialize<T>(inData);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException or JsonException)
        {
            return null;
        }
    }

    public void OnUpdate()
    {
        if (mRequests.Count == 0)
            return;

        foreach (var request in mRequests.FindAll(request => request.Decoding.IsCompleted))
        {
            // An earlier callback may have started a reload, which forgets the rest.
            if (mRequests.Remove(request))
                request.OnComplete();
        }
    }

    public void OnReload() => Reset();

    internal static void Reset() => mRequests.Clear();

    private static void Decode<T>(byte[]? inData, Action<T?>? inCallback) where T : class
    {
        var decoding = inData is null || PlayfabUtilities.client.Connection.Lockstep
            ? Task.FromResult(OnBytesReceived<T>(inData))
            : Task.Run(() => OnBytesReceived<T>(inData));
        mRequests.Add(new FileRequest(decoding, () => inCallback?.Invoke(decoding.Result)));
    }

    private static void LogFailure(string inAddress, BackendError inError)
    {
        if (inError.Code == BackendErrorCode.UnreadableAnswer)
        {
            Log.Error($"HTTP GET '{inAddress}' failed: {inError.Message}");
            return;
        }

        Log.Error($"WebException -> Get '{inAddress}' failed");
        Log.Error(inError.Message);
    }
}
