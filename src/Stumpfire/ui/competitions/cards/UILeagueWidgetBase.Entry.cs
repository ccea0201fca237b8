/*
 * Covers the card before a competition starts: its top prize, the entry fee, the pack for entering
 * and the registration itself. SetState calls SetupTopPrize and SetPreCompetitionState when the
 * card turns to PreTournament, and the latter goes on to SetupEntryFee. The enter button and
 * AutoEnterCompetition both end in RegisterForCompetition, whose callback reports a money fee and
 * refreshes the screen.
 */
using System.Globalization;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

// Before a competition: its top prize, its fee and the pack that entering gives.
public partial class UILeagueWidgetBase
{
    /// <summary>By pre-competition state.</summary>
    public Node[] preCompetitionStateContainers = [];
    /// <summary>
    /// Stays null on the EliteLeague card, which is built with an invitation in place of a fee;
    /// SetupEntryFee then returns early.
    /// </summary>
    public UIFinancesButton? enterCompetitionButton;
    public Node[] entryFeeContainers = [];
    public Label[] entryRewardText = [];
    public Image[] entryRewardSprite = [];
    public GridList[] rewardLists = [];

    private PreCompetitionState mPreCompetitionState;

    /// <summary>
    /// The daily cup counts as entered and EliteLeague as not entered, whatever the user data says.
    /// SuperLeagueCup falls back to NotEntered while it has no user data, and Count means that the
    /// competition has no such state.
    /// </summary>
    public static PreCompetitionState GetPreCompetitionState(Competition inCompetition) => inCompetition switch
    {
        Competition.Cup => PreCompetitionState.Entered,
        Competition.SuperCup => leagues.leagueUserData.nextCompetitionStates.superCupState,
        Competition.ChampionsCup => leagues.leagueUserData.nextCompetitionStates.championsCupState,
        Competition.VIPLeague => leagues.leagueUserData.nextCompetitionStates.vipLeagueState,
        Competition.EliteLeague => PreCompetitionState.NotEntered,
        Competition.SuperLeagueCup => leagues.superLeagueCupUserData?.preCompetitionState ?? PreCompetitionState.NotEntered,
        _ => PreCompetitionState.Count,
    };

    public virtual void SetPreCompetitionState()
    {
        var entry = GetPreCompetitionState(competition);
        // The state's number is the index of its container, so Entry in the layout has to add the
        // containers in the order of the enum.
        SetActive(preCompetitionStateContainers, true, (int)entry);
        if (entry != PreCompetitionState.Count)
        {
            Log.Info($"{competition} SetPreCompetitionState:{mPreCompetitionState}");
            mPreCompetitionState = entry;
            SetupEntryFee();
        }
    }

    public virtual void SetupTopPrize()
    {
        // Only the first reward is shown as the top prize; with no rewards the lists are left as
        // they are.
        if (rules.rewards is not [var prize, ..])
            return;

        foreach (var list in rewardLists)
            UICompetitionsRewardsEntry.FillByKind(list, prize);
    }

    public virtual void SetupEntryFee()
    {
        if (enterCompetitionButton is not { } button)
            return;

        button.Setup(Texts.CupEnter.Localise(), FeeIn(ItemType.Money), FeeIn(ItemType.Influence), null, OnEnterCompetition);
        // With no fee items, the price on the button and the entry pack above it are hidden.
        SetActive([button.currencyLabel.Node.Parent, .. entryFeeContainers], rules.entryFee.Count > 0);
        if (rules.entryRewards.Find(item => item.itemType == ItemType.PackID) is { itemString.Length: > 0 } pack)
        {
            // A shared static value, so it is set right before the text that uses it.
            StringVariableParser.stringValue1 = pack.itemString;
            SetTextOptional(entryRewardText, Texts.CupEntryReward);
            SetSpriteOptional(entryRewardSprite, UICompetitionsRewardsEntry.GetPackSprite(pack.itemString));
        }
    }

    public void OnEnterCompetition() => RegisterForCompetition();

    public void AutoEnterCompetition() => RegisterForCompetition();

    public virtual void OnCollectEntryRewardButton() => leagues.ClaimEntryReward(competition, pack =>
    {
        // Without a pack there is nothing to reveal, so the card is just set up again.
        if (pack is null)
        {
            Setup();
            return;
        }

        UIManager.instance.ChangeScreen<PackRevealScreen>(
            true, screen => screen.AddPackReveal(rules.entryRewards[0].itemString, pack));
    });

    /// <summary>
    /// Adds up the fee items in one currency: Money items of 100 and 50 give 150, and none gives 0.
    /// A string that is not a whole number throws.
    /// </summary>
    private int FeeIn(ItemType inCurrency) =>
        rules.entryFee.Where(item => item.itemType == inCurrency)
            .Sum(item => int.Parse(item.itemString, CultureInfo.InvariantCulture));

    private void RegisterForCompetition() => leagues.EnterCompetition(competition, () =>
    {
        // Only a money fee is reported; a free entry or one paid in influence alone goes straight
        // to the refresh.
        if (FeeIn(ItemType.Money) is > 0 and var fee)
        {
            App.instance.analytics.talvex.OnVirtualCurrencyPurchaseEvent(
                $"CompetitionEntry_{competition}", TalvexManager.VCPEvent.CompetitionEntry, FinanceKinds.Currency.Money, fee);
        }

        UIManager.instance.RefreshCurrentScreen();
    });
}
