namespace Stumpfire.Backend;

/// <summary>How strong a club is: the sum of the ratings of its eleven.</summary>
internal static class Strength
{
    public static float Of(GameWorld world, BotClub bot) =>
        RatingsOf(world, bot).Sum(ratings => ratings.overall01) * Scale(world);

    /// <summary>The player's club at its best.</summary>
    public static float Of(Account account) => Scale(account.World) *
        account.Squad.GetStartingElevenOVR(
            account.Tables.playerDatabase, account.Tables.playerUpgradeDatabase, Scale(account.World));

    /// <summary>The player's club with its injured and exhausted starters counted against it.</summary>
    public static float OnTheDay(Account account)
    {
        var design = account.Design<GeneratedMatchResultDesignData>();
        var penalty = account.Squad.GetStartingEleven().Sum(cricketer => cricketer.fitness switch
        {
            Cricketer.Fitness.Injured => design.injuryPenalty,
            Cricketer.Fitness.Exhausted => design.criticalFitnessPenalty,
            _ => 0,
        });
        return Of(account) * (1 - penalty);
    }

    public static float Mean01(GameWorld world, BotClub bot) =>
        MathF.Round(RatingsOf(world, bot).Average(ratings => ratings.overall01), 3);

    public static IEnumerable<CricketerRatings> RatingsOf(GameWorld world, BotClub bot) =>
        bot.squad.Zip(bot.upgradeLevels, (id, level) =>
            new CricketerRatings(
                world.Tables.playerDatabase.GetData(id), level, world.Tables.playerUpgradeDatabase, Scale(world)));

    private static int Scale(GameWorld world) => world.Design<PlayersDesignData>().statUIScale;
}
