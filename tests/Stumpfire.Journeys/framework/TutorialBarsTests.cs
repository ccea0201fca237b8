namespace Stumpfire.Journeys;

/// <summary>What the bars offer between the friendlies, while the coach's tutorial still runs the club.</summary>
public sealed class TutorialBarsTests
{
    [Fact]
    public void A_shut_tab_says_what_opens_it_and_the_own_profile_still_leads_to_the_options()
    {
        using var game = GameDriver.Launch(seed: 2);
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "One to go");
        game.PlayUntil<HomeScreen>();
        game.RunFor(1.5f);
        game.TapAt(Driver.VisibleNodes().First(node => node.Get<UITutorialPopup>() is not null).WorldRect.Center);
        game.RunUntil(() => !Driver.Sees(Texts.ClickToContinue.Localise()));
        Assert.False(GameDriver.IsPastTutorial);

        game.TapAt(Centre("CompetitionScreenTab"));
        game.AwaitDialog<UISmallInfoDialogBox>();
        Assert.True(Driver.Sees(Texts.MenuLockedInTutorial.Localise()));
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);

        var profile = UIManager.Dialog<UIPlayerProfileDialogBox>();
        profile.Open(App.instance.playfabAccountManager.clientPlayfabID, Game.instance.player.team.name);
        game.AwaitDialog<UIPlayerProfileDialogBox>();
        game.Tap(profile.optionsButton);
        game.PlayUntil<OptionsScreen>();

        // A shut control refuses the driver's ordinary tap, so these are pressed where they are drawn.
        static Vector2 Centre(string inNameOrText) => Driver.FindAll(inNameOrText).First().WorldRect.Center;
    }
}
