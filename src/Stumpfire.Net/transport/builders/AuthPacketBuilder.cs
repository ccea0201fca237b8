/*
 * Collects the login details and sends them as a pooled ORDAuthRequest inside an AuthPacket. The
 * With methods may come in any order or be left out; sending then calls Fill. The packet goes to
 * the server's ID without a packet number, because the defaults of PacketBuilder are not
 * overridden.
 */
namespace Stumpfire.Net;

/// <summary>The one stage of <see cref="AuthPacketBuilder"/>.</summary>
public interface IAuthPacketPacker : IPacketSender
{
    IAuthPacketPacker WithAuthCode(byte[]? inAuthCode);
    IAuthPacketPacker WithPlayfabSessionID(string inSessionID);
    IAuthPacketPacker WithPlayfabID(string inPlayerID);
}

/// <summary>Builds the login request.</summary>
public sealed class AuthPacketBuilder : PacketBuilder<AuthPacket>, IAuthPacketPacker
{
    private byte[]? mAuthCode;
    private string mPlayfabSessionID = "";
    private string mPlayfabID = "";

    /// <summary>
    /// Keeps the array itself, not a copy, so it must not change before the packet is sent.
    /// </summary>
    public IAuthPacketPacker WithAuthCode(byte[]? inAuthCode)
    {
        mAuthCode = inAuthCode;
        return this;
    }

    public IAuthPacketPacker WithPlayfabSessionID(string inSessionID)
    {
        mPlayfabSessionID = inSessionID;
        return this;
    }

    public IAuthPacketPacker WithPlayfabID(string inPlayerID)
    {
        mPlayfabID = inPlayerID;
        return this;
    }

    /// <summary>
    /// IsResetted tests for these same values, so a new field belongs in both.
    /// </summary>
    public override void Reset() => (mAuthCode, mPlayfabSessionID, mPlayfabID) = (null, "", "");

    public override bool IsResetted() => (mAuthCode, mPlayfabSessionID, mPlayfabID) is (null, "", "");

    protected override void Fill(AuthPacket inPacket)
    {
        var request = PoolsAPI.Get<ORDAuthRequest>();
        (request.authCode, request.playfabSessionID, request.playfabID) = (mAuthCode, mPlayfabSessionID, mPlayfabID);
        inPacket.Setup(request);
    }
}
