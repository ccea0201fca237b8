namespace Stumpfire.Rules.Shell;

/// <summary>Asks for the bots of a game mode.</summary>
public class RequestGetBots : RequestBase
{
    public short gameModeType;
}

/// <summary>A bot account and its variables.</summary>
public class BotData
{
    public string playfabID = "";
    public PlayerVariable[] playerVariables = [];
}

/// <summary>A named value of an account, with the name of its type.</summary>
public class PlayerVariable
{
    public const string vString = "vString";
    public const string vLong = "vLong";
    public string vName = "";
    public string vValue = "";
    public string vType = vString;
}

/// <summary>The bots of a game mode.</summary>
public class GetBotsResult
{
    public BotData[] bots = [];
}

/// <summary>A cricketer's tally.</summary>
public class StatisticsData
{
    public PlayerDatabaseEntry? entry;
    public int goalCount;
}
