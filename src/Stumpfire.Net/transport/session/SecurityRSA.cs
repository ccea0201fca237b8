using System.Numerics;
using System.Security.Cryptography;

namespace Stumpfire.Net;

/// <summary>
/// What the server's public key can do: seal for the server, and open or verify what the server sealed or signed.
/// </summary>
public sealed class SecurityRSA : ICipher
{
    public const string mAlgorithmName = "RSA/ECB/OAEPWITHSHA-256ANDMGF1PADDING";
    public const string mSignAlgorithmName = "SHA256withRSA";

    private const int HashLength = SHA256.HashSizeInBytes;

    private static readonly byte[] sEmptyLabelHash = SHA256.HashData([]);

    private RSA mPublicKey = null!;

    public static string ReadClientCertificate() => ClientCertificateData.GetClientCertificate();

    public void Start() => mPublicKey = SecurityRSAKeyReader.ReadPublicKey(ReadClientCertificate());

    public byte[] Encrypt(ReadOnlySpan<byte> inData) => mPublicKey.Encrypt(inData, RSAEncryptionPadding.OaepSHA256);

    public bool Verify(byte[] inData, byte[] inSignature) =>
        mPublicKey.VerifyData(inData, inSignature, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);

    /// <summary>The platform decrypts only with private keys, so this is OAEP decoding (RFC 8017, 7.1.2) by hand.</summary>
    public byte[] Decrypt(ReadOnlySpan<byte> inData)
    {
        var block = ApplyPublicKey(inData);
        var seed = block.AsSpan(1, HashLength);
        var body = block.AsSpan(1 + HashLength);
        Unmask(seed, body);
        Unmask(body, seed);

        var message = body[HashLength..].TrimStart((byte)0);
        return block[0] == 0 && body.StartsWith(sEmptyLabelHash) && message is [1, ..]
            ? message[1..].ToArray()
            : throw new CryptographicException("The block was not sealed by the server");
    }

    private static void Unmask(Span<byte> inTarget, ReadOnlySpan<byte> inSeed)
    {
        for (byte counter = 0; !inTarget.IsEmpty; counter++)
        {
            var mask = SHA256.HashData((byte[])[.. inSeed, 0, 0, 0, counter]);
            var length = Math.Min(HashLength, inTarget.Length);
            for (var i = 0; i < length; i++)
                inTarget[i] ^= mask[i];
            inTarget = inTarget[length..];
        }
    }

    private static BigInteger Number(ReadOnlySpan<byte> inBytes) => new(inBytes, isUnsigned: true, isBigEndian: true);

    private byte[] ApplyPublicKey(ReadOnlySpan<byte> inData)
    {
        var key = mPublicKey.ExportParameters(includePrivateParameters: false);
        var (value, modulus) = (Number(inData), Number(key.Modulus));
        if (inData.Length > key.Modulus!.Length || value >= modulus)
            throw new CryptographicException("The block is too large for the key");

        var result = BigInteger.ModPow(value, Number(key.Exponent), modulus).ToByteArray(isUnsigned: true, isBigEndian: true);
        return [.. new byte[key.Modulus.Length - result.Length], .. result];
    }
}
