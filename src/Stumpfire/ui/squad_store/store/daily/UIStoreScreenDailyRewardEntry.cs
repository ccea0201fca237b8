/*
 * Fills one slot of the daily deals and claims it. Setup keeps the slot's data, picks a filler by
 * the kind of slot, then prices the claim button and shows the container for the claimed or the
 * unclaimed state. Pressing the button runs ClaimDailyReward, whose callback refreshes the
 * notifications and then either opens the reveal screen for the cards or redraws the current
 * screen. The fillers and the claim all read mSlotData, so Setup has to run before any of them.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Model.FreeRewardUserData;

namespace Stumpfire.UI;

/// <summary>One of the day's deals: a gift, the advert rewards, a pack, or more cards of a cricketer.</summary>
public partial class UIStoreScreenDailyRewardEntry : Component
{
    public Node[] stateContainers = [];
    public UIFinancesButton claimButton = null!;
    public Label? header;
    public Label? cardCount;

    /// <summary>What the cash cap would keep of the day's gift of money, said under it; only the gift's slot has one.</summary>
    public Label? keptBackLabel;

    /// <summary>By kind of gift, each once it has been shown.</summary>
    public Node?[] freeSlotContainers = new Node?[(int)RewardType.Count];
    /// <summary>
    /// Walked by step together with currentAdContainer, which therefore needs at least as many
    /// nodes as this array.
    /// </summary>
    public Node[] adContainers = [];
    public Node[] currentAdContainer = [];
    public Label[] adRewardsLabels = [];

    /// <summary>Beside each advert's money, what the cash cap would keep of it were the adverts before it watched first.</summary>
    public Label[] adKeptBackLabels = [];
    public Node adKeptBackWords = null!;
    public Label? adProgress;
    public UIPlayerData? playerData;

    private readonly RepeatGuard mGuard = new();
    private DailyRewardSlotData mSlotData = null!;
    /// <summary>
    /// Parent of the gift nodes, which SetupGift adds to it one kind at a time as they are first
    /// needed.
    /// </summary>
    private Node mGifts = null!;

    /// <summary>
    /// The numeric value is the index into stateContainers, so the members must stay in the order
    /// of that array.
    /// </summary>
    public enum State
    {
        Normal,
        Claimed,
    }

    public void Setup(DailyRewardSlotData inSlotData)
    {
        mSlotData = inSlotData;
        // A slot without a case here, such as SCPackReward, gets only its price and its state.
        switch (inSlotData.slot)
        {
            case DailyRewardSlot.FreeReward:
                SetupGift();
                break;
            case DailyRewardSlot.AdReward:
                SetupAdverts();
                break;
            case DailyRewardSlot.SCPlayer or DailyRewardSlot.HCMidPlayer or DailyRewardSlot.HCTopPlayer:
                SetupCricketer();
                break;
        }

        inSlotData.GetPrice().Split(out var money, out var influence);
        claimButton.Setup("", money, influence, null, mGuard.Guarding(ClaimDailyReward), ClaimDailyReward);
        SetState(inSlotData.claimed ? State.Claimed : State.Normal);
    }

    public void SetState(State inState) => SetActive(stateContainers, true, (int)inState);

    public void ClaimDailyReward()
    {
        // Copied before the request, so that the callback opens the pack of the slot that was
        // claimed even if Setup has since replaced mSlotData.
        var slot = mSlotData.slot;
        Log.Info($"claim daily reward: {slot}");
        Game.instance.freeRewardManager.ClaimDailyReward(slot, result =>
        {
            // What is taken stops being counted at once, not at the next screen.
            Game.instance.notificationsManager.RefreshNotifications();
            // A null result and one without cards both fail this pattern, and the current screen
            // is redrawn instead.
            if (result is { packResult.Count: > 0 })
            {
                UIManager.instance.ChangeScreen<PackRevealScreen>(
                    true, reveal => reveal.AddDailyRewardReveal(result, PackIDOf(slot)));
            }
            else
            {
                UIManager.instance.RefreshCurrentScreen(true);
            }
        });
    }

    private static string PackIDOf(DailyRewardSlot inSlot) => inSlot switch
    {
        DailyRewardSlot.AdReward => Shop.PackOf(PackType.Ad).id,
        DailyRewardSlot.SCPackReward => Shop.PackOf(PackType.Daily).id,
        _ => "",
    };

    private void SetupGift()
    {
        var type = mSlotData.rewardType;
        // The node of a kind is built once and reused on later calls. The range check keeps a kind
        // that has no place in the array from being used as an index.
        if (type is >= 0 and < RewardType.Count)
            freeSlotContainers[(int)type] ??= mGifts.AddChild(GiftOf(type));

        // Hides the gift of an earlier Setup as well. A kind outside the range matches no index,
        // so every gift is then hidden.
        foreach (var (kind, gift) in freeSlotContainers.Index())
            gift?.Active = kind == (int)type;

        SetActive(header, type != RewardType.Player);
        // Only unclaimed money is measured against the cap. Other kinds, and a gift already taken,
        // pass 0.
        if (keptBackLabel is not null)
            CashCap.Show(keptBackLabel, type == RewardType.SC && !mSlotData.claimed ? CashCap.KeptBackOf(mSlotData.amount) : 0);

        if (type == RewardType.Player)
        {
            SetupCricketer();
        }
        else
        {
            header?.Text = Shop.GainText(
                mSlotData.amount,
                type == RewardType.SC ? FinanceKinds.Currency.Money : FinanceKinds.Currency.Influence);
        }
    }

    private void SetupAdverts()
    {
        // For this slot the amount is the number of adverts watched, not a sum of money. The first
        // advert has a reward table of its own and the later ones share another, both read at the
        // club's career level.
        var (design, watched) = (FreeRewardDesignData.instance, mSlotData.amount);
        var amounts = adRewardsLabels.Select((_, step) =>
            (step == 0 ? design.firstAdRewards : design.subsequentAdRewards).AtOrNearest(Shop.careerLevel)).ToArray();
        // Adverts already watched go in as 0, so that only money still to come fills the cap,
        // while the steps stay aligned with the labels. With one of three watched, the inputs are
        // 0, the second amount and the third amount. Once the slot is claimed, all are 0.
        var kept = CashCap.KeptBackInTurn(amounts.Select((amount, step) => step >= watched && !mSlotData.claimed ? amount : 0));
        foreach (var (step, done) in adContainers.Index())
        {
            // With watched at 1, step 0 is done, step 1 is current and step 2 is neither. When
            // watched equals the number of steps, all are done and none is current.
            done.Active = step < watched;
            currentAdContainer[step].Active = step == watched;
        }

        foreach (var (step, label) in adRewardsLabels.Index())
        {
            label.Text = Shop.GainText(amounts[step]);
            CashCap.Show(adKeptBackLabels[step], kept[step]);
            adKeptBackLabels[step].Color = step == watched ? Palette.LossOnSelected : Palette.Loss;
        }

        // The shared wording is needed as soon as a single advert would lose money to the cap.
        adKeptBackWords.Active = kept.Any(amount => amount > 0);
        adProgress?.Text = $"{watched}/{AdvertsPerDailySlot}";
    }

    private void SetupCricketer()
    {
        // Also reached from SetupGift when the gift is a cricketer. The lookup is in the club's
        // squad: if it finds nobody, the header is emptied and the card hidden, but the count is
        // still written.
        var cricketer = Shop.club.squadManager.GetCricketer(mSlotData.id);
        cardCount?.Text = Shop.CountText(mSlotData.amount);
        header?.Text = cricketer is null ? "" : Localisation.Localise(cricketer.data.position);
        SetActive(playerData, cricketer is not null);
        if (cricketer is not null)
        {
            // Once they are claimed, the cards are among his own.
            playerData?.Setup(cricketer, mSlotData.claimed ? 0 : mSlotData.amount);
        }
    }
}
