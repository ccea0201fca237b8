/*
 * Turns the simulation's ball and over callbacks into tutorial events, and lets derived matches
 * dictate a ball through Force. OnStart subscribes the handlers after the base has started. The
 * number each callback passes is dropped, so the script learns that a ball or over changed, but
 * not which.
 */
namespace Stumpfire.Career;

/// <summary>A match of the tutorial, which tells the script of every ball and over.</summary>
public class TutorialSimData(MatchFormat inMatchFormat) : SimData(inMatchFormat)
{
    public override bool isTutorial => true;

    /// <summary>
    /// Looked up on each read, so it moves on with the match.
    /// </summary>
    protected BallPlayState currentBall => GetCurrentInning().GetCurrentOver().GetCurrentBall();

    public override void OnStart(SimTeam[] inTeams)
    {
        base.OnStart(inTeams);
        OnBallCompleted += Raising(TutorialGameUtility.Tutorial_Event_BallCompleted);
        OnNewBallStart += Raising(TutorialGameUtility.Tutorial_Event_NextBall);
        OnOverCompleted += Raising(TutorialGameUtility.Tutorial_Event_OverCompleted);
        OnNewOverStart += Raising(TutorialGameUtility.Tutorial_Event_NextOver);
    }

    protected void Force(BallPlayState.Outcome inOutcome) =>
        currentBall.CalculateOutcome(isLastBall: false, forceRecalculation: true, inOutcome);

    private static Action<int> Raising(string inEvent) => _ => TutorialGameUtility.manager.TriggerTutorialEvent(inEvent);
}
