using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The end of a month in the star leagues: its figures, its prize, and the league that the next one starts in.</summary>
public partial class StarLeagueEndSeasonScreen : UIScreen
{
    /// <summary>By state.</summary>
    public readonly string[] animations = ["Rewardscreen", "Rewardscreen_rewards", "Rewardscreen_reset"];
    public UIPlayerStatsData stats = null!;
    public Animator screenAnimator = null!;
    public UICompetitionsData previousCompetition = new(), newCompetition = new();
    public UICompetitionsRewardsEntry[] rewards = [];
    public Button? continueButton;

    private Node[] mPages = [];
    private State mState;
    private ExecuteFunctionResult? mEndLeagueResult;

    public enum State
    {
        Stats,
        ShowRewards,
        ShowNewLeague,
    }

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(continueButton, OnContinueButtonClick);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        SetState(State.Stats);
        var best = highestLeagueThisMonth > 0 ? highestLeagueThisMonth : leagues.GetCurrentLeagueDatabaseEntry().ID;
        previousCompetition.Setup(tiers.GetLeague(best));
        UICompetitionsRewardsEntry.Fill(rewards, StarLeagueDesignData.instance.GetSeasonReward(best));
        AwaitBackend();
        leagues.EndStarSeason(OnStarSeasonEnded);
    }

    public void SetState(State inState)
    {
        mState = inState;
        SetActive(mPages, true, (int)inState);
        screenAnimator.Play(animations[(int)inState]);
        if (inState == State.Stats)
        {
            stats.Setup(club, PlayerUserData.StatType.Season);
        }
        else if (inState == State.ShowRewards)
        {
            AwaitBackend();
            leagues.OnEndStarSeason(mEndLeagueResult! with { customData = (Action)OnRewardsComplete });
            newCompetition.Setup(Competition.StarLeague);
        }
    }

    /// <summary>
    /// The backend has ended the season on entry. Until the game has taken that in, the hub would ask for it again.
    /// </summary>
    public override bool AllowScreenChange(Action? OnAllowScreenChange) => mState == State.ShowNewLeague;

    public void OnContinueButtonClick() => App.instance.appStateManager.OnContinueButton();

    public override UIManager.NavigationResult OnContinueButton()
    {
        if (mState == State.ShowNewLeague)
            UIManager.instance.ChangeScreen<HomeScreen>();
        else
            SetState(mState + 1);

        return UIManager.NavigationResult.HandledByScreen;
    }

    public void OnStarSeasonEnded(ExecuteFunctionResult inResult)
    {
        mEndLeagueResult = inResult;
        OfferContinue();
    }

    public void OnRewardsComplete() => OfferContinue();

    private void AwaitBackend()
    {
        Navigation.bottomBar.HoldContinue(Texts.SeasonPleaseWait);
        SetInteractable(continueButton, false);
    }

    private void OfferContinue()
    {
        Navigation.bottomBar.OfferContinue(Texts.Continue);
        SetInteractable(continueButton, true);
    }
}
