using static Stumpfire.Core.CompetitionsDatabase;
using static Stumpfire.Core.GameUtility;
using static Stumpfire.Core.InterfaceUtility;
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
        navigationOptions.backgroundType = isChampion ? UIManager.BackgroundType.None : UIManager.BackgroundType.Frontend;
        base.OnEnter();

        positionLabel.Text = placing switch
        {
            Classification.Champion => Texts.CupWinners.Localise(),
            Classification.Round1 => Texts.CupRunnersUp.Localise(),
            Classification.Round2 => Texts.CupSemiFinalists.Localise(),
            _ => UILeagueWidgetBase.GetExitRoundText(placing, leagues.GetCompetition(mCompetition)!.GetMaxRoundNumber()),
        };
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

        Navigation.bottomBar.HoldContinue(Texts.CupClaiming);
        ClaimRewards(mCompetition, OnRewardsClaimed);
    }

    public void OnRewardsClaimed() => Navigation.bottomBar.OfferContinue(Texts.Continue);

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
