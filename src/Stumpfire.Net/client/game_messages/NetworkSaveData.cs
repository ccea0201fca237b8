/*
 * Holds a club as a tree of plain data without any logic, with NetworkSaveData at its root. A
 * client sends its own tree in SaveDataSetup_Client, and receives the other player's in
 * OpponentSaveDataSetup_Server. Nested objects and lists start out null, so the sender has to fill
 * them and a reader has to allow for gaps.
 */
namespace Stumpfire.Net.Football;

/// <summary>A club as it travels to the opponent.</summary>
public sealed class NetworkSaveData
{
    public NetworkTeamUserData? teamUserData;
    public NetworkTeamCustomisationUserData? teamCustomisationUserData;
    public NetworkSquadUserData? squadUserData;
    public NetworkStadiumUserData? stadiumUserData;
    public bool isVIP;
    public short careerXPLevel;
}

/// <summary>A colour as it is sent to a peer.</summary>
public sealed class NetworkColor
{
    /// <summary>
    /// Channels are shorts with no range check here, so whoever fills them must keep to the range
    /// the reader expects.
    /// </summary>
    public short r;
    public short g;
    public short b;
}

/// <summary>A club's colours and tactics.</summary>
public sealed class NetworkTeamUserData
{
    public NetworkColor? primaryColor;
    public NetworkColor? secondaryColor;
    public short country;
    public short formationID;
    public short playstyleID;
    public short mentalityID;
    public List<short>? teamRoles;
    public List<short>? halfTimeTactics;
}

/// <summary>A club's emblem, kits and trimmings.</summary>
public sealed class NetworkTeamCustomisationUserData
{
    public short selectedEmblemID;
    public List<short>? selectedChatMessages;
    public short selectedKitStyleID;
    public short selectedAwayKitStyleID;
    public List<short>? selectedCosmeticsIDs;
    public short unlockedStadiumLevel;
    public short selectedSponsorID;
}

/// <summary>A club's players.</summary>
public sealed class NetworkSquadUserData
{
    public List<NetworkFootballerUserData>? startingEleven;
    public List<NetworkFootballerUserData>? subFootballers;
    public List<NetworkFootballerUserData>? reserveFootballers;
}

/// <summary>One player of a club.</summary>
public sealed class NetworkFootballerUserData
{
    /// <summary>
    /// Narrower than the int id in TrimmedFootballerUserData: an unchecked cast of 40000 would
    /// arrive as -25536, so ids must stay within 32767.
    /// </summary>
    public short id;
    public short shirt;
    public float ovr01;
    public short fPosID;
    public short dupls;
    public short uLvl;
    public short fitness;
    public List<short>? fTrend;
    public short pState;
    public short visualID;
    /// <summary>
    /// A full int, unlike the short ids around it, so it must not be narrowed along with them.
    /// </summary>
    public int seed;
}

/// <summary>A club's ground.</summary>
public sealed class NetworkStadiumUserData
{
    public float locationX;
    public float locationY;
    public List<short>? colorIndex;
    public List<NetworkStadiumStandUserData>? sectionData;
    public NetworkStadiumPitchUserData? pitchData;
    /// <summary>
    /// Belongs to the ground alone, separate from the players' seeds and from the match seed in
    /// OpponentSaveDataSetup_Server.
    /// </summary>
    public int seed;
    public float urbanValue;
    public short biome;
    public short presetIndex;
    public int likeCounter;
}

/// <summary>One stand of a ground.</summary>
public sealed class NetworkStadiumStandUserData
{
    public short level;
    public short seatingId;
    public short claddingId;
    public short roofId;
}

/// <summary>The pitch of a ground.</summary>
public sealed class NetworkStadiumPitchUserData
{
    public short id;
    public bool pavedSurround;
    public short color;
    public float pitchWear01;
}
