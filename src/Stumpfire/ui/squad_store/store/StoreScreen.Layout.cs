/*
 * Builds the store as a strip of pages side by side under a row of tabs. Each tab is paired with
 * its page, and the pairs go to the scroll component, which the product code later asks which page
 * holds a shelf and whether it is in view. The pages hold mostly empty lists with a factory for
 * their entries; filling them is left to RefreshData, which therefore needs Build to have run.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.UI;

public partial class StoreScreen
{
    /// <summary>
    /// The reference width less a margin on either side, so one page fills the view. The same
    /// margin is used as the gap between pages.
    /// </summary>
    private static readonly float PageWidth = Canvas.ReferenceSize.X - (2 * Space.Margin);
    private const int DealsInARow = 3;

    protected override Node Build()
    {
        (Node tab, Node page)[] sections =
        [
            (ModeTab(Mode.DailyReward, "dailyTab", Texts.StoreTabDaily, "Currency/gift", Notification.DailyGiftToCollect),
                DailyPage()),
            (SectionTab("offersTab", Texts.StoreTabOffers, "Currency/vip", Notification.NewBundle), OffersPage()),
            (ModeTab(Mode.Packs, "packsTab", Texts.StoreTabPacks, "Packs/epic"), PacksPage()),
            (ModeTab(Mode.Money, "moneyTab", Texts.PaymentMoney, "Currency/money"), MoneyPage()),
            (ModeTab(Mode.Influence, "influenceTab", Texts.PaymentInfluence, "Currency/influence"), InfluencePage()),
        ];

        // Loops rather than queries over the pairs, and below over the daily slots: generic code over them is compiled on
        // the frame that first builds the store.
        var (tabs, pageNodes) = (new Node[sections.Length], new Node[sections.Length]);
        // Every shelf's grid must lie within one of these pages: PageOf takes the first stage that
        // contains the grid and throws if there is none.
        var stages = new (Toggle tab, Node page)[sections.Length];
        for (var i = 0; i < sections.Length; i++)
        {
            (tabs[i], pageNodes[i]) = (sections[i].tab, sections[i].page.Width(PageWidth));
            // Each tab must carry a Toggle, which is why TabOf is the base of them all.
            stages[i] = (tabs[i].Get<Toggle>()!, pageNodes[i]);
        }

        var pages = ScrollAcross(pageNodes).Flex();
        var view = pages.Get<ScrollRectHLW>()!;
        gridTransform = view.Content.Gap(Space.Margin).Aligned(Align.Start, Align.Stretch);
        // Made last, once the view and all the pairs exist. Filling shelves depends on mScroll, so
        // no product can be placed before this.
        mScroll = pages.Add(new StoreScreenScroll(view, stages));

        return Page(
            UINavigationScreenOptions.Detail(),
            Header(Title(Texts.MenuStore),
                QuietButton(Texts.PackOddsPageTitle, "info").Height(Space.Target).As(out viewPackURLButton)),
            Tabs(tabs),
            pages);
    }

    /// <summary>A page's tab, with a count of what waits on that page for the badges that it is given.</summary>
    private static Node SectionTab(string inName, TextId inText, string inArt, params Notification[] inBadges) =>
        TabOf(Column(Picture($"Art/{inArt}").Sized(52).Tinted(Color.White), Strong(inText).FontSize(28)).Gap(2).Centred())
            .Named(inName)
            .WithChildren(inBadges.Length > 0 ? new UINotificationWidget().Build(inBadges) : null);

    private static Node Note(string inIcon, TextId inText) =>
        Well(Icon(inIcon, 36, Palette.Quiet), Caption(inText).Wrapped().Flex());

    /// <summary>
    /// Takes the timer list by reference because the label is created here but written while the
    /// shelf fills, from the time left on a product that is on sale.
    /// </summary>
    private static Node SaleNote(ref Label[] refTimers) =>
        Well(Chip(Texts.StoreSale, Surface.Danger), Caption(Texts.StoreSaleEndsIn).RightAligned().Flex(),
            Strong().Into(ref refTimers));

    /// <summary>
    /// Files the tab under its mode's number, so modes must already be long enough for each Mode
    /// used. The offers tab has no mode here and calls SectionTab directly.
    /// </summary>
    private Node ModeTab(Mode inMode, string inName, TextId inText, string inArt, params Notification[] inBadges) =>
        SectionTab(inName, inText, inArt, inBadges).As(out modes[(int)inMode]);

    /// <summary>
    /// Makes one entry for each reward slot, in slot order, so an entry's position in
    /// dailyRewardEntries is also its slot number.
    /// </summary>
    private Node DailyPage()
    {
        var entries = new Node[(int)FreeRewardUserData.DailyRewardSlot.Count];
        for (var slot = 0; slot < entries.Length; slot++)
        {
            entries[slot] = new UIStoreScreenDailyRewardEntry().Build((FreeRewardUserData.DailyRewardSlot)slot)
                .Into(ref dailyRewardEntries);
        }

        // Rows of three, with a shorter last row when the slots do not divide evenly: 8 slots
        // would give rows of 3, 3 and 2.
        var deals = entries.Chunk(DealsInARow)
            .Select(row => Split(row).Flex());
        return Column(
        [
            Row(
                SectionLabel(Texts.StoreDailyDeals).Flex(),
                Phrase(
                    Caption(Texts.StoreRenewsIn),
                    Strong().FontSize(28).Tinted(Palette.Money).Into(ref dailyRewardRefreshTime).Into(ref timerLabels))),
            .. deals,
            Layers(new UIPrizeShotShopEntry().BuildBanner().As(out prizeShotShopEntry)).As(out prizeShotContainer),
        ]);
    }

    /// <summary>
    /// The limited-time entry stands outside the list of bundles, so it stays above them however
    /// many there are. It starts hidden, as there may be no such offer.
    /// </summary>
    private Node OffersPage() =>
        Column(Scroll(
            Note("trend-up", Texts.StorePromotionNote).As(out promotionOffersContainer),
            new UIStoreScreenBundleShopEntry().Build().Hidden().As(out limitedTimeEntry),
            Column().Gap(Space.Medium).Listing(out bundlesGrid, () => new UIStoreScreenBundleShopEntry().Build())
                .As(out storeBundlesContainer),
            Note("video-camera-slash", Texts.StoreRemoveAdsNote).As(out removeAdsContainer)));

    /// <summary>
    /// Holds two alternatives for the same space, the list of packs and the welcome pack. They are
    /// registered in opposite tutorial lists so that one can replace the other.
    /// </summary>
    private Node PacksPage() =>
        Column(
            Column().Listing(out packGrid, () => new UIFootballerPackShopEntry().Build().Flex())
                .Flex().Into(ref hideIfTutorialContainers),
            Panel(
                    Shop.Showpiece(Picture("Art/Packs/match_standard"), Palette.Gain).Height(520),
                    Title(Texts.StoreWelcomePack).Centred(),
                    Paragraph(Texts.StoreWelcomePackBody).Tinted(Palette.Quiet),
                    PrimaryButton(Texts.OpenPackAction).As(out tutorialPackButton))
                .Gap(Space.Margin).Flex().Aligned(Align.Stretch, Align.Center).Into(ref showIfTutorialContainers));

    /// <summary>
    /// ShowSales shows either the plain note or the sale note, never both, depending on whether a
    /// cash sale is active.
    /// </summary>
    private Node MoneyPage() =>
        Column(
            Note("info", Texts.StoreMoneyNote).Into(ref regularCashContainers),
            SaleNote(ref saleCashTimers).Into(ref saleCashContainers),
            Column().Listing(out moneyGrid, () => new UIMoneyShopEntry().Build().Flex()).Flex());

    /// <summary>
    /// Follows the money page, with its own sale lists, but its entries stand two abreast and
    /// scroll rather than stretch to fill the page.
    /// </summary>
    private Node InfluencePage() =>
        Column(
            Note("info", Texts.StoreInfluenceNote).Into(ref regularTokenContainers),
            SaleNote(ref saleTokenTimers).Into(ref saleTokenContainers),
            Scroll(Grid(2).Listing(out influenceGrid, () => new UIInfluenceShopMoney().Build())));
}
