/*
 * Checks a career's life and its club's affairs through the calls that the game sends: set-up and
 * wiping, money, names, kits and news. Each test logs a player in to a backend of its own, acts,
 * and then reads back records, balances or the public profile. Where something may happen only
 * once, the same request is sent again to see that it is refused or changes nothing.
 */
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend.Tests;

/// <summary>
/// The test runner makes a new instance for each case and disposes of it afterwards, so no state
/// passes from one test to another.
/// </summary>
public sealed class CareerTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Reports the client's version as the game does when it starts, and reads from the answer
    /// whether a career must be set up first.
    /// </summary>
    private static bool NeedsNewCareer(TestPlayer player) => player.Call<SetClientVersionResult>(
        AzureFunction.SetClientVersion,
        new RequestSetClientVersion
        {
            userData = new() { version = "2024.2.0" },
            languageTag = "Language_English",
        }).requiresGameReset;

    [Fact]
    public void ACareerIsSetUpOnceIsRecognisedAtTheNextStartAndCanBeWiped()
    {
        var player = backend.Login();
        // Kept from the login, to show below that neither the set-up nor the wipe leaves the
        // currencies different.
        var funds = player.Session.Currencies;
        Assert.True(NeedsNewCareer(player));

        player.Call(AzureFunction.RequestNewGameUserDataSetup);
        Assert.Equal(funds, player.Send(new InventoryCall()).Currencies);
        // Makes the career differ from a new one. Without this change, a second set-up that
        // started over could give the same snapshot and go unnoticed.
        player.Call(AzureFunction.ModifyFinances, new RequestFinanceModify { data = new() { moneyAmount = -5 } });
        var career = player.Snapshot();
        player.Call(AzureFunction.RequestNewGameUserDataSetup);
        Assert.Equal(career, player.Snapshot());

        // The restart proves that the career is stored and not only held in memory, so the player
        // logs in again before anything is read.
        backend.Restart();
        Assert.True(player.LogIn().UserData.Count >= 17, string.Join(' ', player.Session.UserData.Keys));
        Assert.False(NeedsNewCareer(player));
        Assert.Equal(CareerStates.State.NewGameState, player.Record<GameStateUserData>().previousState);

        // After the wipe the game must ask for a new career again, and the currencies must be as
        // at login despite the 5 taken above.
        player.Call(AzureFunction.ClearPlayerUserData);
        Assert.True(NeedsNewCareer(player));
        Assert.Equal(funds, player.Send(new InventoryCall()).Currencies);
    }

    [Fact]
    public void MoneyStopsAtTheCapAndTheBooksDoNotGrow()
    {
        var player = backend.NewCareer();
        var start = player.Money;
        var income = new RequestFinanceModify { data = new() { moneyAmount = 2_000_000, category = Category.Prizes } };

        // Three payments of 2,000,000 against a cap of 5,000,000: the first two fit, and the third
        // would reach 6,000,000 + start, so 1,000,000 + start is kept back.
        var results =
            Enumerable.Range(0, 3).Select(_ => player.Call<FinanceModifyResult>(AzureFunction.ModifyFinances, income)).ToList();

        Assert.Equal([false, false, true], results.Select(result => result.isAtCashLimit));
        Assert.Equal([0, 0, 1_000_000 + start], results.Select(result => result.moneyKeptBack)); // what the cap kept, said
        Assert.Equal(5_000_000, player.Money);
        // The three payments share one category and make a single entry, which holds what was
        // really received and not the 6,000,000 that was sent.
        Assert.Equal(5_000_000 - start, Assert.Single(player.Record<FinancesUserData>().transactions).amountChange);
    }

    /// <summary>
    /// Two characters, seventeen characters, blanks alone and a line break are all refused. The
    /// last case is five characters as sent, but only two once the marks at its ends are gone, as
    /// short as the first.
    /// </summary>
    [Theory]
    [InlineData("ab")]
    [InlineData("Seventeen letters")]
    [InlineData("    ")]
    [InlineData("Two\nlines")]
    [InlineData("\u200F\u200FXI\u200B")]
    public void AnUnfitClubNameIsRefused(string name) => backend.NewCareer().Refused(
        AzureFunction.RequestUpdateClubDetails,
        new RequestUpdateClubDetails { name = name, nationality = Nationality.Country.India });

    // Unseen marks at a name's ends are kept by nobody's word: the club and its profile both go without them. Inside a name
    // they stay, where a script needs them to join or part its letters.
    [Theory]
    [InlineData("\u200FHill XI", "Hill XI")]
    [InlineData("Hill XI\u200B\u200E", "Hill XI")]
    [InlineData("\uFEFF Hill  XI \u2060", "Hill XI")]
    [InlineData("\u0645\u06CC\u200C\u0631 XI\u200C", "\u0645\u06CC\u200C\u0631 XI")]
    public void AClubNameIsKeptWithoutUnseenMarksAtItsEnds(string sent, string kept)
    {
        // The third case also has two spaces inside the name, which are kept as one.
        var player = backend.NewCareer();
        player.Call(
            AzureFunction.RequestUpdateClubDetails,
            new RequestUpdateClubDetails { name = sent, nationality = Nationality.Country.India });
        Assert.Equal(kept, player.Record<TeamUserData>().name);
        Assert.Equal(kept, player.Send(new ProfileCall(player.Id)).DisplayName);

        // The profile's name can be set by this call too, without the club's. One more unseen mark
        // in front must still give the same kept name.
        player.Send(new SetDisplayNameCall("\u202E" + sent));
        Assert.Equal(kept, player.Send(new ProfileCall(player.Id)).DisplayName);
    }

    /// <summary>
    /// Each rename claims to be a tutorial change, yet only the first is free: the price follows
    /// the game state that the backend holds and not the flag in the request.
    /// </summary>
    [Fact]
    public void RenamingIsFreeOnlyInTheTutorialAndFailsWithoutTheInfluence()
    {
        var player = backend.NewCareer();
        var start = player.Influence;
        FinanceModifyResult? Rename(string name) => player.Call<SetNewTeamNameResult>(
            AzureFunction.RequestSetNewTeamName,
            new RequestSetNewTeamName { newTeamName = name, tutorialChange = true }).financeResult;

        // No finance result means that nothing was charged.
        Assert.Null(Rename("First XI"));
        // Ends the tutorial as far as the backend is concerned, so renaming costs 25 influence
        // from here on.
        player.Call(
            AzureFunction.UpdateGameStateUserData,
            new RequestSetGameStateUserData { currentNewGameState = CareerStates.NewGame.Exit });
        Assert.Equal(start - 25, Rename("Second XI")?.influenceAmount);
        // Too little influence is left for another 25. The call itself is answered, with success
        // false, and the club and its profile both keep the second name.
        Assert.False(Rename("Third XI")?.success);
        Assert.Equal("Second XI", player.Record<TeamUserData>().name);
        Assert.Equal("Second XI", player.Send(new ProfileCall(player.Id)).DisplayName);
        // Only the one paid rename counts as spending: neither the free one nor the failed one
        // adds to it.
        Assert.Equal(25, player.Record<PlayerUserData>().weeklyObjectiveStats.hcSpent);
    }

    /// <summary>
    /// The same selection is sent before and after the purchase, so owning the kit is the only
    /// thing that turns the refusal into a yes.
    /// </summary>
    [Fact]
    public void AKitIsWornOnlyOnceItIsBoughtAndIsSoldOnce()
    {
        var player = backend.NewCareer();
        var (start, purchase) = (player.Influence, new RequestPurchaseKit { selectedKitID = 8, isHome = false });
        var selection = new RequestSetNewKitSelection { selectedKitID = 8, selectedAwayKitID = 0 };

        player.Refused(AzureFunction.RequestSetNewKitSelection, selection);
        var bought = player.Call<PurchaseKitResult>(AzureFunction.RequestPurchaseKit, purchase);
        // Bought as an away kit, it is put on in the away slot at once, without a selection call.
        Assert.Equal(8, bought.teamCustomisationUserData!.selectedAwayKitStyleID);
        player.Refused(AzureFunction.RequestPurchaseKit, purchase);
        player.Call(AzureFunction.RequestSetNewKitSelection, selection);

        // The price of 10 is taken once, although the purchase was sent twice.
        Assert.Equal((8, start - 10), (player.Record<TeamCustomisationUserData>().selectedKitStyleID, player.Influence));
    }

    [Fact]
    public void NewsArrivesAsTheClubAgesAndItsGiftIsClaimedOnce()
    {
        var player = backend.NewCareer();
        var (start, gift) = (player.Influence, new RequestNewsFunction { newsID = "first_month" });
        // The article is not due on the club's first day, so its gift cannot be claimed ahead of
        // time by naming it.
        player.Refused(AzureFunction.RequestClaimNewsCompensation, gift);
        player.Call(AzureFunction.RequestReadNews, new RequestNewsFunction { newsID = "welcome" });

        backend.Clock.Advance(TimeSpan.FromDays(30));
        var news = player.Call<NewsUserData>(AzureFunction.GetNewsData).news;
        // The newest article comes first, and only the one that was read has lost its mark as new.
        Assert.Equal("first_month", news[0].newsID);
        Assert.Equal("welcome", Assert.Single(news, article => !article.isNew).newsID);

        var claim = player.Call<NewsFunctionResult>(AzureFunction.RequestClaimNewsCompensation, gift);
        Assert.True(claim.financesResult!.influenceAmount > start);
        player.Refused(AzureFunction.RequestClaimNewsCompensation, gift);
    }
}
