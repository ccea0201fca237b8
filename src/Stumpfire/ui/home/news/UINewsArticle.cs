/*
 * Holds what a news row and the article page have in common, both in layout and in filling it. A
 * subclass calls Masthead while building, which collects the containers and icons into arrays, and
 * Setup later fills them from a news item. The article type picks one container by its position,
 * so the order of collection in Masthead is part of the contract. Subclasses extend Setup and call
 * the base first.
 */
using static Stumpfire.Career.NewsManager;
using static Stumpfire.Rules.Career.NewsKinds;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>What an article's row and its page both show: category, headline, date and picture.</summary>
public abstract class UINewsArticle : Component
{
    public Label categoryText = null!, headerText = null!, dateText = null!;
    public Node mainNewsPlaceholder = null!;
    public Image mainNewsImage = null!;

    /// <summary>By article type: a main story has a banner, a lesser one an icon.</summary>
    public Node[] articleContainers = [];
    /// <summary>
    /// The item last passed to Setup. The subclasses hand it to their click callbacks, so Setup has
    /// to run before a tap can mean anything.
    /// </summary>
    public NewsItem currentNews = null!;

    /// <summary>
    /// Collects the icon in the banner's placeholder and the one in the small box; both get the
    /// same sprite, whichever container is visible.
    /// </summary>
    private Image[] mIcons = [];

    public static string CategoryName(Category inCategory) =>
        inCategory == Category.None ? "" : Localisation.Localise(inCategory);

    public virtual void Setup(NewsItem inItem)
    {
        currentNews = inItem;
        categoryText.Text = CategoryName(inItem.category);
        headerText.Text = inItem.title;
        dateText.Text = Localisation.FormatDate(inItem.timestampUTC);
        // The article type serves as an index into articleContainers: the banner comes first, the
        // icon box second.
        SetActive(articleContainers, true, (int)inItem.articleType);
        mainNewsImage.Sprite = inItem.image;
        // The rays and category icon stand in only while the item has no picture of its own.
        mainNewsPlaceholder.Active = inItem.image is null;
        Array.ForEach(mIcons, icon => icon.Sprite = NewsScreen.GetIcon(inItem));
        // Showing the node is part of Setup, which is how the hidden details page opens.
        Node.Active = true;
    }

    /// <summary>
    /// The banner is collected before the icon box because arguments are evaluated in order;
    /// swapping them would swap what the article types show. inBelow adds rows under the headline,
    /// and may be empty.
    /// </summary>
    protected Node Masthead(params Node[] inBelow) =>
        Column(
                Banner().Into(ref articleContainers),
                Row(
                        Row(Picture().Sized(84).Into(ref mIcons)).Centred().Sized(150).Backed(Surface.Selected)
                            .Into(ref articleContainers),
                        Column(
                            [
                                Row(SectionLabel().Tinted(Palette.Money).Flex().As(out categoryText), Caption().As(out dateText)),
                                Strong().FontSize(42).Wrapped().As(out headerText),
                                .. inBelow,
                            ])
                            .Gap(Space.Tiny).Flex())
                    .Gap(Space.Medium))
            .Gap(Space.Medium);

    private Node Banner() =>
        Layers(
                Layers(
                        Picture("Art/Effects/rays").Tinted(Color.White.WithAlpha(0.25f)).Sized(1100).Pinned(0.5f, 0.5f),
                        Picture().Sized(200).Placed(Align.Center, Align.Center).Into(ref mIcons))
                    .As(out mainNewsPlaceholder),
                Picture().As(out mainNewsImage))
            .Height(360).Backed(Surface.Selected, Space.SmallCorner).Clipped(Space.SmallCorner);
}
