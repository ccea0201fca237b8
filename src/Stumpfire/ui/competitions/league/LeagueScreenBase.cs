namespace Stumpfire.UI;

/// <summary>What the views of the career league share: the tabs between them, and a place in the flow after a match.</summary>
public abstract class LeagueScreenBase : UIScreen
{
    private static readonly (TextId Name, UIManager.Screen Screen)[] Views =
    [
        (Texts.LeagueTabTable, UIManager.Screen.LeagueScreen),
        (Texts.LeagueTabFixtures, UIManager.Screen.LeagueFixturesScreen),
        (Texts.LeagueTabLadder, UIManager.Screen.LeagueEndGameScreen),
    ];

    public bool mIsInMatchFlow;

    public void SetupForMatchFlow(bool inIsInMatchFlow) => mIsInMatchFlow = inIsInMatchFlow;

    /// <summary>The league is one of the competitions, whichever tab it was opened from.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        if (PlayerCareer.IsInState(CareerStates.State.FrontendState))
            Navigation.bottomBar.GetMenuOptionToggle(UIManager.Screen.CompetitionScreen)?.SetSilently(true);
    }

    /// <summary>A page that is browsed from the front end, and is a step with only a continue button after a match.</summary>
    protected Node LeaguePage(params Node?[] inChildren)
    {
        navigationOptionsList.Add(UINavigationScreenOptions.Step().During(CareerStates.State.MatchSimulationState));
        navigationOptionsList.Add(UINavigationScreenOptions.Step().During(CareerStates.State.EndSeasonState));
        return Page(UINavigationScreenOptions.Detail(), inChildren);
    }

    protected Node ViewTabs() => ScreenTabs.Build(
        [.. Views.Select(view => ScreenTabs.Tab(view.Name, view.Screen.ToString() == GetType().Name)
            .Named($"{view.Screen}View")
            .OnTap(() => UIManager.instance.ChangeScreen(view.Screen, inAddToBackStack: false)))]);

    protected void OfferContinueInMatchFlow()
    {
        if (mIsInMatchFlow)
            Navigation.bottomBar.OfferContinue(Texts.LeagueContinue);
    }
}
