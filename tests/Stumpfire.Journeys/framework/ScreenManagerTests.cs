/*
 * Drives a running career through screen changes, dialogs, flying money and the buy button, and
 * checks what the interface then shows. The tests give their orders through the UIManager instance
 * or the driver's taps and keys, then let frames run before looking, because loading and animation
 * are spread over frames. Several depend on the exact order of calls: which dialog was fetched
 * first, or how many times one was shown and hidden.
 */
namespace Stumpfire.Journeys;

public sealed class ScreenManagerTests : CareerJourney
{
    private static UIManager Screens => UIManager.instance;

    [Fact]
    public void EscapeClosesTheDialogFirstAndThenWalksBackUnloadingWhatItLeaves()
    {
        // Builds the stack from home to the player order, the options and then a dialog. The first
        // Escape may take away only the dialog, and the next two step back one screen each.
        game.Open<PlayerOrderScreen>();
        game.Open<OptionsScreen>();
        StudioPages.OpenTerms();
        Assert.True(Screens.isReady);

        game.Press(Key.Escape);
        game.Settle();
        Assert.False(GameDriver.IsShowing<UIPageDialogBox>());
        Assert.IsType<OptionsScreen>(GameDriver.CurrentScreen);

        game.Press(Key.Escape);
        game.PlayUntil<PlayerOrderScreen>();
        game.Press(Key.Escape);
        game.PlayUntil<HomeScreen>();
        Assert.False(Screens.hasBackstack);
        Assert.Null(Scenes.Find(nameof(OptionsScreen)));
        Assert.Null(Scenes.Find(nameof(PlayerOrderScreen)));
    }

    [Fact]
    public void AScreenComesIntoViewTwoFramesAfterItsChangeWithItsArtMadeAndItsEntranceJustBegun()
    {
        // Art that nothing else draws, so that only the screen's coming into view can have made it.
        Scenes.SceneLoaded += scene =>
        {
            if (scene.Name != nameof(SquadScreen))
                return;
            foreach (var colour in (string[])["3f7dff", "ffc93c"])
            {
                var badge = new SvgSprite($$"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path fill="#{{colour}}" d="M0 0h1v1H0z"/></svg>
                    """, colour);
                scene.Roots[0].Children[0].AddChild(new Node("Badge") { Size = new Vector2(100) }).Add(new Image { Sprite = badge });
            }
        };
        var rasters = RasterBudget.Count;
        Screens.ChangeScreen<SquadScreen>();
        game.RunUntil(() => GameDriver.CurrentScreen is SquadScreen);
        var squad = (SquadScreen)GameDriver.CurrentScreen!;
        // The screen becomes the current one before it is drawn, so this has to be checked before
        // the two frames run.
        Assert.False(Canvas.Shows(squad.Node));

        game.RunFrames(2);
        Assert.True(Canvas.Shows(squad.Node));
        Assert.True(RasterBudget.Count > rasters);
        // An alpha between these bounds shows a fade that has started but is not yet half done.
        Assert.InRange(NodeGroup.AlphaOf(squad.Node.Children.Single(child => child.Name == "Content")), 0.01f, 0.5f);
    }

    [Fact]
    public void TwoChangesToAScreenThatIsLoadingShareOneCopy()
    {
        // No frame runs between the two calls, so the second arrives while the first is still
        // loading. A second load would leave two screens or two scenes.
        Screens.ChangeScreen<OptionsScreen>();
        Screens.ChangeScreen<OptionsScreen>();
        game.PlayUntil<OptionsScreen>();

        Assert.Single(Screens.screens.OfType<OptionsScreen>());
        Assert.Single(Scenes.Loaded, scene => scene.Name == nameof(OptionsScreen));
    }

    [Fact]
    public void AChangeToAScreenWithoutASceneIsReportedAndLeavesNoOverlay()
    {
        // The change is meant to log an error, so errors are tolerated here and then taken out to
        // be checked.
        game.ToleratesErrors = true;
        Screens.ChangeScreen(UIManager.Screen.MottoScreen + 1000);
        game.Settle();

        Assert.Contains(game.TakeErrors(), error => error.Message.Contains("non-existent screen"));
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        Assert.False(GameDriver.IsShowing<UILoadingDialogBox>());
    }

    [Fact]
    public void TheLoadingDialogBlocksClicksAndOutlastsEscapeUntilItsLastUserIsDone()
    {
        var tab = Screens.navigation.bottomBar.GetMenuOptionToggle(UIManager.Screen.SquadScreen)!.Node;
        // The first hide has no show to match it and must count for nothing. Two shows and one
        // hide then leave one user, 0 + 2 - 1 = 1. Had the early hide counted, the sum would be 0
        // and the dialog would be gone too soon.
        UILoadingDialogBox.HideDialog();
        UILoadingDialogBox.ShowDialog();
        UILoadingDialogBox.ShowDialog();
        game.Press(Key.Escape);
        UILoadingDialogBox.HideDialog();
        game.RunFrames();
        Assert.True(GameDriver.IsShowing<UILoadingDialogBox>());
        Assert.False(Driver.CanTap(tab));

        UILoadingDialogBox.HideDialog();
        game.Settle();
        game.CloseDialogs();
        Assert.True(Driver.CanTap(tab));
    }

    [Fact]
    public void AQuestionLiesOverADialogThatWasLoadedAfterItAndEscapeCancelsIt()
    {
        var answer = "";
        // The question is fetched before the other dialog but shown after it, so being loaded
        // later must not put the other dialog on top.
        var question = UIManager.Dialog<UIConfirmDialogBox>();
        UIManager.Dialog<UIFansDialogBox>().Show();
        question.Setup(UIConfirmDialogBox.Icon.None, "Sure?", "", () => answer = "yes", () => answer = "no");
        question.Show();
        game.Settle();
        Assert.True(Driver.CanTap(question.confirmButton.Node));

        game.Press(Key.Escape);
        Assert.Equal("no", answer);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(120_000, false)]
    [InlineData(120_000, true)]
    public void FlyingMoneyCountsInToTheExactAmountOnce(int amount, bool hurried)
    {
        var (particles, completions) = (Screens.navigation.particleWidget, 0);
        particles.TriggerMoney(amount, FinanceKinds.Currency.Money, inOnComplete: () => completions++);
        game.RunFrames(3);
        if (hurried)
            particles.CompletePending();
        // Hurried money has only a tenth of a second to arrive, so it passes only if completing
        // the pending flight brings the total in at once.
        game.RunFor(hurried ? 0.1f : 4);

        // The amount is added to the club's balance because the flight changes the label and not
        // the balance. The completion count of 1 catches a callback run twice, as hurrying a
        // flight could do.
        var expected = GameUtility.GetAutoScaledCurrencyString(
            Game.instance.financesManager.money + amount, inAppendSuffix: false);
        Assert.Equal((expected, 1), (Screens.navigation.topBar.financesWidget.valueLabel.Text, completions));
    }

    [Fact]
    public void APriceThatCannotBePaidNeverRunsItsAction()
    {
        var bought = 0;
        var button = Screens.navigation.bottomBar.buyButton;
        Screens.navigation.bottomBar.SetupBuyButton("Buy", int.MaxValue / 2, 0, null, () => bought++, null, true, false);
        game.Tap(button.button);
        game.AwaitDialog<UIInsufficientFundsDialogBox>();
        // Calls the button's handler directly, so a second attempt is made even while the dialog
        // lies over the button.
        button.OnClick();

        Assert.Equal(0, bought);
    }
}
