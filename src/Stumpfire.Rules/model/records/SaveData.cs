/*
 * Gathers a club's records, which travel as a map from class name to JSON text. The instance Parse
 * fills the fields through the generic Parse, which reads one record by the name of its type.
 * Validate then makes another club's records usable by creating or repairing some of them. Callers
 * must still expect null in the others, such as finances or news.
 */
namespace Stumpfire.Rules.Model;

/// <summary>The stored records of one club. Any of them may be missing.</summary>
public class SaveData : PlayfabData
{
    public VIPLeagueUserData? vipLeagueUserData;
    public LeagueUserData? leagueUserData;
    public CupUserData? cupUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public ClientVersionUserData? versionData;
    public TeamUserData? teamUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
    public FinancesUserData? financesUserData;
    public SquadUserData? squadUserData;
    public CareerXPUserData? careerXPUserData;
    public PackUserData? packUserData;
    public GameStateUserData? gameStateUserData;
    public StoreUserData? storeUserData;
    public FreeRewardUserData? freeRewardUserData;
    public SponsorUserData? sponsorUserData;
    public TrainingUserData? trainingUserData;
    public PlayerUserData? playerUserData;
    public ScoutingUserData? scoutingUserData;
    public NewsUserData? newsUserData;

    /// <summary>One record out of a map from class name to JSON; none when it is missing or unreadable.</summary>
    public static T? Parse<T>(Dictionary<string, string> inData) where T : PlayfabData, new() =>
        RecordTexts.Read<T>(inData);

    /// <summary>Replaces every record, with none where the map lacks it.</summary>
    public void Parse(Dictionary<string, string> inData)
    {
        // The key is the name of the type argument, so renaming a record class loses sight of its
        // stored text. A new record needs a field above and a line here, or it stays unread. This
        // is no merge: a record that is absent or fails to parse becomes null even if the field
        // held one before, and a failure in one does not stop the others.
        leagueUserData = Parse<LeagueUserData>(inData);
        cupUserData = Parse<CupUserData>(inData);
        superLeagueCupUserData = Parse<SuperLeagueCupUserData>(inData);
        versionData = Parse<ClientVersionUserData>(inData);
        teamUserData = Parse<TeamUserData>(inData);
        teamCustomisationUserData = Parse<TeamCustomisationUserData>(inData);
        financesUserData = Parse<FinancesUserData>(inData);
        squadUserData = Parse<SquadUserData>(inData);
        careerXPUserData = Parse<CareerXPUserData>(inData);
        packUserData = Parse<PackUserData>(inData);
        gameStateUserData = Parse<GameStateUserData>(inData);
        playerUserData = Parse<PlayerUserData>(inData);
        sponsorUserData = Parse<SponsorUserData>(inData);
        storeUserData = Parse<StoreUserData>(inData);
        freeRewardUserData = Parse<FreeRewardUserData>(inData);
        trainingUserData = Parse<TrainingUserData>(inData);
        scoutingUserData = Parse<ScoutingUserData>(inData);
        newsUserData = Parse<NewsUserData>(inData);
        vipLeagueUserData = Parse<VIPLeagueUserData>(inData);
    }

    /// <summary>Gives a club read from somebody else's records the least that it needs to be shown and played.</summary>
    public void Validate(bool inIsBotTeam, Databases inTables)
    {
        // The order below matters, because later steps take records that earlier ones have
        // handled.
        LeagueUserData.Validate(ref leagueUserData);
        PlayerUserData.Validate(ref playerUserData);
        TeamUserData.Validate(ref teamUserData, squadUserData, inTables);
        SponsorUserData.Validate(ref sponsorUserData, inTables);
        // Has to follow the sponsor step, as it copies the current sponsor's id onto the shirt, or
        // -1 when there is none.
        TeamCustomisationUserData.Validate(ref teamCustomisationUserData, sponsorUserData, inTables);
        // Takes the team record by reference as well, so it can change what the team step left.
        SquadUserData.Validate(ref teamUserData, ref squadUserData);
        FreeRewardUserData.Validate(ref freeRewardUserData);
    }
}
