using System.Security.Cryptography;

namespace Stumpfire.Net;

/// <summary>The cipher of a packet type.</summary>
public enum PacketEncryptionMode
{
    None,
    AES,
    RSA,
}

/// <summary>A session's auth code and ciphers. A cipher that fails is logged and gives none.</summary>
public interface ISessionSecurity
{
    void OnStart();
    void RegenerateAuthCredentials();
    byte[]? GetAuthCode();

    /// <summary>Whether this is the server's signature over the current auth code.</summary>
    bool VerifyAuthCode(byte[]? inVerificationCode);

    byte[]? EncryptData(PacketEncryptionMode inMode, byte[] inData);
    byte[]? EncryptData(PacketEncryptionMode inMode, byte[] inData, int inOffset, int inLength);
    byte[]? DecryptData(PacketEncryptionMode inMode, byte[] inData);
    byte[]? DecryptData(PacketEncryptionMode inMode, byte[] inData, int inOffset, int inLength);
    short GetNextPacketNumber();
}

/// <summary>Draws the auth code, which reaches the server under RSA and is the AES key from then on.</summary>
public sealed class SessionSecurity : ISessionSecurity
{
    private readonly SecurityAES mAES = new();
    private readonly SecurityRSA mRSA = new();
    private readonly AtomicShort mPacketNumber = new(0, inResetAtMaxValue: true);

    // The host and the loop thread both send, and the platform's ciphers serve one thread at a time.
    private readonly Lock mLock = new();
    private byte[]? mAuthCode;

    public void OnStart()
    {
        mRSA.Start();
        RegenerateAuthCredentials();
    }

    public void RegenerateAuthCredentials()
    {
        lock (mLock)
        {
            mAuthCode = RandomNumberGenerator.GetBytes(CommonConfig.authCodeByteLength);
            mAES.PrepareCyphers(mAuthCode);
        }
    }

    public byte[]? GetAuthCode() => mAuthCode;

    public bool VerifyAuthCode(byte[]? inVerificationCode)
    {
        lock (mLock)
            return mRSA.Verify(mAuthCode ?? throw new HLWException("Auth Code is null"), inVerificationCode ?? []);
    }

    public byte[]? EncryptData(PacketEncryptionMode inMode, byte[] inData) =>
        inMode == PacketEncryptionMode.None ? inData : EncryptData(inMode, inData, 0, inData.Length);

    public byte[]? DecryptData(PacketEncryptionMode inMode, byte[] inData) =>
        inMode == PacketEncryptionMode.None ? inData : DecryptData(inMode, inData, 0, inData.Length);

    public byte[]? EncryptData(PacketEncryptionMode inMode, byte[] inData, int inOffset, int inLength) =>
        Apply(inMode, inData, inOffset, inLength, static (cipher, block) => cipher.Encrypt(block));

    public byte[]? DecryptData(PacketEncryptionMode inMode, byte[] inData, int inOffset, int inLength) =>
        Apply(inMode, inData, inOffset, inLength, static (cipher, block) => cipher.Decrypt(block));

    public short GetNextPacketNumber() => mPacketNumber.IncrementValue();

    private static byte[] CopyBlock(byte[] inData, int inOffset, int inLength)
    {
        if (inOffset < 0)
            throw new HLWException("Invalid Offset");
        if (inLength <= 0)
            throw new HLWException("Invalid Length");

        return inLength <= inData.Length - inOffset
            ? inData[inOffset..(inOffset + inLength)]
            : throw new HLWException("Overflow");
    }

    private byte[]? Apply(
        PacketEncryptionMode inMode,
        byte[] inData,
        int inOffset,
        int inLength,
        Func<ICipher, ReadOnlySpan<byte>, byte[]> inOperation)
    {
        lock (mLock)
        {
            return LogsAPI.Attempt(() => inMode switch
            {
                PacketEncryptionMode.None => CopyBlock(inData, inOffset, inLength),
                PacketEncryptionMode.AES => inOperation(mAES, inData.AsSpan(inOffset, inLength)),
                PacketEncryptionMode.RSA => inOperation(mRSA, inData.AsSpan(inOffset, inLength)),
                _ => null,
            });
        }
    }
}

/// <summary>Encrypts or decrypts one whole payload.</summary>
internal interface ICipher
{
    byte[] Encrypt(ReadOnlySpan<byte> inData);
    byte[] Decrypt(ReadOnlySpan<byte> inData);
}
