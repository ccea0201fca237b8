/*
 * Shows one article in full in a popup, with a button for its link or its gift and the time left
 * on the offer. Build leaves the popup hidden; Setup fills it, shows it and fits its height to the
 * text. Both buttons raise OnAction with the current item and leave the work to the subscriber.
 * The back button, the back key and the news screen's own back handling all end in OnCloseButton.
 */
using static Stumpfire.Career.NewsManager;
using static Stumpfire.Rules.Career.NewsKinds;

namespace Stumpfire.UI;

/// <summary>A whole article, with its link or its gift.</summary>
public class UINewsScreenArticleDetails : UINewsArticle
{
    /// <summary>
    /// The cap on the body's height: a story 300 high gets 300, one of 900 gets 640 and scrolls.
    /// </summary>
    private const float TallestBody = 640;

    public Label bodyText = null!, timerText = null!;
    /// <summary>
    /// Holds the labels of both buttons. Setup writes the same text to them, as no more than one of
    /// the buttons is visible.
    /// </summary>
    public Label[] actionTexts = [];
    public Node actionButtonContainer = null!, collectButtonContainer = null!, timerContainer = null!;
    public Button actionButton = null!, collectButton = null!, closeButton = null!;

    private ScrollView mBodyScroll = null!;

    public event Action<NewsItem>? OnAction;

    public event Action? OnClose;

    public Node Build() =>
        Modal(
                Masthead(),
                Divider(),
                Scroll(Body().FontSize(34).Wrapped().As(out bodyText)).Flex(0).As(out mBodyScroll),
                Fact(Texts.NewsOfferEnds, Strong().As(out timerText)).As(out timerContainer),
                PrimaryButton().OnTap(OnActionButton).As(out actionButton).As(out actionButtonContainer).Into(ref actionTexts),
                RewardButton(inIcon: "gift").Height(Space.BigButton).OnTap(OnActionButton)
                    .As(out collectButton).As(out collectButtonContainer).Into(ref actionTexts),
                QuietButton(Texts.Back).OnTap(OnCloseButton).As(out closeButton))
            .OnLayer(SortOrders.Popup).Hidden().OnBackKey(OnCloseButton).With(this);

    public override void Setup(NewsItem inItem)
    {
        // The base call also makes the page active, ahead of the measuring in FitBody.
        base.Setup(inItem);
        bodyText.Text = inItem.content;
        // Without an action parameter the label is built from the action type's name instead of
        // the item's own action text.
        InterfaceUtility.SetTextOptional(
            actionTexts, string.IsNullOrEmpty(inItem.actionParameter) ? $"{inItem.actionType}" : inItem.actionText);
        // The two conditions exclude each other through IsClaimable. A gift already claimed shows
        // neither button.
        actionButtonContainer.Active = inItem.actionType != ActionType.None && !inItem.IsClaimable;
        collectButtonContainer.Active = inItem is { IsClaimable: true, hasClaimed: false };
        collectButton.Interactable = !inItem.hasClaimed;

        var left = inItem.GetActionRemainingTime();
        timerText.Text = GameUtility.GetSimpleTimeSpanString(left);
        // An offer with no time left hides the row, so the text set above is not seen.
        SetTimerActive(left > TimeSpan.Zero);
        // Measured last, once the text and the visible rows are settled, since both can affect the
        // layout.
        FitBody();
    }

    public void SetTimerActive(bool inIsActive) => timerContainer.Active = inIsActive;

    public void OnActionButton() => OnAction?.Invoke(currentNews);

    public void OnCloseButton()
    {
        // The page is inactive before OnClose is raised, so subscribers already find it closed.
        Node.Active = false;
        OnClose?.Invoke();
    }

    /// <summary>The page is as tall as its story, up to where that must scroll.</summary>
    private void FitBody()
    {
        // Both layouts are refreshed before the content's height is read; otherwise the height
        // could still be that of the previous article.
        Layout.Refresh(Node);
        Layout.Refresh(mBodyScroll.Content);
        mBodyScroll.Node.Height(Math.Min(mBodyScroll.Content.Height, TallestBody));
        // Resets the scroll, so that the position left by an earlier article does not carry over.
        mBodyScroll.VerticalPosition = 1;
    }
}
