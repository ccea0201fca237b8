namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.SetClientVersion"/>.</summary>
public class RequestSetClientVersion : RequestBase
{
    public ClientVersionUserData? userData;
    public string languageTag = "";
}

/// <summary>The answer of <see cref="AzureFunction.SetClientVersion"/>.</summary>
public class SetClientVersionResult : RequestBase
{
    public bool requiresGameReset;
    public bool requiresGameRestart;
    public bool refreshFinances;
    public bool fetchNews;
    public bool fetchEvents;
    public bool isStaggingAccount;
}

/// <summary>The parameters of <see cref="AzureFunction.UpdateLanguageTag"/>.</summary>
public class RequestSetLanguageTag : RequestBase
{
    public string languageTag = "";
    public string systemLanguage = "";
}

/// <summary>The parameters of <see cref="AzureFunction.UpdateCountryTag"/>.</summary>
public class RequestSetCountryTag : RequestBase
{
    public string countryTag = "";
}

/// <summary>The parameters of <see cref="AzureFunction.SetFirebaseToken"/>.</summary>
public class SetFirebaseTokenRequest : RequestBase
{
    public string token = "";
}

/// <summary>The parameters of <see cref="AzureFunction.SendPushNotification"/>.</summary>
public class RequestSendPushNotification : RequestBase
{
    public PushKinds.PushType type;
    public string header = "";
    public string description = "";
    public string targetPlayfabID = "";
    public string contentJson = "";
}

/// <summary>The parameters of <see cref="AzureFunction.RequestNewGameUserDataSetup"/>.</summary>
public class RequestNewGameUserDataSetup : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.RequestNewGameUserDataSetup"/>.</summary>
public class NewGameUserDataSetupResult
{
    public TeamUserData? teamUserData;
    public CareerXPUserData? careerXPUserData;
    public PlayerUserData? playerUserData;
    public FinancesUserData? financesUserData;
    public GameStateUserData? gameStateUserData;
    public StoreUserData? storeUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
    public FreeRewardUserData? freeRewardUserData;
    public TrainingUserData? trainingUserData;
    public PackUserData? packUserData;
    public SponsorUserData? sponsorUserData;
    public ScoutingUserData? scoutingUserData;
    public SquadUserData? squadUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestFullAvatarURL"/>.</summary>
public class RequestFullAvatarURL : RequestBase
{
    public string playfabID = "";
    public string photoURL = "";
}

/// <summary>A club's badge, kept as JSON in the avatar text of its owner's profile.</summary>
public class URLBadgeData
{
    public int emblemID;
    public float overall01;
}

/// <summary>Asks for the names behind profile photos.</summary>
public class RequestFBNames : RequestBase
{
    public List<string> photoURL = [];
}

/// <summary>The names behind profile photos.</summary>
public class FBNamesResult : RequestBase
{
    public List<string> names = [];
}

/// <summary>A player's avatar text as stored.</summary>
public class FullAvatarURLResult
{
    public string playfabID = "";
    public string avatarURL = "";
}

/// <summary>Sets a player's name.</summary>
public class RequestUserNameUpdate : RequestBase
{
    public string playfabID = "";
    public string firstName = "";
    public string lastName = "";
}

/// <summary>Names the player who was renamed.</summary>
public class UserNameUpdateResult
{
    public string playfabID = "";
}

/// <summary>Reports the length of a session.</summary>
public class RequestSendAnalyticsSessionEnd : RequestBase
{
    public float sessionLengthInSeconds;
}

/// <summary>Uploads analytics entries.</summary>
public class RequestLogAnalytics : RequestBase
{
    /// <summary>One analytics entry.</summary>
    public class AnalyticsLog
    {
        public string category = "";
        public string json = "";
    }

    public List<RequestLogAnalytics.AnalyticsLog> logs = [];
}
