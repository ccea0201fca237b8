namespace Stumpfire.Net;

/// <summary>The player's id and session ticket at the game's backend.</summary>
public sealed class AuthData(string inPlayfabID, string inPlayfabSessionID)
{
    private readonly string mPlayfabID = inPlayfabID;
    private readonly string mPlayfabSessionID = inPlayfabSessionID;

    public string GetPlayfabID() => mPlayfabID;
    public string GetPlayfabSessionID() => mPlayfabSessionID;
}

/// <summary>What the server said when it let the player in.</summary>
public sealed class AuthResultData(RSPAuthSuccessStatus inResponse = RSPAuthSuccessStatus.Successfull, long inPlayerServerID = -1)
{
    private readonly RSPAuthSuccessStatus mResponse = inResponse;
    private readonly long mPlayerServerID = inPlayerServerID;

    public RSPAuthSuccessStatus GetResponse() => mResponse;
    public long GetPlayerServerID() => mPlayerServerID;
}
