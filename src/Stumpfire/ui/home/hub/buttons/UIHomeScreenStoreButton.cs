/*
 * Builds the store shortcut and keeps its countdown to the next daily deals current. The hub calls
 * Setup on entry for the cards and OnUpdate on each update for the time.
 */
namespace Stumpfire.UI;

/// <summary>The shortcut to the store, with the cricketers on sale and the time until they change.</summary>
public class UIHomeScreenStoreButton : UIHomeScreenButton
{
    public Label? refreshTimeLabel, currencyString;
    public UIPlayerData[] playerForSale = [];
    public Node? freeMoneyContainer;
    public Button? button;

    public Node Build() =>
        Row(
            Icon("storefront", 64, Palette.Money),
            Column(Strong(Texts.MenuStore),
                Phrase(Caption(Texts.HomeNewDealsIn), Caption().As(out refreshTimeLabel)).Gap(Space.Tiny))
                .Gap(4).Flex(),
            Icon("caret-right-bold", 32, Palette.Quiet))
        .Pad(Space.Medium).Backed(Surface.Panel).Tappable().As(out button).With(this);

    public override void Setup()
    {
        // Zip stops at the shorter list, so spare cards are left untouched and spare cricketers
        // are not shown.
        foreach (var (card, id) in playerForSale.Zip(Game.instance.storeManager.GetAvailableFootballersIds()))
            card.Setup(new Cricketer(id));

        // Fills in the time at once, so that the label isn't stale until the next update.
        OnUpdate();
    }

    public override void OnUpdate() =>
        refreshTimeLabel?.Text = GameUtility.GetSimpleTimeSpanString(Game.instance.storeManager.GetTimeToNewDailyDeals());

    public void OnCollectFreeMoney() => UIManager.instance.ChangeScreen(UIManager.Screen.StoreScreen);

    /// <summary>
    /// Without a button, nothing is subscribed.
    /// </summary>
    protected override void OnCreated() => button?.Clicked += OnCollectFreeMoney;
}
