/*
 * Sells a single cricketer. The host builds the entry, then hands it a cricketer through Setup,
 * which fills the card and sets the field that both buttons read. Buying sends a request to the
 * store manager, and the card's flight and the analytics event wait for its callback.
 */
namespace Stumpfire.UI;

/// <summary>One cricketer at the price of his rating. Its host says who, with <see cref="Setup"/>.</summary>
public class UIStoreSoloPlayerEntry : Component
{
    public Button purchaseButton = null!;
    public Button infoButton = null!;
    public UIPlayerData playerData = null!;
    public UIParticleWidget.TriggerInformation cardParticlesConfig = new();

    private Cricketer? mFootballer;

    public Node Build() =>
        Column(
                new UIPlayerData().BuildCard().As(out playerData),
                Row(
                    SecondaryButton(Texts.Buy).Flex().OnTap(OnPurchaseButtoon).As(out purchaseButton),
                    IconButton("info").OnTap(OnInfoButton).As(out infoButton)))
            .With(this);

    public void Setup(Cricketer inFootballer) => playerData.Setup(mFootballer = inFootballer);

    public void OnPurchaseButtoon() => RequestPlayer(false);

    /// <summary>
    /// The dialog is hidden before the check for a cricketer, so it closes even when there is
    /// nobody to buy.
    /// </summary>
    public void RequestPlayer(bool inHideDialog)
    {
        if (inHideDialog)
            UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Hide();

        if (mFootballer is not { } cricketer)
            return;

        // The callback keeps the local cricketer, so a later Setup doesn't change whose purchase
        // is reported.
        Game.instance.storeManager.RequestStoreSoloPlayer(cricketer.databaseId, () =>
        {
            Shop.FlyCardToSquad(Node, cricketer.data.rarity, cardParticlesConfig);
            App.instance.analytics.talvex.SendPlayerAnalyticsEvent(
                TalvexManager.AnalyticsEvent.PlayerPurchase,
                [cricketer.databaseId],
                0,
                0);
        });
    }

    public void OnInfoButton()
    {
        if (mFootballer is not null)
            UIManager.Dialog<UIPlayerInfoDialogBox>().Setup(mFootballer, 0, 0, null);
    }
}
