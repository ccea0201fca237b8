/*
 * Draws one article as a tappable row with its opening sentence and marks for new items and
 * waiting gifts. The list gives the row its OnNewsClicked callback and then calls Setup; a tap
 * passes the current item to that callback. The row itself neither opens the article nor marks it
 * as read.
 */
using static Stumpfire.Career.NewsManager;
using static Stumpfire.Rules.Career.NewsKinds;

namespace Stumpfire.UI;

/// <summary>An article's row in the list.</summary>
public class UINewsScreenArticleHeader : UINewsArticle
{
    /// <summary>
    /// Each character counts alone as an end, and the first one found is kept: "We won! Come and
    /// see." becomes "We won!".
    /// </summary>
    private const string SentenceEnds = ".!?。！？؟";

    public Node isNewContainer = null!;
    public Action<NewsItem>? OnNewsClicked;

    private Label mOpening = null!;
    private Node mGiftMark = null!;

    public Node Build() =>
        Panel(
                Masthead(
                    Caption().FontSize(30).Wrapped().As(out mOpening),
                    Row(
                        Chip(Texts.CardNew, Surface.Go).As(out isNewContainer),
                        Chip(Texts.NewsGiftWaiting, Surface.Gold).As(out mGiftMark))))
            .Tappable().OnTap(OnSelectButton).With(this);

    public override void Setup(NewsItem inItem)
    {
        base.Setup(inItem);
        // The name follows the item's ID, so it changes when the row is filled with another
        // article.
        Node.Name = $"article_{inItem.newsID}";
        mOpening.Text = FirstSentence(inItem.content);
        isNewContainer.Active = inItem.isNew;
        // The same test as for the collect button in the details, so the mark and that button
        // agree.
        mGiftMark.Active = inItem is { IsClaimable: true, hasClaimed: false };
    }

    public void OnSelectButton() => OnNewsClicked?.Invoke(currentNews);

    // A text that never ends a sentence is one sentence.
    private static string FirstSentence(string inText) =>
        inText.AsSpan().IndexOfAny(SentenceEnds) is var end and >= 0 ? inText[..(end + 1)] : inText;
}
