/*
 * Builds the news dialog from top to bottom: category and date, picture, article and paging row.
 * The nodes go into fields for the rest of the class to fill. The action and collect buttons share
 * one handler, and the arrows call ModifyIndex with -1 and 1 to step through the items.
 */
namespace Stumpfire.UI;

public partial class UINewsDialogBox
{
    // The picture and the text keep their room, so that the paging buttons stay under the pointer.
    private const float PictureHeight = 320;
    /// <summary>
    /// Shared by the title, the text and whichever button is shown; a long text scrolls inside it
    /// instead of stretching the dialog.
    /// </summary>
    private const float ArticleHeight = 620;

    /// <summary>
    /// In the picture area later layers lie on top, so the picture covers the placeholder and the
    /// spinner covers both. Each action button is stored both as a button and as its own container,
    /// so hiding the container hides the button itself.
    /// </summary>
    protected override Node Build() =>
        Frame(
            Row(Chip(inSurface: Surface.Selected).As(out category), Caption().As(out date)),
            Layers(
                    Row(Icon("newspaper", 180, Palette.Text.WithAlpha(0.85f))).Centred().As(out imagePlaceholder),
                    Picture().As(out newsImage),
                    Row(Spinner()).Centred().As(out imageLoadingContainer))
                .Height(PictureHeight)
                .Backed(Surface.Selected)
                .Clipped(Space.Corner),
            Column(
                    Heading().Wrapped().As(out header),
                    Scroll(Paragraph().LeftAligned().As(out content)),
                    PrimaryButton().OnTap(OnActionButton).As(out actionButton)
                        .As(out actionButtonContainer).Into(ref actionTexts),
                    ClaimButton(Texts.Collect).OnTap(OnActionButton).As(out collectButton).As(out collectButtonContainer))
                .Height(ArticleHeight),
            Row(
                IconButton("caret-left-bold").OnTap(() => ModifyIndex(-1)).As(out leftButton),
                Strong().Centred().Flex().As(out newsCountLabel),
                IconButton("caret-right-bold").OnTap(() => ModifyIndex(1)).As(out rightButton)));
}
