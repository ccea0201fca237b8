/*
 * Holds the to-do reminders and works out from the live game state which of them apply. An entry's
 * taskType picks the check that runs and the way its text is built. No result is kept, so a
 * reminder drops out once its condition stops holding. The checks read App.instance and
 * Game.instance, which must be set up before anyone asks.
 */
namespace Stumpfire.Core;

/// <summary>The reminders of the to-do list, in the order in which they are shown.</summary>
public class ToDoTasksDatabase : DatabaseAsset
{
    public enum ToDoTaskType
    {
        SecureAccount, SponsorAvailable, StadiumUpgrade, PlayerUpgrade, PlayerPosition, JoinSuperCup, JoinChampionsCup, Count,
    }

    /// <summary>A reminder on the to-do list.</summary>
    public class ToDoTaskDatabaseEntry
    {
        public ToDoTaskType taskType = ToDoTaskType.Count;
        public string name = "";
        public string description = "";

        /// <summary>
        /// Types without an arm of their own, such as Count, which a new entry starts with, are not
        /// available.
        /// </summary>
        public bool IsTaskAvailable() => taskType switch
        {
            ToDoTaskType.SecureAccount => !App.instance.playfabAccountManager.IsAnyAccountTypeLinked(),
            ToDoTaskType.SponsorAvailable => Game.instance.sponsorManager.isMissingShirtSponsor,
            ToDoTaskType.PlayerUpgrade => Game.instance.player.team.squadManager.GetFootballersUpgradeAvailable() > 0,
            ToDoTaskType.JoinSuperCup => !Game.instance.leagueManager.IsInCompetition(CompetitionsDatabase.Competition.SuperCup),
            ToDoTaskType.JoinChampionsCup =>
                !Game.instance.leagueManager.IsInCompetition(CompetitionsDatabase.Competition.ChampionsCup),
            _ => false,
        };

        public string GetDescription(int inValue)
        {
            // Just these two types pass inValue on; the others ignore it and localise the
            // description ID as it stands.
            if (taskType is not (ToDoTaskType.PlayerUpgrade or ToDoTaskType.PlayerPosition))
                return Localisation.Localise(description);

            Localisation.ExtractPrefixAndID(description, out var prefix, out var number);
            return Localisation.Localise(new TextId(prefix, number), inValue);
        }
    }

    public ToDoTaskDatabaseEntry[] data = [];

    public bool IsAnyTaskAvailable() => data.Any(task => task.IsTaskAvailable());
}
