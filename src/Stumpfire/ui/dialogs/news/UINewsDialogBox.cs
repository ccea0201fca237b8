/*
 * Pages through the game's news one article at a time and lets the player act on the one in view.
 * ShowNews takes a sorted copy of the manager's list and finds the starting place, so it has to
 * run before any handler: they all read currentNews, which indexes that list. ModifyIndex then
 * redraws every widget for the chosen article, and OnFrame keeps checking for a picture that is
 * still loading.
 */
namespace Stumpfire.UI;

/// <summary>One news article at a time, newest first. The one that it is closed on counts as read.</summary>
public partial class UINewsDialogBox : UIAnsweredDialogBox
{
    public Label header = null!;
    public Label category = null!;
    public Label content = null!;
    public Label date = null!;
    public Image newsImage = null!;
    public Node imagePlaceholder = null!;
    public Node imageLoadingContainer = null!;
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Label newsCountLabel = null!;
    public Label[] actionTexts = [];
    public Node actionButtonContainer = null!;
    public Button actionButton = null!;
    public Node collectButtonContainer = null!;
    public Button collectButton = null!;

    private List<NewsManager.NewsItem> mAllNews = [];
    private int mNewsIndex;

    private NewsManager.NewsItem currentNews => mAllNews[mNewsIndex];

    public void ShowNews(NewsManager.NewsItem inNews)
    {
        // With no news in the manager the list holds inNews alone, so it is never empty and the
        // clamp in ModifyIndex has a valid range.
        mAllNews = [.. Game.instance.newsManager.News.Values.OrderByDescending(item => item.timestampUTC).DefaultIfEmpty(inNews)];
        // An article that is not in the list gives -1, which ModifyIndex(0) clamps to 0, so the
        // newest one shows instead.
        mNewsIndex = mAllNews.IndexOf(inNews);
        ModifyIndex(0);
        Show();
    }

    public void ModifyIndex(int inValue)
    {
        // Stepping past an end stays there: with 5 articles, index 4 plus 1 is clamped back to 4
        // and the counter reads 5/5.
        mNewsIndex = Math.Clamp(mNewsIndex + inValue, 0, mAllNews.Count - 1);
        newsCountLabel.Text = $"{mNewsIndex + 1}/{mAllNews.Count}";
        leftButton.Interactable = mNewsIndex > 0;
        rightButton.Interactable = mNewsIndex < mAllNews.Count - 1;

        header.Text = currentNews.title;
        category.Text = UINewsArticle.CategoryName(currentNews.category);
        content.Text = currentNews.content;
        date.Text = Localisation.FormatDate(currentNews.timestampUTC);
        UpdateImage();
        ShowAction(currentNews);
    }

    public void UpdateImage()
    {
        var (picture, isLoading) = (currentNews.image, currentNews.isLoadingImage);
        imageLoadingContainer.Active = isLoading;
        newsImage.Sprite = picture;
        newsImage.Node.Active = picture is not null;
        imagePlaceholder.Active = picture is null && !isLoading;
    }

    public void OnActionButton()
    {
        // Both buttons go before the action runs, so neither can be tapped again for this article.
        actionButtonContainer.Active = collectButtonContainer.Active = false;
        NewsScreen.DoNewsAction(currentNews);
        Hide();
    }

    public void OnShowNewsButton()
    {
        Hide();
        // Read now, because the callback may run later and must open the article that was in view
        // at the tap.
        var article = currentNews;
        UIManager.instance.ChangeScreen<NewsScreen>(AfterChangeScreenCallback: screen => screen.OnNewHeaderClicked(article));
    }

    public override void OnCloseButton()
    {
        Game.instance.newsManager.ReadNews(currentNews.newsID);
        UIManager.instance.GetScreen<HomeScreen>()?.PopupTutorialIntro();
        Hide();
    }

    protected override void OnFrame()
    {
        // UpdateImage switches the loading container off, so this refreshes once per load and not
        // on each frame.
        if (imageLoadingContainer.Active && !currentNews.isLoadingImage)
            UpdateImage();
    }

    private void ShowAction(NewsManager.NewsItem inNews)
    {
        var caption = string.IsNullOrEmpty(inNews.actionParameter) ? $"{inNews.actionType}" : inNews.actionText;
        InterfaceUtility.SetTextOptional(actionTexts, caption);
        // A claimable article never shows the action button; once it has been claimed, it shows
        // neither button.
        actionButtonContainer.Active = inNews is { actionType: not NewsKinds.ActionType.None, IsClaimable: false };
        collectButtonContainer.Active = inNews is { IsClaimable: true, hasClaimed: false };
    }
}
