namespace Stumpfire.Backend;

/// <summary>The clubs that fill the leagues, cups and leaderboards. One becomes an account when it is first asked for.</summary>
internal static class Bots
{
    public static BotClub[] All(GameWorld world) => world.Tables.botClubsDatabase.data;

    public static BotClub? Find(GameWorld world, string id) => world.Tables.botClubsDatabase.GetClub(id);

    /// <summary>The clubs that play only in the super league cup, or all the others.</summary>
    public static IEnumerable<BotClub> Pool(GameWorld world, bool superLeagueCup = false) =>
        All(world).Where(bot => world.Design<BotDesignData>().IsSuperLeagueCupBot(bot.id) == superLeagueCup);

    /// <summary>It gets no player record: the lack of one is how the game tells a bot.</summary>
    public static Account Furnish(Account account, BotClub bot)
    {
        account.Club = ClubOf(bot);
        account.Customisation = new TeamCustomisationUserData
        {
            selectedEmblemID = bot.emblemID,
            selectedKitStyleID = bot.kitID,
            selectedAwayKitStyleID = bot.kitID,
        };
        Roster.Found(account, bot.squad, bot.upgradeLevels);
        BotLooks.Dress(account, bot);
        account.Lasting.Set(ProfileOf(account.World, bot));
        return account;
    }

    public static Profile ProfileOf(GameWorld world, BotClub bot)
    {
        var badge = new URLBadgeData { emblemID = bot.emblemID, overall01 = Strength.Mean01(world, bot) };
        var profile = new Profile
        {
            PlayerId = bot.id,
            DisplayName = bot.name,
            AvatarUrl = Json.Write(badge),
            Created = Timetable.Epoch,
            LastLogin = world.Now,
        };
        profile.SetTag("Country_", (int)bot.country);
        return profile;
    }

    private static TeamUserData ClubOf(BotClub bot)
    {
        var manager = new Person { country = bot.country };
        manager.SetName(bot.managerFirstName, bot.managerLastName);
        var club = new TeamUserData
        {
            name = bot.name,
            manager = manager,
            managerFirstName = bot.managerFirstName,
            managerLastName = bot.managerLastName,
            managerFullName = manager.fullName,
            teamNationality = bot.country,
            primaryColor = bot.primaryColor,
            secondaryColor = bot.secondaryColor,
        };
        club.SetCreationDate(Timetable.Epoch);
        return club;
    }
}
