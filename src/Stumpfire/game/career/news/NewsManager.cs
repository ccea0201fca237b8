/*
 * Keeps the news in two forms: mNewsUserData is the record as it was received, and mNews holds the
 * articles built from it. CheckForLatestNews fetches a record and ParseResult stores it, then
 * starts UpdateNewsItem, which adds articles to mNews as their pictures are settled. FindEntry
 * searches the record, while the counts and the urgent news read mNews, so a new article can be in
 * the first before it is in the second. Claiming a gift writes the returned flags to both.
 */
using static Stumpfire.Rules.Career.NewsKinds;
using System.Collections;

namespace Stumpfire.Career;

/// <summary>The articles that the backend has published to the player: reading them, and claiming their gifts.</summary>
public partial class NewsManager : BaseGameManager
{
    private readonly Dictionary<string, NewsItem> mNews = [];
    private NewsUserData mNewsUserData = new();

    /// <summary>The articles by id, as they are shown.</summary>
    public Dictionary<string, NewsItem> News => mNews;

    /// <summary>The game does not wait for the news.</summary>
    public override void OnStart()
    {
        base.OnStart();
        // Set before the request goes out, so a slow or missing answer does not hold up the start.
        isReady = true;
        Localisation.OnLanguageChange += OnLanguageChange;
        CheckForLatestNews();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the subscription made in OnStart, as the event would otherwise go on calling a
        // destroyed manager.
        Localisation.OnLanguageChange -= OnLanguageChange;
    }

    public void CheckForLatestNews() => PlayfabFunctionUtilities.Execute(AzureFunction.GetNewsData, answer =>
    {
        isReady = true;
        // An answer without a readable record leaves the news already held as it was.
        if (answer.ReadOrNull<NewsUserData>() is { } record)
            ParseResult(record);
    });

    public void ParseResult(NewsUserData inUserData)
    {
        mNewsUserData = inUserData;
        Log.Info(string.Join(", ", inUserData.news.Select(entry => $"{entry.newsID} isNew:{entry.isNew}")));
        App.instance.userDataManager.SetData(inUserData);
        App.instance.StartRoutine(UpdateNewsItem(inUserData));
        isReady = true;
    }

    public void ReadNews(string inNewsID)
    {
        // An unknown id or an article already read stops here, so no second request goes out for
        // it.
        if (FindEntry(inNewsID) is not { isNew: true } entry)
            return;

        entry.isNew = false;
        ParseResult(mNewsUserData);
        AzureFunction.RequestReadNews.Call(new RequestNewsFunction { newsID = inNewsID });
    }

    public void ClaimCompensation(string inNewsID, Action? inOnComplete)
    {
        if (FindEntry(inNewsID) == null)
            return;

        var request = new RequestNewsFunction { newsID = inNewsID };
        AzureFunction.RequestClaimNewsCompensation.CallBehindLoading<NewsFunctionResult>(request, result =>
        {
            Game.instance.financesManager.ParseResult(result.financesResult);
            team.ParseResult(null, result.squadUserData);
            Game.instance.packManager.ParseResult(result.packUserData);
            // The callback depends on this entry: without it the gifts above are still applied,
            // but the caller is not told of a completed claim. The flags go in first so that the
            // callback already sees them.
            if (result.newsDataEntry is { } flags)
            {
                ApplyFlags(flags);
                inOnComplete?.Invoke();
            }

            if (UIManager.instance.currentScreen is NewsScreen)
                UIManager.instance.RefreshCurrentScreen();
        });
    }

    public void OnLanguageChange()
    {
        foreach (var item in mNews.Values)
            item.OnLanguageChange();
    }

    public bool HasLatestNews() => GetLatestNewsCount() > 0;

    public int GetLatestNewsCount() => mNews.Values.Count(item => item.isNew);

    public bool HasUrgentNews() => GetLatestUrgentNews() != null;

    /// <summary>
    /// The newest of the unread urgent articles. With none, MaxBy returns null for the empty
    /// sequence, which is what HasUrgentNews tests.
    /// </summary>
    public NewsItem? GetLatestUrgentNews() =>
        mNews.Values.Where(item => item.isNew && item.isUrgent).MaxBy(item => item.timestampUTC);

    private NewsDataEntry? FindEntry(string inNewsID) => mNewsUserData.news.Find(entry => entry.newsID == inNewsID);

    /// <summary>
    /// Changes the record and the shown article alike, and skips whichever of them does not hold
    /// the id.
    /// </summary>
    private void ApplyFlags(ReducedNewsDataEntry inFlags)
    {
        if (FindEntry(inFlags.newsID) is { } entry)
            (entry.hasClaimed, entry.isNew) = (inFlags.hasClaimed, inFlags.isNew);

        if (mNews.TryGetValue(inFlags.newsID, out var item))
            (item.hasClaimed, item.isNew) = (inFlags.hasClaimed, inFlags.isNew);
    }

    private IEnumerator UpdateNewsItem(NewsUserData inUserData)
    {
        foreach (var entry in inUserData.news)
        {
            // An article built earlier is used again, so its picture is not fetched a second time.
            if (!mNews.TryGetValue(entry.newsID, out var item))
            {
                item = new NewsItem(entry);
                // The loop waits here, so an article enters mNews only once its picture has
                // arrived or been given up, and later entries wait their turn.
                yield return DownloadImages(item);
            }

            item.hasClaimed = entry.hasClaimed;
            mNews[entry.newsID] = item;
        }
    }
}
