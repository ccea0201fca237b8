/*
 * Lays out the news page and, over it, the article details that stay hidden until an article is
 * opened. Building fills the fields that OnStart hooks its handlers to, so it has to come first.
 */
namespace Stumpfire.UI;

public partial class NewsScreen
{
    /// <summary>
    /// Whether the two social buttons show is decided here, by their settings being present, and is
    /// not looked at again on later visits.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Page(
                UINavigationScreenOptions.Detail(),
                Header(
                    Title(Texts.ClubNews),
                    IconButton("users-three").ShownIf(AddressOf(FacebookSetting) is not null).As(out facebookButton),
                    IconButton("chat-circle-dots").ShownIf(AddressOf(TwitterSetting) is not null).As(out twitterButton)),
                Scroll(
                        EmptyState("newspaper", Texts.NewsNone).As(out noNewsContainer),
                        Column().Gap(Space.Medium).Listing(out newsHeaderList, () => new UINewsScreenArticleHeader().Build()),
                        QuietButton(Texts.NewsMore, "caret-down-bold").As(out loadMoreButton))
                    .Gap(Space.Medium)),
            new UINewsScreenArticleDetails().Build().As(out articleDetails));
}
