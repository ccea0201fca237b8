/*
 * Keeps a club's own list of articles, drawn from the shared newsDatabase by the club's age.
 * Latest adds what has come due and drops what has expired. Read and Claim find their article
 * through Article, which calls Latest first, so they work on the refreshed list and mark the
 * club's own entry.
 */
namespace Stumpfire.Backend;

/// <summary>The articles that reach a club as it grows older, and the gifts that some of them carry.</summary>
internal static class News
{
    [CloudFunction(AzureFunction.GetNewsData)]
    public static NewsUserData Latest(Account account)
    {
        var record = account.Records.Get<NewsUserData>();
        foreach (var row in account.Tables.newsDatabase.articles)
        {
            var published = account.Club.GetCreationDate().AddDays(row.clubAgeInDays);
            if (published <= account.Now && !record.news.Exists(article => article.newsID == row.article.newsID))
                record.news.Insert(0, Publish(row.article, published));
        }

        // Must follow the loop: an expired article is missing from the record, so the loop inserts
        // it again on each call, and this takes it out before anybody sees it.
        record.news.RemoveAll(article => HasPassed(account, article.expiryTimeUTC));
        return record;
    }

    [CloudFunction(AzureFunction.RequestReadNews)]
    public static void Read(Account account, RequestNewsFunction request) => Article(account, request).isNew = false;

    [CloudFunction(AzureFunction.RequestClaimNewsCompensation)]
    public static NewsFunctionResult Claim(Account account, RequestNewsFunction request)
    {
        var article = Article(account, request);
        // The gift is looked up in the table by id, not in the club's entry; no matching row means
        // no gift.
        var gift = Array.Find(account.Tables.newsDatabase.articles, row => row.article.newsID == article.newsID)?.gift;
        Require.Allowed(gift is not null && !article.hasClaimed, "The article has nothing to claim.");
        Require.Allowed(!HasPassed(account, article.actionExpiryUTC), "The offer has ended.");
        Rewards.Grant(account, gift);
        (article.hasClaimed, article.isNew) = (true, false);
        return new NewsFunctionResult
        {
            newsDataEntry = new ReducedNewsDataEntry { newsID = article.newsID, hasClaimed = true },
            financesResult = account.Wallet.Result(),
            packUserData = account.Packs,
        };
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) => account.Records.Set(new NewsUserData());

    private static NewsDataEntry Publish(NewsDataEntry authored, DateTime time)
    {
        // Copied so that the stamp and later marks do not reach the shared table.
        var article = Json.Copy(authored);
        (article.timestampUTC, article.isNew) = (time.Ticks, true);
        return article;
    }

    private static NewsDataEntry Article(Account account, RequestNewsFunction request) =>
        Latest(account).news.Find(article => article.newsID == request.newsID)
            ?? throw Refusal.NotFound("There is no such article.");

    /// <summary>
    /// A deadline of zero or less never passes.
    /// </summary>
    private static bool HasPassed(Account account, long deadline) => deadline > 0 && deadline < account.NowTicks;
}
