/*
 * Walks the player through the close of a season, step by step. OnScreensLoaded picks the first
 * step from the stored one, SetInternalState shows that step's screen or skips it, and
 * OnContinueButton moves on. Leaving the season screen calls league.OnSeasonEnd, whose callback
 * opens the results; leaving the results starts the setup of the offline competitions. Steps are
 * kept through UpdatePostSeasonStates, so that coming back resumes near the place where the player
 * stopped.
 */
using State = Stumpfire.Rules.Career.CareerStates.State;
using InternalState = Stumpfire.Rules.Career.CareerStates.EndSeason;

namespace Stumpfire.Career;

/// <summary>Closes a league season and sets up the next.</summary>
public class EndSeasonState : MatchReviewState
{

    public override State state => State.EndSeasonState;

    public InternalState internalState { get; private set; }

    public bool isSettingUpLeague { get; private set; }

    public override UIManager.Screen[] GetScreenSet() => UIManager.matchScreenSet;

    public override void OnEnter()
    {
        base.OnEnter();
        // If the match screens were already loaded, base.OnEnter has run OnScreensLoaded by now,
        // so the first step is chosen before this review is built.
        if (!game.matchManager.isActive)
            DebugUtility.TrySilently(ReviewLastRound);
    }

    public override void OnScreensLoaded()
    {
        var storedStep = states.userData.postSeasonPreviousState;
        if (storedStep == InternalState.Exit || league.state == LeagueManager.InternalState.WaitingForPlayfab || !ui.isReady)
            return;

        // A stored Rewards or CoachReport resumes at SeasonStateScreen, and so does None when no
        // match is active.
        SetInternalState(storedStep switch
        {
            InternalState.None when game.matchManager.isActive => InternalState.Rewards,
            InternalState.SeasonResultsScreen => InternalState.SeasonResultsScreen,
            _ => InternalState.SeasonStateScreen,
        });
    }

    public void SetInternalState(InternalState inState)
    {
        // Set before the switch, because OnContinueButton and GoToNextState, which it calls, read
        // this field.
        internalState = inState;
        switch (inState)
        {
            case InternalState.Rewards when matchHistory == null:
                GoToNextState();
                break;
            case InternalState.Rewards:
                StoreStepAndShow<PostMatchLeagueScreen>();
                break;
            case InternalState.CoachReport:
                StoreStepAndShow<PostMatchCoachReportScreen>();
                break;
            // Without play-off data this step passes by itself: OnContinueButton ends the season
            // without a press.
            case InternalState.SeasonStateScreen when careerLeague.playOffsData == null:
                OnContinueButton();
                break;
            case InternalState.SeasonStateScreen:
                ui.GoToLeagueScreen();
                OfferContinue();
                break;
            case InternalState.SeasonResultsScreen:
                StoreStepAndShow<EndSeasonRewardsScreen>();
                break;
            case InternalState.Exit:
                ReturnToFrontend();
                break;
        }
    }

    public override void OnContinueButton()
    {
        if (internalState == InternalState.SeasonStateScreen)
        {
            league.OnSeasonEnd(OnSeasonEndCallBack);
            bottomBar.SetContinueButtonInteractable(false);
            return;
        }

        if (internalState == InternalState.SeasonResultsScreen)
        {
            // Raised before the call, so that a callback which comes at once can still lower it.
            // Moving on below does not wait for that callback.
            isSettingUpLeague = true;
            league.SetupOfflineCompetitions(OnLeagueSetupComplete);
        }

        GoToNextState();
    }

    /// <summary>
    /// The numeric order of EndSeason decides what follows, so reordering its members changes the
    /// flow.
    /// </summary>
    public void GoToNextState() => SetInternalState(internalState + 1);

    public void OnSeasonEndCallBack() => SetInternalState(InternalState.SeasonResultsScreen);

    public void OnLeagueSetupComplete() => isSettingUpLeague = false;

    public void SaveTransferWindowFinished() =>
        states.UpdatePostSeasonStates(InternalState.SeasonStateScreen, InternalState.SeasonStateScreen);

    private void StoreStepAndShow<T>() where T : UIScreen
    {
        states.UpdatePostSeasonStates(internalState, internalState);
        ui.ChangeScreen<T>(true);
    }

    private void ReviewLastRound()
    {
        // Rounds count from zero: with 14 matches per team the last round is 13.
        var lastRound = careerLeague.leagueData?.GetFixtureMatches(careerLeague.GetMatchCountPerTeam() - 1);
        if (lastRound?.Find(fixture => fixture.IsPlayerMatch() && fixture.IsMatchComplete()) is { } played)
            GenerateMatchHistory(played);
    }
}
