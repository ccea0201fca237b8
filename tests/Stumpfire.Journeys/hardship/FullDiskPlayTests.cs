namespace Stumpfire.Journeys;

/// <summary>
/// A disk that fills while the game plays, made for real: each journey runs in a process of its own on a small disk, which
/// it fills as the call that it is about is sent.
/// </summary>
public sealed class FullDiskPlayTests
{
    /// <summary>The issue's 40 KB beside the save, which the save's failing step then takes.</summary>
    private const int SomeRoom = 40;

    /// <summary>
    /// A match's result that the save had no room for is kept where it still can be, and counts as it was shown once there is
    /// room: after a reload or a quit where the disk filled as the match was reported, and after a reload where it was full
    /// before the last ball, so that not even the preferences could be written.
    /// </summary>
    [SmallDiskFact]
    public void AResultShownAsTheDiskFillsCountsOnceThereIsRoom() => OnASmallDisk(nameof(AResultShownAsTheDiskFillsCountsOnceThereIsRoom), () =>
    {
        foreach (var (fullBefore, quits) in new[] { (false, false), (false, true), (true, false) })
        {
            using var game = GameDriver.NewCareer();
            game.ToleratesErrors = true;
            var played = GameDriver.Tally.Played;
            game.Line.Sent += call =>
            {
                if (!fullBefore && call is FunctionCall { Name: var name }
                    && name.StartsWith($"{AzureFunction.OnMatchEnd}_", StringComparison.Ordinal))
                    SmallDisk.Fill(SomeRoom);
            };

            var screen = game.StartMatch();
            if (fullBefore)
                SmallDisk.Fill(0);
            screen.OnSkipMatchButton();
            game.PlayMatchUntil(GameDriver.IsShowing<UIPlayfabErrorDialogBox>);
            var shown = Game.instance.matchManager.BuildMatchHistoryEntry()!;
            var advice = fullBefore ? Texts.ErrorDiskFullResultKeptWhileOpen : Texts.ErrorDiskFullResultKept;
            Assert.True(Driver.Sees(advice.Localise()), $"full before {fullBefore}: {string.Join(" | ", Driver.VisibleTexts())}");

            // Reloaded while the disk is still full, the result stays kept and is told of once.
            if (fullBefore)
            {
                Reload(game);
                Assert.Single(UIManager.Dialog<UIPlayfabErrorDialogBox>().errorText.PlainText.Split(advice.Localise()).Skip(1));
            }

            SmallDisk.Free();
            if (quits)
            {
                game.Stop();
                game.StartAgain();
            }
            else
            {
                Reload(game);
            }

            var stored = GameDriver.Season.GetPreviousMatch()?.h;
            Assert.Equal(played + 1, GameDriver.Tally.Played);
            Assert.Equal(
                new[] { shown.homeRuns, shown.awayRuns }.Order(), new[] { stored?.x ?? -1, stored?.y ?? -1 }.Order());
            Assert.False(KeptReport.isKept);
            game.TakeErrors();
        }
    });

    /// <summary>The confirmation spent the influence and granted the bundle; the disk is full as the game asks what changed.</summary>
    [SmallDiskFact]
    public void APurchaseThatFilledTheDiskIsShownAsBought() => OnASmallDisk(nameof(APurchaseThatFilledTheDiskIsShownAsBought), () =>
    {
        using var game = GameDriver.NewCareer();
        game.ToleratesErrors = true;
        game.Cheat(ConsoleCommands.AddFunds);
        game.Settle();
        var store = Game.instance.storeManager;
        var bundle = store.GetStoreProductById("hlw_cricket_bundle_starter")!;
        var (influence, packs) = (Influence, PacksHeld);
        game.Line.Sent += call =>
        {
            if (call is FunctionCall { Name: var name }
                && name.StartsWith($"{AzureFunction.RequestParsePurchases}_", StringComparison.Ordinal))
                SmallDisk.Fill(0);
        };

        store.PurchaseCatalogItem(bundle, null);
        game.RunUntil(() => Influence != influence || GameDriver.IsShowing<UIPlayfabErrorDialogBox>());
        game.RunFor(1);

        Assert.False(GameDriver.IsShowing<UIPlayfabErrorDialogBox>(), string.Join(" | ", Driver.VisibleTexts()));
        Assert.Equal((influence - 40, packs + 1), (Influence, PacksHeld));
        SmallDisk.Free();
        game.TakeErrors();
    });

    /// <summary>Chooses Reload on the error dialog, and plays until the game waits for the player again.</summary>
    private static void Reload(GameDriver game)
    {
        game.Tap(UIManager.Dialog<UIPlayfabErrorDialogBox>().closeButtons[0]);
        game.RunUntil(() => !Game.isActive || !GameDriver.IsShowing<UIPlayfabErrorDialogBox>());
        game.RunUntil(() => GameDriver.IsShowing<UIPlayfabErrorDialogBox>() || (GameDriver.IsIdle && Game.isActive
            && GameDriver.CurrentScreen is not (LegalScreen or LoadingScreen)));
        game.Settle();
    }

    private static int Influence => Game.instance.financesManager.GetBalance(FinanceKinds.Currency.Influence);

    private static int PacksHeld => Game.instance.packManager.GetAvailablePacks().Sum(pack => pack.amount);

    private void OnASmallDisk(string journey, Action play)
    {
        if (SmallDisk.IsHere)
            play();
        else
            SmallDisk.Play(GetType(), journey);
    }
}
