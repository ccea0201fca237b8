namespace Stumpfire.Rules.Model;

/// <summary>One club in memory: the user's, another player's or a bot's.</summary>
public partial class Team
{
    public const int startingElevenCount = 11;
    private const string UnnamedClub = "HLW FC";

    public SaveData data = new();
    public readonly SquadManager squadManager = new();

    /// <summary>The club plays the current match with a boost.</summary>
    public bool isMatchBuffed;

    public bool isPlayerTeam;

    internal string mShortName = "";
    private string mPlayfabID = "";
    internal bool mIsBot;
    internal bool mIsReady;

    // The user's club has all of these once a career exists; another club is only sure of those that SaveData.Validate repairs.
    public LeagueUserData leagueUserData => data.leagueUserData!;

    public SquadUserData squadUserData => data.squadUserData!;

    public PackUserData packUserData => data.packUserData!;

    public TeamUserData teamUserData => data.teamUserData!;

    public TeamCustomisationUserData teamCustomisationUserData => data.teamCustomisationUserData!;

    public FinancesUserData financesUserData => data.financesUserData!;

    public CareerXPUserData careerXPUserData => data.careerXPUserData!;

    public FreeRewardUserData freeRewardUserData => data.freeRewardUserData!;

    public PlayerUserData playerUserData => data.playerUserData!;

    public SponsorUserData sponsorUserData => data.sponsorUserData!;

    public StoreUserData storeUserData => data.storeUserData!;

    public TrainingUserData trainingUserData => data.trainingUserData!;

    public ScoutingUserData scoutingUserData => data.scoutingUserData!;

    public Person manager => teamUserData.manager;

    /// <summary>The backend id of the club's owner.</summary>
    public string playfabID => mPlayfabID;

    public bool isBot => mIsBot;

    /// <summary>The records are in and the squad manager is bound.</summary>
    public bool isReady => mIsReady;

    /// <summary>The records could not be loaded, so the club will not become ready.</summary>
    public bool hasFailed { get; internal set; }

    public string name
    {
        get
        {
            if (isPlayerTeam && data.teamUserData != null)
                return data.teamUserData.name;
            if (mPlayfabProfile?.DisplayName is { Length: > 0 } displayName)
                return displayName;
            return data.teamUserData?.name is { Length: > 0 } storedName ? storedName : UnnamedClub;
        }
    }

    internal static string? signedInID => RunningGame.app?.signedInID;

    /// <summary>One record out of a map of JSON texts. Unlike <see cref="SaveData.Parse{T}"/>, bad JSON throws.</summary>
    public static T? GetData<T>(Dictionary<string, string> inUnparsedData) where T : PlayfabData =>
        inUnparsedData.TryGetValue(typeof(T).Name, out var text) ? Json.Read<T>(text) : null;

    public string GetShortName() => mShortName.Length > 0 ? mShortName : mShortName = GameUtility.CalculateShortName(name);

    public void SetPlayFabID(string inPlayfabID)
    {
        mPlayfabID = inPlayfabID;
        TryGetProfileFromGameData();
    }

    public bool IsBotPlayfabID() =>
        mPlayfabID != signedInID && (mIsBot || BotDesignData.instance.botIds.Contains(mPlayfabID) || IsSuperLeagueBot());

    public bool IsSuperLeagueBot() => BotDesignData.instance.IsSuperLeagueCupBot(mPlayfabID);
}
