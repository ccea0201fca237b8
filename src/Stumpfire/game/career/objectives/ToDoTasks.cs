/*
 * Answers from the live state of the career, with nothing stored, so a reminder goes away as soon
 * as its cause does. IsAnyTaskAvailable asks IsTaskAvailable about the entries of the database in
 * turn.
 */
namespace Stumpfire.Career;

// Whether a reminder of the to-do list stands, from the player's career.
public static class ToDoTasks
{
    extension(ToDoTasksDatabase tasks)
    {
        // Stops at the first task that stands, and gives false for an empty list.
        public bool IsAnyTaskAvailable() => tasks.data.Any(task => task.IsTaskAvailable());
    }

    extension(ToDoTasksDatabase.ToDoTaskDatabaseEntry task)
    {
        // A task type without a case here is not available, so a new type stays hidden until it
        // gets one.
        public bool IsTaskAvailable() => task.taskType switch
        {
            ToDoTasksDatabase.ToDoTaskType.SecureAccount => !App.instance.playfabAccountManager.IsAnyAccountTypeLinked(),
            ToDoTasksDatabase.ToDoTaskType.SponsorAvailable => Game.instance.sponsorManager.isMissingShirtSponsor,
            ToDoTasksDatabase.ToDoTaskType.PlayerUpgrade => Game.instance.player.team.squadManager.GetFootballersUpgradeAvailable() > 0,
            ToDoTasksDatabase.ToDoTaskType.JoinSuperCup => !Game.instance.leagueManager.IsInCompetition(CompetitionsDatabase.Competition.SuperCup),
            ToDoTasksDatabase.ToDoTaskType.JoinChampionsCup =>
                !Game.instance.leagueManager.IsInCompetition(CompetitionsDatabase.Competition.ChampionsCup),
            _ => false,
        };
    }
}
