/*
 * Offers an optional update and shows what the player earns for taking it. Show fills in the
 * reward when the design data has one, stores the skip callback and opens the card. From there,
 * closing runs that callback, while confirming sends a request to the server and goes on to the
 * store and out of the game once the reply comes.
 */
namespace Stumpfire.UI;

/// <summary>The optional update, with its reward.</summary>
public class UISoftUpdateGameDialogBox : UIAnsweredDialogBox
{
    private const float RewardSize = 200;

    public Button confirmButton = null!;
    public Node[] rewardIcons = [];
    public Label rewardAmount = null!;

    public event Action? OnSkipButton;

    public void Show(Action? onSkipped)
    {
        if (FreeRewardDesignData.instance.softUpdateReward is { } reward)
        {
            InterfaceUtility.SetActive(rewardIcons, true, (int)reward.currencyType);
            rewardAmount.Text =
                $"{GameUtility.GetCurrencyIcon(reward.currencyType)} +{GameUtility.ConvertToNumberWithCommas(reward.amount)}";
        }

        OnSkipButton = onSkipped;
        Show();
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        OnSkipButton?.Invoke();
    }

    public void onConfirmButton()
    {
        App.instance.ForceReloadOnFocus();
        UILoadingDialogBox.ShowDialog();
        // The store and the quit wait in the callback, so the game doesn't close before the
        // request has been answered.
        AzureFunction.RequestSoftUpdateVersion.Call(new RequestBase(), () =>
        {
            UILoadingDialogBox.HideDialog();
            App.OpenAppStore();
            App.QuitApplication();
        });
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        // The order is a contract with Show, which picks the icon by (int)currencyType: 0 is
        // money_2, 1 is fans and 2 is influence_2.
        string[] currencies = ["money_2", "fans", "influence_2"];
        rewardIcons = [.. currencies.Select(name => Picture($"Art/Currency/{name}").Sized(RewardSize).Hidden())];
        return NoticeCard(
            Row(rewardIcons),
            Heading(Texts.UpdateOfferTitle),
            Paragraph(Texts.UpdateOfferBody),
            Score().FontSize(64).Centred().As(out rewardAmount),
            AnswerRow(
                Closing(QuietButton(Texts.NotNow)),
                TextButton(Surface.Go, Texts.UpdateAndQuit).OnTap(onConfirmButton).As(out confirmButton)));
    }
}
