using System.Collections;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>
/// The end of a league season: the finish and its prizes, the champions' trophy, and the club's move on the ladder.
/// </summary>
public partial class EndSeasonRewardsScreen : UIScreen
{
    private const float RewardSeconds = 3;
    private const float ChampionLeadInSeconds = 0.5f;
    private const float ChampionSeconds = 1.5f;

    public UIEndSeasonRewardsLeagueResultsWidget leagueResultsWidget = null!;
    public UICompetitionsData competitionsData = new();
    public TrophyController? trophyController;
    public Node[] championContainers = [], rewardContainers = [], goldenTicketContainers = [];
    public UIMidAndPostSeasonLeagueSummaryDialog endSeasonLeagueSummaryDialog = null!;

    private LeagueDatabaseEntry mLeagueDatabaseEntry = null!;
    private State mState;
    private bool mIsChampion;

    public enum State
    {
        Rewards,
        GoldenTicket,
        Champion,
        LeagueInfo,
    }

    private static LeagueUserData record => leagues.leagueUserData;

    private bool hasWonTicket =>
        mLeagueDatabaseEntry.GetSeasonReward(record.previousSeasonPlayerPosition)
            .rewardType.Contains(ItemType.SuperLeagueCupTicket);

    public override void OnEnter()
    {
        base.OnEnter();
        endSeasonLeagueSummaryDialog.Hide();
        leagueResultsWidget.OnEnter();
        Navigation.bottomBar.SetContinueButtonInteractable(false);
        mLeagueDatabaseEntry = tiers.GetLeague(record.previousLeagueID)!;
        competitionsData.Setup(mLeagueDatabaseEntry);
        trophyController?.Setup(
            Competition.CareerLeague, inForceUnlocked: true, record.previousLeagueID, inShowSequenceCamera: true);
        mIsChampion = record.previousSeasonResult == PointZone.Champion && !mLeagueDatabaseEntry.isSuperStarLeague;
        OnClaimRewards();
        SetState(State.Rewards);
    }

    public override void OnExit()
    {
        trophyController?.OnExit();
        base.OnExit();
    }

    public void OnClaimRewards() => StartRoutine(rewardAnimationDelay());

    public void SetState(State inState)
    {
        mState = inState;
        SetActive(championContainers, inState == State.Champion);
        SetActive(rewardContainers, inState == State.Rewards);
        SetActive(goldenTicketContainers, inState == State.GoldenTicket);
        if (inState == State.LeagueInfo)
        {
            endSeasonLeagueSummaryDialog.Setup();
            endSeasonLeagueSummaryDialog.Show();
        }
    }

    public override UIManager.NavigationResult OnContinueButton()
    {
        if (mState == State.LeagueInfo)
            return UIManager.NavigationResult.LetGameStateHandle;

        Navigation.SetMode(UINavigation.Mode.ShowBottomBar);
        if (mState == State.Rewards && hasWonTicket)
        {
            TurnTo(State.GoldenTicket, UIManager.BackgroundType.None);
            Navigation.bottomBar.SetContinueButtonInteractable(true);
        }
        else if (mState != State.Champion && mIsChampion)
        {
            StartRoutine(ChampionAnimationDelay());
        }
        else
        {
            TurnTo(State.LeagueInfo, UIManager.BackgroundType.Frontend);
        }

        return UIManager.NavigationResult.HandledByScreen;
    }

    private static IEnumerator rewardAnimationDelay()
    {
        yield return Wait.Seconds(RewardSeconds);
        Navigation.bottomBar.SetContinueButtonInteractable(true);
    }

    private IEnumerator ChampionAnimationDelay()
    {
        Navigation.bottomBar.SetContinueButtonInteractable(false);
        SetActive(championContainers, true);
        yield return Wait.Seconds(ChampionLeadInSeconds);
        TurnTo(State.Champion, UIManager.BackgroundType.None);
        yield return Wait.Seconds(ChampionSeconds);
        Navigation.bottomBar.SetContinueButtonInteractable(true);
    }

    private void TurnTo(State inState, UIManager.BackgroundType inBackground)
    {
        UIManager.instance.SetBackgroundType(inBackground);
        SetState(inState);
    }
}
