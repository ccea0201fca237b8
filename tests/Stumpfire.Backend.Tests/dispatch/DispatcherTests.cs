/*
 * Tests the way a call passes through the backend: who may send it, whether it is applied once,
 * what is undone when it fails and what answer unreadable text gets. The tests send finance
 * changes as their sample call and watch the player's money. The backend runs outside development,
 * so the console's shortcuts must be refused. A call object that is sent again counts as the same
 * call, while player.Call makes a new one each time.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>
/// The test framework makes a new instance for each test case, so each has its own backend and no
/// receipts or careers carry over.
/// </summary>
public sealed class DispatcherTests : IDisposable
{
    // The console's shortcuts, which skip seasons, win cups or hand out cards, money and cosmetics.
    private static readonly AzureFunction[] Shortcuts =
    [
        AzureFunction.RequestSetupCareerCup, AzureFunction.RequestAddCareerXPDebug, AzureFunction.DebugResetStorePurchases,
        AzureFunction.GoToLastMatchOfTheSeason, AzureFunction.GenerateNextLeagueRoundResult,
        AzureFunction.GenerateNextCupMatchResult, AzureFunction.Debug_GenerateSuperLeagueCupMatchResult,
        AzureFunction.DebugResetCompetitionStatus, AzureFunction.RequestUnlockAllCustomisationItems,
        AzureFunction.RequestRefreshDailyReward, AzureFunction.RequestCompleteCareerRoadDebug, AzureFunction.DebugAddCards,
        AzureFunction.DebugUnlockAllPlayers, AzureFunction.DebugMaxUpgrade, AzureFunction.DebugCompleteTraining,
        AzureFunction.RequestSetTutorialSquad, AzureFunction.ResolveCupWinForPlayer, AzureFunction.DebugRequestReferPlayer,
        AzureFunction.DebugRequestResetReferralStatus, AzureFunction.DebugCompleteScouting, AzureFunction.DebugRestartScouting,
        AzureFunction.DebugResetLeagueMatchTimer, AzureFunction.CreateAllLeagues, AzureFunction.ResolveEliteLeagueMatches,
        AzureFunction.ResetVisualIds, AzureFunction.DebugSimulateGeneratedMatches, AzureFunction.DebugResetPrizeShot,
        AzureFunction.FixSharedGroupMembers, AzureFunction.ResolveOnlineCupWinForPlayer, AzureFunction.DebugSetPrizeShotToDay7,
        AzureFunction.DebugCycleDailyLoginCounter, AzureFunction.DebugCompleteWeeklyObjective,
        AzureFunction.DebugResetWeeklyObjective, AzureFunction.Debug_ProceedSuperLeagueCupFixture,
    ];

    private readonly TestBackend backend = new(development: false);

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Negative amounts take from the player and positive ones give.
    /// </summary>
    private static RequestFinanceModify Change(int money, int influence = 0) =>
        new() { data = new() { moneyAmount = money, influenceAmount = influence } };

    [Fact]
    public void AResentCallIsAppliedOnceAndAnsweredAlikeEvenAfterARestart()
    {
        var player = backend.NewCareer();
        var start = player.Money;
        var call = TestPlayer.Function(AzureFunction.ModifyFinances, Change(-10));

        var first = player.Send(call);
        // Equal in content to the first call but a call of its own, so it must be applied: what
        // marks a repeat is not the content.
        player.Call(AzureFunction.ModifyFinances, Change(-10));
        // The restart comes between the call and its repeat, so the receipt must have been stored
        // and not only held in memory.
        backend.Restart();

        Assert.Equal(first, player.Send(call));
        // Two calls of -10 count and the repeat does not, which makes -20.
        Assert.Equal(start - 20, player.Money);
    }

    [Fact]
    public void AResentCallIsAppliedOnceHoweverManyCallsCameBetween()
    {
        var player = backend.NewCareer();
        var start = player.Money;
        var call = TestPlayer.Function(AzureFunction.ModifyFinances, Change(-1));

        var first = player.Send(call);
        for (var other = 0; other < 100; other++)
            player.Call(AzureFunction.ModifyFinances, Change(-1));

        Assert.Equal(first, player.Send(call));
        // The first call and the 100 others take 1 each; the repeat takes nothing.
        Assert.Equal(start - 101, player.Money);
    }

    /// <summary>A call's receipt is kept for a day, and beyond it while the call is among the latest; then it is a new call.</summary>
    [Theory]
    [InlineData(31, 0)]
    [InlineData(32, 1)]
    public void AResentCallIsNewOnceADayAndTheLatestCallsHavePassed(int callsBetween, int applied)
    {
        var player = backend.NewCareer();
        var call = TestPlayer.Function(AzureFunction.ModifyFinances, Change(-1));
        player.Send(call);
        // Two days take the receipt past its day, so that only its place among the latest calls
        // can still keep it.
        backend.Clock.Advance(TimeSpan.FromDays(2));
        // With 31 calls after it the first is the 32nd latest and still known; with 32 it drops
        // out and the repeat takes 1 again.
        for (var other = 0; other < callsBetween; other++)
            player.Call(AzureFunction.ModifyFinances, Change(-10));

        // Read after the calls between, so that only the repeat can change it.
        var before = player.Money;
        player.Send(call);

        Assert.Equal(before - applied, player.Money);
    }

    [Fact]
    public void LackOfFundsIsAnUnsuccessfulResultAndUndoesTheWholeCall()
    {
        var player = backend.NewCareer();
        var before = player.Snapshot();

        // The money could be paid but the influence is one short: with 50 held, 51 are asked.
        // Neither may be taken.
        var result = player.Call<FinanceModifyResult>(AzureFunction.ModifyFinances, Change(-10, -player.Influence - 1));

        // The answer is a normal result with success false, and it reports the balances as they
        // still are.
        Assert.Equal((false, player.Money, player.Influence), (result.success, result.moneyAmount, result.influenceAmount));
        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void NothingIsHandedOutOutsideDevelopment()
    {
        var player = backend.NewCareer();
        var forDevelopers = Handlers.Functions.Values.Where(function => function.IsForDevelopers).ToList();

        // An ordinary function is refused too when it would give the player money.
        player.Refused(AzureFunction.ModifyFinances, Change(1));
        Assert.All(forDevelopers, function => Assert.Contains("development", player.Refused(function.Name).Message));
        // A function with Debug in its name must be marked for developers, so one that was
        // registered without the mark fails here.
        Assert.All(
            Handlers.Functions.Values.Where(function => $"{function.Name}".Contains("Debug")),
            function => Assert.Contains(function, forDevelopers));
        // The lists must match exactly, so whoever marks another function for developers has to
        // add it to Shortcuts as well.
        Assert.Equal(Shortcuts.Order(), forDevelopers.Select(function => function.Name).Order());
    }

    [Fact]
    public void CallsWithoutTheRightSessionCareerOrNameAreRefused()
    {
        // The newcomer has logged in but has no career, which the finance call needs.
        var (player, newcomer) = (backend.NewCareer(), backend.Login());
        var call = TestPlayer.Function(AzureFunction.GetFinancesUserData);

        Assert.Equal(BackendErrorCode.NotLoggedIn, backend.Exchange(null, call).Error?.Code);
        Assert.Equal(BackendErrorCode.NotLoggedIn, backend.Exchange("guessed", new UserDataCall(player.Id)).Error?.Code);
        // The session is valid, but the call names another player's entity.
        Assert.Equal(BackendErrorCode.NotAllowed, player.Refused(call with { Entity = newcomer.Session.Entity }).Code);
        Assert.Equal(BackendErrorCode.NotAllowed, newcomer.Refused(call).Code);
        // The name is known to the game's list, but no handler is registered for it.
        Assert.Equal(BackendErrorCode.UnknownFunction, player.Refused(AzureFunction.RecordTweetSeen).Code);
        Assert.Equal(BackendErrorCode.UnknownFunction, player.Refused(call with { Name = "" }).Code);
    }

    /// <summary>
    /// The backend must answer such text with an error that can be read, not throw. The cases go
    /// from no text at all, through a missing and an unknown operation, to a known call whose
    /// content is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"sessionTicket":null,"call":{}}""")]
    [InlineData("""{"sessionTicket":null,"call":{"operation":"FormatDisk"}}""")]
    [InlineData("""{"sessionTicket":null,"call":{"operation":"LoginCall","identity":null}}""")]
    public void TextThatIsNoCallGetsAClearError(string text) => Assert.Equal(
        BackendErrorCode.InvalidRequest, BackendWire.ReadAnswer<Acknowledged>(backend.Backend.Handle(text)).Error?.Code);

    /// <summary>
    /// Fails as soon as anything in a new career comes from the machine's clock or from chance
    /// outside the seed.
    /// </summary>
    [Fact]
    public void TheSameSeedAndClockGiveTheSameCareer()
    {
        using var twin = new TestBackend(development: false);
        Assert.Equal(backend.NewCareer().Snapshot(), twin.NewCareer().Snapshot());
    }
}
