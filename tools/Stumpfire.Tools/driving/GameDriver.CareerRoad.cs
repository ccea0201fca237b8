namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>
    /// Puts the manager on a level of the career road without its prizes; on the last when there is no such level.
    /// </summary>
    public void ReachLevel(int level, bool isBarFull)
    {
        var experience = Game.instance.careerXPManager;
        AzureFunction.RequestCompleteCareerRoadDebug.CallBehindLoading<CompleteCareerRoadDebugResult>(
            new RequestCompleteCareerRoadDebug { targetLevelClaimed = level }, result =>
                experience.ParseResult(result.careerXPUserData));
        Settle();

        var needed = Databases.current.careerXPDatabase.GetEntry(experience.careerXPUserData.level)!.levelXP;
        while (isBarFull && experience.careerXPUserData.currentLevelXP < needed)
        {
            ConsoleCommands.AddCareerXP();
            Settle();
        }
    }
}
