/*
 * Shows the club's news as a list that grows in steps, and opens an article or carries out its
 * action. OnEnter takes a sorted copy of the news, and GenerateNewsHeaders draws as much of it as
 * mShowAmount permits. A tapped row comes back through OnNewHeaderClicked, which either acts at
 * once or opens the details. The details report back through OnAction and OnClose, and closing
 * them redraws the list.
 */
using static Stumpfire.Career.NewsManager;
using static Stumpfire.Rules.Career.NewsKinds;

namespace Stumpfire.UI;

/// <summary>The articles, newest first and a few at a time.</summary>
public partial class NewsScreen : UIScreen
{
    private const int ArticlesAtATime = 3;
    private const string FacebookSetting = "facebook_page";
    private const string TwitterSetting = "twitter_page";

    public Node noNewsContainer = null!;
    public Button facebookButton = null!, twitterButton = null!, loadMoreButton = null!;
    public Button? discordButton;
    public GridList newsHeaderList = null!;
    public UINewsScreenArticleDetails articleDetails = null!;

    /// <summary>
    /// A copy made in OnEnter; news that arrives while the screen is open is not listed until the
    /// next visit.
    /// </summary>
    private List<NewsItem> mNews = [];
    private int mShowAmount = ArticlesAtATime;

    public static Sprite? GetIcon(NewsItem inItem) =>
        Databases.current.newsIconDatabase.GetCategoryIcon(inItem.iconName, inItem.category);

    /// <summary>Follows an article's link or claims its gift. The host opens nothing but web addresses.</summary>
    public static void DoNewsAction(NewsItem inItem)
    {
        var ui = UIManager.instance;
        // The target is the piece after the first bar: "a|b|c" gives "b". Without a bar it is
        // null, and the link cases below do not match.
        var target = inItem.actionParameter?.Split('|').ElementAtOrDefault(1);
        switch (inItem.actionType)
        {
            case ActionType.WebLink when target is not null:
                Host.Current.OpenUrl(target);
                break;
            case ActionType.ScreenLink when Named<UIManager.Screen>(target) is { } screen and not UIManager.Screen.None:
                // The mode is set only if the loaded screen is the league screen; for another
                // screen the cast gives null and nothing more happens.
                ui.ChangeScreen(screen, true, loaded => (loaded as LeagueScreen)?.SetMode(LeagueScreen.Mode.CareerLeague, null));
                break;
            case ActionType.StoreLink when Named<StoreScreen.Mode>(target) is { } section:
                ui.ChangeScreen<StoreScreen>(true, null, store => store.SetStoreScrollTarget(section));
                break;
            // Order matters: a gift is claimed here only when none of the link cases above
            // matched, so an item with a working link follows the link instead.
            case var _ when inItem is { IsClaimable: true, hasClaimed: false }:
                Game.instance.newsManager.ClaimCompensation(inItem.newsID, null);
                break;
        }
    }

    public override void OnStart()
    {
        facebookButton.Clicked += OnFacebookButton;
        twitterButton.Clicked += OnTwitterButton;
        discordButton?.Clicked += OnDiscordButton;
        loadMoreButton.Clicked += OnLoadMoreButton;
        articleDetails.OnAction += OnNewsAction;
        // Opening an article clears its new mark on the item, and this redraw carries that over to
        // its row.
        articleDetails.OnClose += GenerateNewsHeaders;
        base.OnStart();
    }

    public override void OnEnter()
    {
        mNews = [.. Game.instance.newsManager.News.Values.OrderByDescending(item => item.timestampUTC)];
        GenerateNewsHeaders();
        base.OnEnter();
    }

    public override void OnExit()
    {
        // Hidden directly rather than through OnCloseButton, so that OnClose does not redraw the
        // list while the screen is being left.
        articleDetails.Node.Active = false;
        newsHeaderList.HideAllEntries();
        // The next visit starts again with the first few articles.
        mShowAmount = ArticlesAtATime;
        base.OnExit();
    }

    public override UIManager.NavigationResult OnBackButton()
    {
        // An open article takes the back press for itself; a second press then leaves the screen.
        if (!articleDetails.Node.Active)
            return base.OnBackButton();

        articleDetails.OnCloseButton();
        return UIManager.NavigationResult.HandledByScreen;
    }

    public void GenerateNewsHeaders()
    {
        newsHeaderList.Fill<UINewsScreenArticleHeader, NewsItem>(mNews.Take(mShowAmount), (row, item) =>
        {
            // Assigned, not added, so filling the same row again does not stack up handlers.
            row.OnNewsClicked = OnNewHeaderClicked;
            row.Setup(item);
        });
        noNewsContainer.Active = mNews.Count == 0;
        // With 7 articles the button shows at 3 and at 6, and goes at 9, when nothing is left to
        // load.
        loadMoreButton.Node.Active = mShowAmount < mNews.Count;
        Game.instance.notificationsManager.RefreshNotifications();
        RefreshNavigation();
    }

    public void OnNewHeaderClicked(NewsItem inItem)
    {
        // A header-only item has no page, so the tap itself performs its action; otherwise the
        // action waits for the button in the details.
        if (inItem.isHeaderOnly)
            DoNewsAction(inItem);
        else
            articleDetails.Setup(inItem);

        // The flag is cleared on the item itself, while its row keeps the mark until the list is
        // next filled.
        inItem.isNew = false;
        Game.instance.newsManager.ReadNews(inItem.newsID);
    }

    public void OnNewsAction(NewsItem inItem) => DoNewsAction(inItem);

    public void OnLoadMoreButton()
    {
        mShowAmount += ArticlesAtATime;
        GenerateNewsHeaders();
    }

    public void OnFacebookButton() => OpenSocialPage(nameof(OnFacebookButton), FacebookSetting);

    public void OnTwitterButton() => OpenSocialPage(nameof(OnTwitterButton), TwitterSetting);

    public void OnDiscordButton() => Log.Info(nameof(OnDiscordButton));

    /// <summary>The member of exactly that name: a number or a list of names is none.</summary>
    private static T? Named<T>(string? inName) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(inName) ? Enum.Parse<T>(inName!) : null;

    private static string? AddressOf(string inSetting) => App.instance.platform.Settings[inSetting];

    private static void OpenSocialPage(string inButton, string inSetting)
    {
        Log.Info(inButton);
        Host.Current.OpenUrl(AddressOf(inSetting));
    }
}
