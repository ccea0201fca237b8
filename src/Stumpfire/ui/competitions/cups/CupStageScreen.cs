using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>What a cup's groups and its bracket share: the competition, and tabs from one to the other.</summary>
public abstract class CupStageScreen : UIScreen
{
    public Competition mCompetition = Competition.Count;

    public void SetupCompetition(Competition inCompetition) => mCompetition = inCompetition;

    public void SetupForMatchFlow() => Navigation.bottomBar.OfferContinue();

    /// <summary>A page that is browsed from the front end, and is a step with a continue button after a result.</summary>
    protected Node StagePage(params Node?[] inChildren)
    {
        navigationOptionsList.Add(UINavigationScreenOptions.Step().During(CareerStates.State.PostMatchCompetitionState));
        return Page(UINavigationScreenOptions.Detail(), inChildren);
    }

    protected void GoToStage<T>() where T : CupStageScreen => UIManager.instance.ChangeScreen<T>(
        true,
        screen => screen.SetupCompetition(mCompetition),
        screen =>
        {
            if (IsInState(CareerStates.State.PostMatchCompetitionState))
                screen.SetupForMatchFlow();
        });
}
