namespace Stumpfire.Rules.Model;

/// <summary>The player's news articles, in the backend's order.</summary>
public class NewsUserData : PlayfabData
{
    public List<NewsDataEntry> news = [];
}

/// <summary>One article. Its times are UTC ticks; an expiry of 0 or less is none.</summary>
public class NewsDataEntry : PlayfabData
{
    public string newsID = "";
    public NewsKinds.Category category;
    public string title = "";
    public string content = "";
    public long timestampUTC;
    public long expiryTimeUTC;
    public string? banner;
    public string? icon;
    public string? imageURL;
    public NewsKinds.ArticleType articleType;
    public NewsKinds.ActionType actionType;

    /// <summary>What stands before the first "|" is the default text of the button.</summary>
    public string? actionParameter;

    public long actionExpiryUTC;
    public bool hasClaimed;
    public bool isNew;
    public bool isUrgent;
    public bool isHeaderOnly;
    public List<TitleNewsLocalisedData> localisedData = [];

    /// <summary>The texts in a language or, failing those, in English. Texts without a title or a body do not count.</summary>
    public TitleNewsLocalisedData? GetLocalisedData(Language inLanguage) => FindWhole(inLanguage) ?? FindWhole(Language.English);

    private TitleNewsLocalisedData? FindWhole(Language inLanguage) =>
        localisedData?.Find(texts => texts.language == inLanguage.ToString()) is { title.Length: > 0, content.Length: > 0 } found
            ? found
            : null;
}

/// <summary>An article's texts in one language.</summary>
public class TitleNewsLocalisedData : PlayfabData
{
    public string language = "";
    public string title = "";
    public string content = "";
    public string? actionText;
}

/// <summary>The flags of one article, as a claim returns them.</summary>
public class ReducedNewsDataEntry : PlayfabData
{
    public string newsID = "";
    public bool hasClaimed;
    public bool isNew;
}
