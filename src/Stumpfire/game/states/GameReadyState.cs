/*
 * Chooses the state where a career resumes from the stored previousState on entry, then changes to
 * it on the next update.
 */
using State = Stumpfire.Rules.Career.CareerStates.State;

namespace Stumpfire.Career;

/// <summary>Lasts for one update: warms the player's caches and decides where the career resumes.</summary>
public class GameReadyState : GameState
{
    private State mNextState = State.FrontendState;

    public override State state => State.GameReadyState;

    public void SetNextState(State inState) => mNextState = inState;

    public override void OnEnter()
    {
        base.OnEnter();
        playerTeam.CachePlayerPortraits();
        // The season check applies to all three states before it. A stored FrontendState with no
        // match left gives EndSeasonState; with matches left it reaches the last arm, which keeps
        // the state set earlier, FrontendState by default.
        mNextState = states.userData.previousState switch
        {
            State.GameReadyState or State.FrontendState or State.MatchSimulationState when isSeasonOver => State.EndSeasonState,
            State.NewGameState => State.NewGameState,
            State.EndSeasonState => league.isReadyToEndSeason ? State.EndSeasonState : State.FrontendState,
            _ => mNextState,
        };
        RequestFootballerCacheData();
    }

    public override void OnUpdate()
    {
        game.OnInitialCacheLoad();
        states.ChangeState(mNextState);
    }

    public void RequestFootballerCacheData() => playerTeam.squadManager.RequestCacheData(null);
}
