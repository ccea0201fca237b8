/*
 * Keeps the manager's experience record and passes on the prizes of a new level. OnStart takes the
 * stored record or fetches one, and both go through ParseResult, which stores it and marks the
 * manager ready. A level-up request comes back through ParseRewards, after which its finances are
 * applied separately.
 */
using static Stumpfire.Rules.Career.CareerXPKinds;

namespace Stumpfire.Career;

/// <summary>The manager's career experience. The backend decides every gain and every new level.</summary>
public partial class CareerXPManager : BaseGameManager
{
    public CareerXPUserData careerXPUserData => team.careerXPUserData;

    public override void OnStart()
    {
        base.OnStart();
        if (team.data.careerXPUserData is { } stored)
            ParseResult(stored);
        else
            AzureFunction.GetCareerXPUserData.Call<CareerXPUserData>(fetched => ParseResult(fetched));
    }

    public void ParseResult(CareerXPUserData? inData, bool inTriggerParticles = false)
    {
        if (inData != null)
        {
            team.data.careerXPUserData = inData;
            App.instance.userDataManager.SetData(inData);
        }

        // Set even when no record came, so an empty answer does not hold up the start; the held
        // record then stays.
        isReady = true;
    }

    /// <summary>
    /// Relies on the table having one row for each level: with 50 rows, level 50 is the last.
    /// </summary>
    public bool IsMaxLevel() => careerXPUserData.level == App.instance.databases.careerXPDatabase.data.Length;

    public void RequestPlayerLevelUp(Action? inOnComplete) =>
        AzureFunction.RequestPlayerLevelUp.CallBehindLoading<ClaimCareerXPRewardsResult>(null, result =>
        {
            ParseRewards(result);
            Game.instance.financesManager.ParseResultOfTalvexEvent(result.financeResult, TalvexManager.VCEEvent.CareerRoad);
            inOnComplete?.Invoke();
        });

    /// <summary>
    /// Hands the records of a level's prizes to their managers. The finances are left to the caller, who names the
    /// reason.
    /// </summary>
    public void ParseRewards(ClaimCareerXPRewardsResult inResult)
    {
        // Each record goes to the manager that owns it.
        var game = Game.instance;
        ParseResult(inResult.careerXPUserData, inTriggerParticles: true);
        game.teamCustomisationManager.ParseResult(inResult.teamCustomisationUserData);
        team.ParseResult(inResult.teamUserData, inResult.squadUserData);
        game.packManager.ParseResult(inResult.packUserData);
        game.player.ParseResult(inResult.playerUserData);
    }
}
