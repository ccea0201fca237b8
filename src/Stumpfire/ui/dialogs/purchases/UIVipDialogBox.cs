/*
 * Presents the VIP pass with the sums it can pay and its price. Offer is the way in: it fetches
 * the dialog, has SetupDialog fill it and then shows it. SetupDialog writes to labels that Build
 * creates, and the buying itself is left to the embedded shop entry, which receives the callback.
 */
namespace Stumpfire.UI;

/// <summary>Offers the VIP pass, with the most that it pays.</summary>
public class UIVipDialogBox : UIDialogBox
{
    public UIVIPPassShopEntry vipStoreEntry = null!;
    public Button termsOfServiceButton = null!;
    public Button privacyPolicyButton = null!;
    public Label cashSumLabel = null!;
    public Label tokensSumLabel = null!;
    public Label priceLabel = null!;

    /// <summary>
    /// Reaches into the shop entry, so the entry and its finances button must exist before this is
    /// read.
    /// </summary>
    private Label financesButtonLabel => vipStoreEntry.financesButton!.actionLabel;

    public static void Offer(Action? inCallback = null)
    {
        var dialog = UIManager.Dialog<UIVipDialogBox>();
        dialog.SetupDialog(inCallback);
        dialog.Show();
    }

    public void SetupDialog(Action? callback)
    {
        VIPReward.GetMaxVIPReward(out var money, out var influence);
        cashSumLabel.Text = Shop.GainText(money);
        tokensSumLabel.Text = Shop.ExactGainText(influence, FinanceKinds.Currency.Influence);

        var pass = Game.instance.storeManager.GetVIPStoreItem();
        vipStoreEntry.Setup(pass, callback);
        // Written after the entry's Setup, so that this text is the one that stays on the button.
        financesButtonLabel.Text = Texts.GetVip.Localise();
        // Without a pass there is no price to quote, and the price label keeps the text it had.
        if (pass is not null)
        {
            // The price is read back from the button's own label, so this depends on Setup having
            // filled it. It goes into the shared parser before Localise builds the sentence.
            StringVariableParser.stringValue1 = vipStoreEntry.financesButton!.currencyLabel.Text.Trim();
            priceLabel.Text = Texts.VipPrice.Localise();
        }
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Detail;
        return Frame(
            Heading(Texts.VipTitle).Tinted(Palette.Money),
            Shop.Showpiece(Picture("Art/Currency/vip"), Palette.Money).Height(320),
            SectionLabel(Texts.VipSumCaption).Centred(),
            Split(Well(Score().As(out cashSumLabel)).Centred(), Well(Score().As(out tokensSumLabel)).Centred()),
            Column(Perk("calendar-check", Texts.VipPerkAllowance), Perk("cards", Texts.VipPerkPack),
                Perk("t-shirt", Texts.VipPerkKit)),
            new UIVIPPassShopEntry().Build().As(out vipStoreEntry),
            Caption().Centred().As(out priceLabel),
            Split(
                QuietButton(Texts.TermsPageTitle).OnTap(StudioPages.OpenTerms).As(out termsOfServiceButton),
                QuietButton(Texts.PrivacyPageTitle).OnTap(StudioPages.OpenPrivacy).As(out privacyPolicyButton)));
    }

    private static Node Perk(string inIcon, TextId inText) => Row(Icon(inIcon, 48, Palette.Money), Body(inText).Wrapped().Flex());
}
