/*
 * Shows one match's plain and VIP money and lets the player take each with its own button. The
 * owning dialog writes the two amounts into the public fields and then calls Setup, which reads
 * them for the button labels. A tap ends in Collect, which tells the dialog which index was taken
 * and raises the player's balance at once. The dialog gathers these marks and sends them together
 * when it is hidden.
 */
namespace Stumpfire.UI;

/// <summary>The money for one match, plain and VIP, each with its collect button.</summary>
public class UIMatchRewardEntry : Component
{
    public Node completeContainer = null!;
    public Label freeMoneyAmountLabel = null!;
    public Label VIPMoneyAmountLabel = null!;
    public Node[] stateContainers = [];
    public Button collectButton = null!;
    public Button collectVIPButton = null!;
    public Label titleLabel = null!;
    public Label stateLabel = null!;
    /// <summary>
    /// Both amounts must be set before Setup runs, because Setup writes them on the buttons and
    /// Collect later pays out the same fields.
    /// </summary>
    public int mMoneyReward;
    public int mVIPMoneyReward;

    private int mIndex;
    private UIMatchRewardsDialogBox mWidget = null!;

    /// <summary>
    /// Each value is used as an index into stateContainers, so the order here must match the order
    /// in which Build adds the lock, the tick and the gift.
    /// </summary>
    private enum Look { NotReady, Collected, Ready }

    public void Setup(UIMatchRewardsDialogBox inWidget, MatchRewardData matchRewardData, int inIndex)
    {
        (mWidget, mIndex) = (inWidget, inIndex);
        completeContainer.Active = matchRewardData.state != MatchRewardData.State.None;
        collectButton.Interactable = matchRewardData.state == MatchRewardData.State.ReadyToCollect;
        collectVIPButton.Interactable = false;
        // The index counts from zero and the title from one, so index 0 is shown as match 1.
        titleLabel.Text = Texts.MatchRewardsEntry.Localise(inIndex + 1);
        // A reward on cooldown counts as already collected. OnCooldown gives Look.Collected, which
        // is 1 and so picks the tick. None and any other state fall through to the lock.
        ShowAs(matchRewardData.state switch
        {
            MatchRewardData.State.ReadyToCollect => Look.Ready,
            MatchRewardData.State.OnCooldown => Look.Collected,
            _ => Look.NotReady,
        });
        freeMoneyAmountLabel.Text = Amounts.Money(mMoneyReward);
        VIPMoneyAmountLabel.Text = Amounts.Money(mVIPMoneyReward);
    }

    public void OnCollectButton()
    {
        ShowAs(Look.Collected);
        Collect(collectButton, mMoneyReward, inIsVIP: false);
    }

    public void OnCollectVIPButton() => Collect(collectVIPButton, mVIPMoneyReward, inIsVIP: true);

    public Node Build() =>
        Well(
                Icon("lock", 52, Palette.Quiet).Into(ref stateContainers),
                Icon("check-circle", 52, Palette.Gain).Into(ref stateContainers),
                Icon("gift", 52, Palette.Money).Into(ref stateContainers),
                Column(Strong().As(out titleLabel), Caption().Wrapped().As(out stateLabel)).Gap(0).Flex(),
                Icon("cricket", 44).As(out completeContainer),
                SecondaryButton()
                    .Width(230)
                    .OnTap(OnCollectButton)
                    .Set<Label>(AsWritten)
                    .As(out collectButton)
                    .As(out freeMoneyAmountLabel),
                TextButton(Surface.Violet, inIcon: "crown")
                    .Width(260)
                    .OnTap(OnCollectVIPButton)
                    .Set<Label>(AsWritten)
                    .As(out collectVIPButton)
                    .As(out VIPMoneyAmountLabel))
            .With(this);

    // Amounts keep their small "k" and "m", as on every other screen.
    private static void AsWritten(Label inLabel) => inLabel.Case = TextCase.AsWritten;

    private void ShowAs(Look inLook)
    {
        InterfaceUtility.SetActive(stateContainers, true, (int)inLook);
        stateLabel.Text = inLook switch
        {
            Look.Ready => Texts.MatchRewardsReady.Localise(),
            Look.Collected => Texts.RewardCollected.Localise(),
            _ => Texts.MatchRewardsLocked.Localise(),
        };
    }

    /// <summary>
    /// The button goes off before anything is paid, so a second tap cannot add the same money
    /// again. The index goes to the dialog for the claim, while the money is added here without
    /// waiting for the answer.
    /// </summary>
    private void Collect(Button inButton, int inMoney, bool inIsVIP)
    {
        inButton.Interactable = false;
        mWidget.OnCollectedPress(mIndex, inIsVIP);
        Game.instance.financesManager.money += inMoney;
        UIManager.instance.navigation.particleWidget?.TriggerMoney(inMoney, FinanceKinds.Currency.Money, inButton.Node);
    }
}
