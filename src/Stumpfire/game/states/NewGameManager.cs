/*
 * Gates start-up on the player having a full set of records. InterruptStart starts the manager on
 * first need and keeps answering true until isReady is set. OnStart goes straight to SetReady when
 * UserHasData finds enough records; otherwise it sends a setup request, and OnNewGameUserDataSetup
 * stores each returned record through Keep before calling SetReady.
 */
namespace Stumpfire.Career;

/// <summary>Has the backend create a new player's records, and holds the other managers back until they exist.</summary>
public class NewGameManager : BaseGameManager
{
    private const int FewestRecordsOfACareer = 17;

    private static UserDataManager userData => App.instance.userDataManager;

    /// <summary>
    /// Both conditions must hold: with save data present, 16 retrieved records still count as a new
    /// player and 17 do not.
    /// </summary>
    public static bool UserHasData() => userData.saveData != null && userData.userDataRetrievedCount >= FewestRecordsOfACareer;

    public override bool InterruptStart()
    {
        if (!isStarting)
            OnStart();

        return !isReady;
    }

    public override void OnStart()
    {
        base.OnStart();
        if (UserHasData())
        {
            SetReady();
            return;
        }

        if (!userData.isReady)
            throw new InvalidOperationException("User data not loaded correctly.");

        AzureFunction.RequestNewGameUserDataSetup.Call<NewGameUserDataSetupResult>(
            new RequestNewGameUserDataSetup(), OnNewGameUserDataSetup);
    }

    public void SetReady()
    {
        Game.instance.player.OnStart();
        App.instance.analytics.OnPlayfabStart();
        // Set last, so InterruptStart goes on holding the others back while the player and
        // analytics start, or if either throws.
        isReady = true;
    }

    private void OnNewGameUserDataSetup(NewGameUserDataSetupResult inResult)
    {
        var save = userData.saveData;
        save.teamUserData = Keep(inResult.teamUserData);
        save.careerXPUserData = Keep(inResult.careerXPUserData);
        save.playerUserData = Keep(inResult.playerUserData);
        save.financesUserData = Keep(inResult.financesUserData);
        save.gameStateUserData = Keep(inResult.gameStateUserData);
        save.storeUserData = Keep(inResult.storeUserData);
        save.teamCustomisationUserData = Keep(inResult.teamCustomisationUserData);
        save.freeRewardUserData = Keep(inResult.freeRewardUserData);
        save.trainingUserData = Keep(inResult.trainingUserData);
        save.sponsorUserData = Keep(inResult.sponsorUserData);
        save.packUserData = Keep(inResult.packUserData);
        save.scoutingUserData = Keep(inResult.scoutingUserData);
        save.squadUserData = Keep(inResult.squadUserData);
        SetReady();
    }

    private static T Keep<T>(T? inRecord) where T : PlayfabData
    {
        // A missing record throws here, before SetReady is reached, so isReady stays false;
        // records handled earlier in the callback have already been passed to SetData.
        var record = inRecord ?? throw new InvalidOperationException($"The new career came without its {typeof(T).Name}.");
        userData.SetData(record);
        return record;
    }
}
