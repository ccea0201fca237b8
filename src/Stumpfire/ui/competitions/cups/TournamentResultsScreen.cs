/*
 * Presents the player's finish in a competition and claims the prize as the screen opens. OnEnter
 * draws the placing and prize, holds the continue button, counts the squad's cards and then starts
 * the claim. OnRewardsClaimed compares the cards with that count to name new legends, and releases
 * the button. SetupCompetition must be called before the screen is entered.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>How far the player got in a competition that is over, and its prizes, which are claimed on entry.</summary>
public partial class TournamentResultsScreen : UIScreen
{
    public UICompetitionsData competitionsData = new();
    public Label positionLabel = null!;
    public GridList rewardsGrid = null!;
    public TrophyController trophyController = null!;
    public Node[] winnerDisableElements = [];
    public Competition mCompetition = Competition.Count;

    private Label mKeptBack = null!;

    // The cards that each cricketer of the squad held before the prize was claimed, by his id.
    private readonly Dictionary<int, int> mCardsBefore = [];

    /// <summary>
    /// Runs the callback in both cases. When the prize is already claimed it runs at once, before
    /// this method returns.
    /// </summary>
    public static void ClaimRewards(Competition inCompetition, Action? inOnComplete)
    {
        if (leagues.HasClaimedRewards(inCompetition))
            inOnComplete?.Invoke();
        else
            leagues.ClaimCompetitionRewards(inCompetition, inOnComplete);
    }

    public void SetupCompetition(Competition inCompetition) => mCompetition = inCompetition;

    public override void OnEnter()
    {
        competitionsData.Setup(mCompetition);
        var placing = leagues.GetClassification(mCompetition);
        var isChampion = placing == Classification.Champion;
        // Set ahead of base.OnEnter, so that the background choice is in place when the base class
        // handles the entry.
        navigationOptions.backgroundType = isChampion ? UIManager.BackgroundType.None : UIManager.BackgroundType.Frontend;
        base.OnEnter();

        // Rounds count back from the final: losing in Round1 makes a runner-up and in Round2 a
        // semi-finalist. Earlier exits get a text worked out from the competition's number of
        // rounds.
        positionLabel.Text = placing switch
        {
            Classification.Champion => Texts.CupWinners.Localise(),
            Classification.Round1 => Texts.CupRunnersUp.Localise(),
            Classification.Round2 => Texts.CupSemiFinalists.Localise(),
            _ => UILeagueWidgetBase.GetExitRoundText(placing, leagues.GetCompetition(mCompetition)!.GetMaxRoundNumber()),
        };
        // A competition among friends has no entry looked up and shows an empty reward; the others
        // pay by placing.
        var prize = mCompetition.IsAmongFriends()
            ? new CompetitionReward()
            : competitions.GetCompetitionEntry(mCompetition)!.GetReward(placing);
        UICompetitionsRewardsEntry.FillToClaim(rewardsGrid, prize);

        // Claimed as the screen opens: what the cash cap will keep of it is said beside it.
        CashCap.Show(mKeptBack, leagues.HasClaimedRewards(mCompetition) ? 0 : CashCap.KeptBackOf(CashCap.MoneyOf(prize)));

        SetActive(trophyController, isChampion);
        SetActive(winnerDisableElements, !isChampion);
        if (isChampion)
            trophyController.Setup(mCompetition, inForceUnlocked: true, 0, inShowSequenceCamera: false);

        // The hold and the card count must both come before ClaimRewards, which may call
        // OnRewardsClaimed straight away. In the other order, the button would be held again after
        // its release, with nothing left to release it.
        Navigation.bottomBar.HoldContinue(Texts.CupClaiming);
        mCardsBefore.Clear();
        // On a return visit the prize is already paid, so the count stays empty and NameTheLegends
        // does nothing.
        if (!leagues.HasClaimedRewards(mCompetition))
        {
            foreach (var cricketer in club.squadManager.cricketers)
                mCardsBefore[cricketer.databaseId] = CardsOf(cricketer);
        }

        ClaimRewards(mCompetition, OnRewardsClaimed);
    }

    public void OnRewardsClaimed()
    {
        NameTheLegends();
        Navigation.bottomBar.OfferContinue(Texts.Continue);
    }

    /// <summary>
    /// A legend's card is drawn as the prize is paid: once it is, his tile names him, so that the player knows who joined.
    /// </summary>
    private void NameTheLegends()
    {
        if (mCardsBefore.Count == 0)
            return;

        // A legend who goes from 2 cards to 3 is named. One who is missing from the earlier count
        // is compared with 0.
        var legends = club.squadManager.cricketers
            .Where(cricketer => cricketer.data.rarity == Cricketer.Rarity.Legendary
                && CardsOf(cricketer) > mCardsBefore.GetValueOrDefault(cricketer.databaseId))
            .Select(cricketer => GetTruncatedFullName(cricketer.visualData.firstName, cricketer.visualData.lastName))
            .ToList();
        mCardsBefore.Clear();
        if (legends.Count == 0)
            return;

        // Each active legend tile gets the full list of names, joined by commas, as a tile is not
        // matched to one cricketer.
        for (var item = 0; item < rewardsGrid.itemCount; item++)
        {
            if (rewardsGrid.Get<UICompetitionsRewardsEntry>(item) is { kind: ItemType.LegendaryFootballer, Node.Active: true, headerLabel: { } name })
                name.Text = string.Join(", ", legends);
        }
    }

    /// <summary>
    /// A cricketer without user data counts as holding no cards.
    /// </summary>
    private static int CardsOf(Cricketer inCricketer) => inCricketer.userData?.dupls ?? 0;

    /// <summary>
    /// Opened from the front end, the screen closes itself by going back; in other career states
    /// the button is left to the game state.
    /// </summary>
    public override UIManager.NavigationResult OnContinueButton()
    {
        if (!IsInState(CareerStates.State.FrontendState))
            return UIManager.NavigationResult.LetGameStateHandle;

        UIManager.instance.OnBackButton();
        return UIManager.NavigationResult.HandledByScreen;
    }

    public override void OnExit()
    {
        trophyController.OnExit();
        base.OnExit();
    }
}
