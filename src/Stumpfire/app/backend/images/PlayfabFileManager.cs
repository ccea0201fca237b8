/*
 * Supplies photos from a TextureCache and fetches those that it lacks. A miss leads from
 * RetrieveImage to RequestSpriteFromCDN, which asks the backend for the photo's address; the
 * archive at that address is then downloaded, unpacked, stored and handed to the callers that
 * waited. Address requests are limited in number, and names over the limit wait in mRequestQueue
 * until RequestTimerRoutine takes them up. OnStart has to run before any photo is asked for, since
 * it creates the cache.
 */
using System.Collections;
using System.Net;

namespace Stumpfire.Shell;

/// <summary>Finds a cricketer's photo by name: in the local cache, or else among the backend's content.</summary>
public class PlayfabFileManager
{
    /// <summary>
    /// Counts requests for addresses only; the downloads that follow are not counted.
    /// </summary>
    private const int mApiCallLimit = 100;
    private const float mWaitCallTime = 60;
    private const string mTexturePath = "Photos";

    public TextureCache textureCache = null!;

    private readonly Queue<string> mRequestQueue = [];

    /// <summary>The callers that wait for each photo whose address is still to come.</summary>
    private readonly Dictionary<string, List<Action<Sprite>?>> mActiveRequests = [];

    private Routine? mRequestRoutine;
    /// <summary>
    /// Goes back to 0 in OnStart, and when the timer finds names waiting.
    /// </summary>
    private int mCallCount;

    public void OnStart()
    {
        var folder = Path.Combine(Host.Current.DataFolder, mTexturePath);
        // A folder that cannot be made is only logged, and the cache is still created, so photos
        // can at least be kept in memory.
        CacheFiles.Try(() => Directory.CreateDirectory(folder));
        textureCache = new TextureCache(folder);
        mCallCount = 0;
    }

    /// <summary>The answers of the requests under way will never be heard, so their photos may be asked for afresh.</summary>
    public void OnReload()
    {
        mRequestRoutine?.Stop();
        // The queue and the waiting callers are cleared together: a name left only in
        // mActiveRequests would look as if it were under way, and later callers would join a
        // request that never ends.
        mRequestQueue.Clear();
        mActiveRequests.Clear();
    }

    // The process is about to end, and would take an unfinished save with it.
    public void OnApplicationQuit() => textureCache?.SaveLocalCache().Wait();

    public string ImageNameToApiKey(string inFileName) => $"{mTexturePath}/Footballers/{inFileName}.png.zip";

    /// <summary>The callback runs only when the photo is found.</summary>
    public void RetrieveImage(string? inFileName, Action<Sprite>? inCallback)
    {
        if (string.IsNullOrEmpty(inFileName))
            Log.Warning("File name is not valid.");
        else
            textureCache.RequestSprite(inFileName, inCallback, RequestSpriteFromCDN);
    }

    /// <summary>Brings a photo from the disk into memory, ahead of its use.</summary>
    public void LoadCachedImage(string? inFileName)
    {
        // Without callbacks, the request only loads the file into the cache's memory; if that
        // fails, nothing is fetched from the backend.
        if (textureCache.Contains(inFileName))
            textureCache.RequestSprite(inFileName, null, null);
    }

    private void RequestSpriteFromCDN(string inFileName, Action<Sprite>? inCallback)
    {
        if (mRequestRoutine is null or { IsDone: true })
            mRequestRoutine = PlayfabUtilities.RunUntilReload(RequestTimerRoutine());

        // The first caller for a name starts the request, and later ones join its list until the
        // address arrives.
        if (mActiveRequests.TryAdd(inFileName, [inCallback]))
            RetrieveObject(inFileName);
        else
            mActiveRequests[inFileName].Add(inCallback);
    }

    private void RetrieveObject(string inFileName)
    {
        if (mCallCount >= mApiCallLimit)
        {
            mRequestQueue.Enqueue(inFileName);
            return;
        }

        mCallCount++;
        PlayfabUtilities.Send(new ContentAddressCall(ImageNameToApiKey(inFileName)), OnAddress, OnRefused);

        void OnAddress(ContentAddress inAnswer)
        {
            // Finds nothing if OnReload has cleared the list in the meantime, and the address is
            // then dropped.
            if (mActiveRequests.Remove(inFileName, out var callbacks))
                ProcessWebRequestGet(inAnswer.Address, inFileName, callbacks);
        }

        void OnRefused(BackendError inError)
        {
            // The waiting callers are not told, but with the entry gone the next call for this
            // photo asks again.
            mActiveRequests.Remove(inFileName);
            PlayfabUtilities.OnErrorCallback(inError);
        }
    }

    /// <summary>
    /// Starts with the first request and ends at the first tick that finds no name waiting. From a
    /// count of 0, 250 names at once mean 100 requests immediately, 100 after 60 seconds and 50
    /// after 120; the tick at 180 ends the routine.
    /// </summary>
    private IEnumerator RequestTimerRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(mWaitCallTime);
            if (mRequestQueue.Count == 0)
                yield break;

            mCallCount = 0;
            Log.Info("On Timer Elapsed");
            while (mCallCount < mApiCallLimit && mRequestQueue.TryDequeue(out var fileName))
                RetrieveObject(fileName);
        }
    }

    private void ProcessWebRequestGet(string inUrl, string inFileName, List<Action<Sprite>?> inCallbacks) =>
        PlayfabUtilities.Send(
            new DownloadCall(inUrl),
            download => OnDownloaded(download.Bytes, inFileName, inCallbacks),
            error => OnDownloadFailed(inUrl, error));

    private void OnDownloaded(byte[] inArchive, string inFileName, List<Action<Sprite>?> inCallbacks)
    {
        if (Unpack(inArchive) is not { } photo)
        {
            Log.Warning($"The download of the photo {inFileName} holds no picture.");
            return;
        }

        photo.Name = inFileName;
        // A photo asked for again during its download is fetched twice, as its entry left
        // mActiveRequests when the address came. Store throws on a key that it already has, so the
        // second arrival must skip it.
        if (!textureCache.Contains(inFileName))
            textureCache.Store(inFileName, photo);

        inCallbacks.ForEach(callback => callback?.Invoke(photo));
    }

    private static Bitmap? Unpack(byte[] inArchive)
    {
        try
        {
            return FileUtility.DecompressBytes(inArchive) is { } picture ? Bitmap.Decode(picture) : null;
        }
        catch (InvalidDataException)
        {
            // A damaged archive is treated like one without a picture, and OnDownloaded logs both.
            return null;
        }
    }

    private static void OnDownloadFailed(string inUrl, BackendError inError)
    {
        // These two statuses, 403 and 503, are logged as a mere warning; others, such as 404, are
        // logged as an error with the address and an exception.
        if ((HttpStatusCode)inError.HttpCode is HttpStatusCode.Forbidden or HttpStatusCode.ServiceUnavailable)
        {
            Log.Warning(inError.Message);
            return;
        }

        Log.Error("Url: " + inUrl);
        Log.Exception(new IOException(inError.Message));
    }
}
