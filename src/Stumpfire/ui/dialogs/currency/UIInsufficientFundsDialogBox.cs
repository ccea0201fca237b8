/*
 * Names one currency that a payment lacks and offers the way to it in the store. Show with a
 * request stores it, opens the dialog and lets SetupData choose which offer is seen. The three
 * store buttons all end in GoToStore with their own section, which changes the screen and hides
 * the dialog.
 */
namespace Stumpfire.UI;

/// <summary>Says which currency a payment is short of, and leads to it in the store.</summary>
public class UIInsufficientFundsDialogBox : UIDialogBox
{
    private const float HeapSize = 240;

    public Node moneyStoreContainer = null!;
    public Node influenceStoreContainer = null!;
    public Button goToStoreInfluenceButton = null!;
    public Button goToStoreMoneyButton = null!;
    public Button goToStorePacksButton = null!;

    /// <summary>
    /// Null until the first Show with a request; the Show without arguments neither sets it nor
    /// chooses an offer.
    /// </summary>
    public FinanceModifyData request { get; private set; } = null!;

    public void Show(FinanceModifyData inRequest)
    {
        request = inRequest;
        Show();
        SetupData();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        return Frame(
            Heading(Texts.FundsShortTitle),
            Offer(
                    "Art/Currency/money_2",
                    Texts.FundsShortMoney,
                    RewardButton(Texts.FundsGetMoney).OnTap(OnStoreMoneyButton).As(out goToStoreMoneyButton))
                .As(out moneyStoreContainer),
            Offer(
                    "Art/Currency/influence_2",
                    Texts.FundsShortInfluence,
                    TextButton(Surface.Violet, Texts.FundsGetInfluence)
                        .OnTap(OnStoreInfluenceButton).As(out goToStoreInfluenceButton))
                .As(out influenceStoreContainer),
            QuietButton(Texts.FundsBrowsePacks).OnTap(OnStorePacksButton).As(out goToStorePacksButton));
    }

    private static Node Offer(string inPicture, TextId inText, Node inButton) =>
        Column(Row(Picture(inPicture).Sized(HeapSize)).Centred(), Paragraph(inText), inButton).Gap(Space.Medium);

    private void OnStoreMoneyButton() => GoToStore(StoreScreen.Mode.Money);

    private void OnStoreInfluenceButton() => GoToStore(StoreScreen.Mode.Influence);

    private void OnStorePacksButton() => GoToStore(StoreScreen.Mode.Packs);

    private void SetupData()
    {
        var finances = Game.instance.financesManager;
        // Influence is checked first and wins: short of both, only the influence offer is shown,
        // and the money offer appears only when the influence suffices. If neither is short, both
        // stay hidden and the packs button is left.
        influenceStoreContainer.Active = !finances.CanAffordTransaction(
            request.influenceAmount, FinanceKinds.Currency.Influence);
        moneyStoreContainer.Active =
            !influenceStoreContainer.Active
                && !finances.CanAffordTransaction(request.moneyAmount, FinanceKinds.Currency.Money);
    }

    private void GoToStore(StoreScreen.Mode inSection)
    {
        // The scroll target is set in the callback, which receives the store screen once the
        // change is made.
        UIManager.instance.ChangeScreen<StoreScreen>(AfterChangeScreenCallback: store => store.SetStoreScrollTarget(inSection));
        Hide();
    }
}
