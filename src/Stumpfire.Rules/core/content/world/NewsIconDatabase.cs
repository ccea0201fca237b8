using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The pictures of news articles.</summary>
public class NewsIconDatabase : IJsonOnDeserialized
{
    public List<Sprite?> banners = [];
    public Sprite?[] categoryIcons = [];
    public List<Sprite?> icons = [];

    public Sprite? GetDefaultCategoryIcon(NewsKinds.Category inCategory) => categoryIcons.ElementAtOrDefault((int)inCategory);

    public Sprite? GetCategoryIcon(string? inIconName, NewsKinds.Category inCategory) =>
        icons.Find(icon => icon?.Name == inIconName) ?? GetDefaultCategoryIcon(inCategory);

    public Sprite? GetNewsBanner(string? inBannerName) => banners.Find(banner => banner?.Name == inBannerName);

    // Icons authored for fewer categories may no longer stand at the right places, so none is trusted.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var categoryCount = Enum.GetValues<NewsKinds.Category>().Length;
        if (categoryIcons == null || categoryIcons.Length < categoryCount)
            categoryIcons = new Sprite?[categoryCount];
    }
}
