namespace Stumpfire.Career;

/// <summary>Has the backend create a new player's records, and holds the other managers back until they exist.</summary>
public class NewGameManager : BaseGameManager
{
    private const int FewestRecordsOfACareer = 17;

    private static UserDataManager userData => App.instance.userDataManager;

    public static bool UserHasData() => userData.saveData != null && userData.userDataRetrievedCount >= FewestRecordsOfACareer;

    public override bool InterruptStart()
    {
        if (!isStarting)
        {
            OnStart();
        }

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
        {
            throw new InvalidOperationException("User data not loaded correctly.");
        }

        PlayfabFunctionUtilities.Execute(AzureFunction.RequestNewGameUserDataSetup, new RequestNewGameUserDataSetup(), OnNewGameUserDataSetup);
    }

    public void SetReady()
    {
        Game.instance.player.OnStart();
        App.instance.analytics.OnPlayfabStart();
        isReady = true;
    }

    private void OnNewGameUserDataSetup(ExecuteFunctionResult inResult)
    {
        var records = inResult.Read<NewGameUserDataSetupResult>();
        var save = userData.saveData;
        save.teamUserData = Keep(records.teamUserData);
        save.careerXPUserData = Keep(records.careerXPUserData);
        save.playerUserData = Keep(records.playerUserData);
        save.financesUserData = Keep(records.financesUserData);
        save.gameStateUserData = Keep(records.gameStateUserData);
        save.storeUserData = Keep(records.storeUserData);
        save.teamCustomisationUserData = Keep(records.teamCustomisationUserData);
        save.freeRewardUserData = Keep(records.freeRewardUserData);
        save.trainingUserData = Keep(records.trainingUserData);
        save.sponsorUserData = Keep(records.sponsorUserData);
        save.packUserData = Keep(records.packUserData);
        save.scoutingUserData = Keep(records.scoutingUserData);
        save.squadUserData = Keep(records.squadUserData);
        SetReady();
    }

    private static T Keep<T>(T? inRecord) where T : PlayfabData
    {
        var record = inRecord ?? throw new InvalidOperationException($"The new career came without its {typeof(T).Name}.");
        userData.SetData(record);
        return record;
    }
}
