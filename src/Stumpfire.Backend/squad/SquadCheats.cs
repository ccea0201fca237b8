/*
 * Developer calls that replace the squad, fill it up or change everyone in it at once. They reuse
 * Roster for founding, signing and levelling, so shirts and ratings are set as in normal play, and
 * the edits to a whole squad share ForEveryone.
 */
namespace Stumpfire.Backend;

/// <summary>The developer's short cuts to a squad worth testing with.</summary>
internal static class SquadCheats
{
    private const int CardsAdded = 100;

    [DeveloperFunction(AzureFunction.RequestSetTutorialSquad)]
    public static SetTutorialSquadResult SetTutorialSquad(Account account)
    {
        Roster.Found(account, account.Design<GameStartDesignData>().tutorialSquad);
        // Jobs name cricketers by id, and those belonged to the squad just replaced.
        account.Training.trainingJobs.Clear();
        return new() { squadUserData = account.Squad };
    }

    [DeveloperFunction(AzureFunction.DebugUnlockAllPlayers)]
    public static SquadUserData UnlockAll(Account account)
    {
        foreach (var entry in account.Tables.playerDatabase.data.Where(entry => !account.Squad.HasFootballer(entry.id)))
            Roster.Sign(account, entry.id);
        return account.Squad;
    }

    [DeveloperFunction(AzureFunction.DebugAddCards)]
    public static SquadUserData AddCards(Account account) => ForEveryone(account, player => player.dupls += CardsAdded);

    /// <summary>
    /// Goes through SetLevel so that ovr01 rises with the level.
    /// </summary>
    [DeveloperFunction(AzureFunction.DebugMaxUpgrade)]
    public static SquadUserData UpgradeFully(Account account) =>
        ForEveryone(account, player => Roster.SetLevel(account, player, account.RatingsOf(player).maxLevel));

    [DeveloperFunction(AzureFunction.ResetVisualIds)]
    public static SquadUserData ResetLooks(Account account) => ForEveryone(account, player => player.visualID = -1);

    /// <summary>
    /// The change may edit a cricketer but must not add or remove any, as List.ForEach throws when
    /// the list is altered under it.
    /// </summary>
    private static SquadUserData ForEveryone(Account account, Action<CricketerUserData> change)
    {
        account.Squad.players.ForEach(change);
        return account.Squad;
    }
}
