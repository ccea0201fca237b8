namespace Stumpfire.Net;

/// <summary>The datagram layouts, the cipher of each packet type, the splitters, and whether the layer has threads.</summary>
public sealed class PacketAPISettings(
    PacketAPIMode inWriteMode,
    PacketAPIMode inReadMode,
    Dictionary<PacketType, PacketEncryptionMode>? inPacketTranslationModes,
    PacketAPISplitterSettings? inSplitterSettings,
    bool inCreateThreads)
{
    private readonly PacketAPIMode mWriteMode = inWriteMode;
    private readonly PacketAPIMode mReadMode = inReadMode;
    private readonly bool mCreateThreads = inCreateThreads;

    private readonly PacketAPISplitterSettings mSplitterSettings = inSplitterSettings ?? new(false, false, null);

    private readonly Dictionary<PacketType, PacketEncryptionMode> mPacketTranslationModes =
        inPacketTranslationModes ?? GetDefaultPacketTranslationModes();

    /// <summary>A client's settings; only the listed messages may be larger than a datagram.</summary>
    public PacketAPISettings(bool inCreateThreads, short[]? inTransactionSplitterValidMessageUniqueIds)
        : this(
            PacketAPIMode.Client,
            PacketAPIMode.Server,
            null,
            new(false, true, inTransactionSplitterValidMessageUniqueIds),
            inCreateThreads)
    {
    }

    public static Dictionary<PacketType, PacketEncryptionMode> GetDefaultPacketTranslationModes() => new()
    {
        [PacketType.Game] = PacketEncryptionMode.AES,
        [PacketType.Session] = PacketEncryptionMode.AES,
        [PacketType.SplitTransaction] = PacketEncryptionMode.AES,
        [PacketType.Auth] = PacketEncryptionMode.RSA,
        [PacketType.Admin] = PacketEncryptionMode.RSA,
        [PacketType.Service] = PacketEncryptionMode.None,
        [PacketType.Lobby] = PacketEncryptionMode.None,
        [PacketType.Split] = PacketEncryptionMode.None,
        [PacketType.Count] = PacketEncryptionMode.None,
    };

    public PacketAPIMode GetWritePacketAPIMode() => mWriteMode;
    public PacketAPIMode GetReadPacketAPIMode() => mReadMode;
    public bool GetCreateThreads() => mCreateThreads;
    public PacketAPISplitterSettings GetPacketSplitterSettings() => mSplitterSettings;
    public PacketEncryptionMode GetPacketEncryptionMode(PacketType inType) => mPacketTranslationModes.GetValueOrDefault(inType);
}
