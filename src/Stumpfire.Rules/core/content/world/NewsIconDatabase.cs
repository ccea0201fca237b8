using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The pictures of news articles, by the names the table gives them.</summary>
public class NewsIconDatabase : IJsonOnDeserialized
{
    [JsonPropertyName("banners")]
    public List<string?> bannerNames = [];

    /// <summary>The default icon of each news category, in the order of the categories.</summary>
    [JsonPropertyName("categoryIcons")]
    public string?[] categoryIconNames = [];

    [JsonPropertyName("icons")]
    public List<string?> iconNames = [];

    // Icons authored for fewer categories may no longer stand at the right places, so none is trusted.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var categoryCount = Enum.GetValues<NewsKinds.Category>().Length;
        if (categoryIconNames == null || categoryIconNames.Length < categoryCount)
            categoryIconNames = new string?[categoryCount];
    }
}
