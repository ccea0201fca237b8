namespace Stumpfire.Net;

/// <summary>Who this client is to the server, and what protects their traffic.</summary>
public interface ISession
{
    ISessionData GetData();
    ISessionSecurity GetSecurity();
}

/// <summary>The id that the server gave this client, and its ping counter.</summary>
public interface ISessionData
{
    void SetClientSessionID(long inID);
    short GetNextPingIDNumber();
    long GetClientSessionID();
    bool IsClientSessionIDValid();
}

/// <summary>A socket's session; it outlasts a disconnect and a restart.</summary>
public sealed class Session : ISession
{
    private readonly SessionData mData = new();
    private readonly SessionSecurity mSecurity = new();

    public void OnStart() => mSecurity.OnStart();
    public ISessionData GetData() => mData;
    public ISessionSecurity GetSecurity() => mSecurity;
}

/// <inheritdoc cref="ISessionData"/>
public sealed class SessionData : ISessionData
{
    private readonly AtomicShort mPingNumber = new(0, inResetAtMaxValue: true);
    private long mClientSessionID = CommonConfig.invalidSessionID;

    public void SetClientSessionID(long inID) =>
        mClientSessionID = inID >= 0 ? inID : throw new HLWException("Invalid Client Session ID");

    public short GetNextPingIDNumber() => mPingNumber.IncrementValue();
    public long GetClientSessionID() => mClientSessionID;
    public bool IsClientSessionIDValid() => mClientSessionID >= 0;
}
