using System.Security.Cryptography;

namespace Stumpfire.Net;

/// <summary>
/// AES-128 keyed with the auth code. ECB hides neither repeats nor tampering, but it is what the server speaks.
/// </summary>
public sealed class SecurityAES : ICipher
{
    public const string mAlgorithmName = "AES/ECB/PKCS5PADDING";

    private readonly Aes mCipher = Aes.Create();

    public void PrepareCyphers(byte[] inAuthCode) => mCipher.Key = inAuthCode;

    public byte[] Encrypt(ReadOnlySpan<byte> inData) => mCipher.EncryptEcb(inData, PaddingMode.PKCS7);

    public byte[] Decrypt(ReadOnlySpan<byte> inData) => mCipher.DecryptEcb(inData, PaddingMode.PKCS7);
}
