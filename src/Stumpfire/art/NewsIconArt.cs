/*
 * Finds news pictures in arrays that NamedArt resolves once per name list: category icons by enum
 * position, icons and banners by the sprite's own Name.
 */
namespace Stumpfire.Art;

/// <summary>The pictures of news articles: banners, icons by name and each category's default icon.</summary>
public static class NewsIconArt
{
    extension(NewsIconDatabase inTable)
    {
        public IReadOnlyList<Sprite?> banners => NamedArt.Of(inTable.bannerNames);

        public Sprite?[] categoryIcons => NamedArt.Of(inTable.categoryIconNames);

        public IReadOnlyList<Sprite?> icons => NamedArt.Of(inTable.iconNames);

        // A category beyond the list gives null instead of throwing.
        public Sprite? GetDefaultCategoryIcon(NewsKinds.Category inCategory) =>
            inTable.categoryIcons.ElementAtOrDefault((int)inCategory);

        // An icon name that matches nothing falls back to the category's icon, whereas an
        // unmatched banner stays null.
        public Sprite? GetCategoryIcon(string? inIconName, NewsKinds.Category inCategory) =>
            inTable.icons.FirstOrDefault(icon => icon?.Name == inIconName) ?? inTable.GetDefaultCategoryIcon(inCategory);

        public Sprite? GetNewsBanner(string? inBannerName) =>
            inTable.banners.FirstOrDefault(banner => banner?.Name == inBannerName);
    }
}
