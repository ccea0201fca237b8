/*
 * Drives the club's finance, team, kit, news, team cache and link managers through a running game
 * and checks what they hold afterwards. A test calls a manager, lets the inherited game run until
 * the answer has come in, and reads the state back. Where it matters that a change was kept, the
 * game is restarted and the same value read again. Session and Club look their object up at each
 * use, so a test can go on using them after a restart.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Career.FinancesManager;
using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.Journeys;

/// <summary>The club's managers against the real backend, with a restart to show what was kept.</summary>
public sealed class ClubManagerTests : CareerJourney
{
    private static Game Session => Game.instance;

    private static Team Club => GameDriver.Club;

    [Fact]
    public void BalancesFollowTheBackendAndAFailedResultChangesNothing()
    {
        var (start, changes, refusals) = (Session.financesManager.money, 0, 0);
        // Counts the change events. The count must stand at 1 after two transactions, because the
        // refused one may raise none.
        OnFinanceDataModified += () => changes++;

        Session.financesManager.ExecuteTransaction(new() { moneyAmount = -100, category = Category.Misc });
        // Asks for the whole opening balance when 100 of it has just been spent: from 1,000, 900
        // is left and 1,000 is asked for, so the backend refuses and only the error callback runs.
        Session.financesManager.ExecuteTransaction(new() { moneyAmount = -start }, inOnError: () => refusals++);
        game.RunUntil(() => refusals == 1);
        Assert.Equal((start - 100, 1), (Session.financesManager.money, changes));
        Assert.False(Session.financesManager.CanAffordTransaction(start, "MN"));

        game.Restart();
        Assert.Equal(start - 100, Session.financesManager.money);
        // The summary keeps the sign of the amounts, so 100 spent reads as -100.
        Assert.Equal(-100, Session.financesManager.GetTransactionSummary(Category.Misc, Currency.Money));
    }

    [Fact]
    public void ANewCaptainNameAndEmblemSurviveARestart()
    {
        // Someone other than the present captain is picked, or the check after the restart would
        // pass without any change.
        var captain = Club.startingEleven.First(cricketer => cricketer.databaseId != Club.GetCaptainID());
        Assert.False(Session.teamManager.ValidateTeamRoles());
        Session.teamManager.SetTeamRole(TeamRole.Captain, captain);
        Assert.True(Session.teamManager.ValidateTeamRoles());

        Session.teamManager.UpdateTeamRole(null);
        Session.teamManager.UpdateClubDetails("Oval Owls", Nationality.Country.India, 5, false, null);
        // Both updates were given null for a callback, so there is no answer to wait on; the game
        // settles before the restart instead.
        game.Settle();
        game.Restart();

        Assert.Equal(
            (captain.databaseId, "Oval Owls", 5),
            (Club.GetCaptainID(), Club.name, Club.teamCustomisationUserData.selectedEmblemID));
    }

    [Fact]
    public void ALevelsKitIsOwnedAtOnceAndWearsABadgeUntilItIsSeen()
    {
        ConsoleCommands.AddCareerXP();
        game.Settle();
        // Two level-ups, each settled before the next is asked for, take the club from level 1 to
        // 3.
        for (var level = 1; level <= 2; level++)
        {
            Session.careerXPManager.RequestPlayerLevelUp(null);
            game.Settle();
        }

        var (looks, badges) = (Session.teamCustomisationManager, Session.notificationsManager);
        badges.RefreshNotifications();
        Assert.Equal(3, Club.careerXPUserData.level);
        // The new kit is the one unlocked last, at the end of the list.
        Assert.Equal(Club.teamCustomisationUserData.unlockedKitStyleIDs[^1], looks.GetNewKitID());
        Assert.True(badges.HasNotification(Notification.NewKit));

        looks.ResetNewKitNotification();
        // The reset alone is not relied on to change the badges: they are refreshed before they
        // are read again.
        badges.RefreshNotifications();
        Assert.False(badges.HasNotification(Notification.NewKit));
        Assert.Equal(2, badges.GetNotificationCount(Notification.CupAvailableToJoin));
    }

    [Fact]
    public void TheWelcomeGiftIsClaimedFromTheNews()
    {
        var (start, unread) = (Session.financesManager.influence, Session.newsManager.GetLatestNewsCount());
        Assert.True(Session.newsManager.News["welcome"] is { IsClaimable: true, actionText: "Collect", IsExpired: false });

        Session.newsManager.ClaimCompensation("welcome", null);
        game.Settle();
        Assert.True(Session.financesManager.influence > start);

        game.Restart();
        Assert.True(Session.newsManager.News["welcome"].hasClaimed);
        // Claiming the gift also takes it out of the count of unread news, and that too outlasts
        // the restart.
        Assert.Equal(unread - 1, Session.newsManager.GetLatestNewsCount());
    }

    [Fact]
    public void AClubThatIsAskedForTwiceIsLoadedOnce()
    {
        var (cache, id) = (App.instance.teamCacheManager, BotDesignData.instance.botIds[^1]);
        List<Team> answers = [];

        // Both requests are made before the game runs on, so the second cannot wait for the first
        // one's answer. Both callbacks must still be called, with one and the same object.
        cache.RequestTeam(id, answers.Add, overrideLeagueTeamData: true);
        cache.RequestTeam(id, answers.Add, overrideLeagueTeamData: true);
        game.RunUntil(() => answers.Count == 2);

        Assert.Same(answers[0], answers[1]);
        Assert.Same(answers[0], cache.GetCachedTeam(id));
        Assert.Same(Club, cache.GetCachedTeam(Club.playfabID));
    }

    [Fact]
    public void ASharedLinkReadsBackAndOneOfAnotherKindIsRefused()
    {
        var links = App.instance.dynamyLinkManager;
        string? link = null;
        links.CreateLink(DynamicLinkManager.LinkMessageType.EnterGame, new BaseLink { gV = "1/2" }, made => link = made);
        game.RunUntil(() => link != null);

        links.ParseDynamicLink(link!);
        // The link carries its kind as a number, and changing type/7 to type/6 turns it into an
        // UpdateReminder, which the parser refuses by name.
        var refusal = Assert.Throws<NotSupportedException>(() => links.ParseDynamicLink(link!.Replace("type/7", "type/6")));
        Assert.Equal("UpdateReminder parsing not implemented", refusal.Message);

        // Half of a character is well-formed JSON but no text, and is refused like any other body that cannot be read.
        var halfCharacter = link!.Replace(Uri.EscapeDataString("1/2"), Uri.EscapeDataString("\\ud800"));
        // The value stands in the link in escaped form, 1%2F2, so that is the text replaced; a
        // plain 1/2 would not be found and the link would parse as before.
        Assert.Throws<System.Text.Json.JsonException>(() => links.ParseDynamicLink(halfCharacter));
    }
}
