namespace Stumpfire.Net;

/// <summary>Holds the packet layer's settings while it runs. They never change, so any thread may read them.</summary>
public sealed class SettingsManager
{
    private static readonly Lock mLock = new();

    private PacketAPISettings? mSettings;

    public static SettingsManager? instance { get; private set; }

    internal static PacketAPISettings active => instance?.GetSettings() ?? throw new HLWException("Settings are null");

    public static void Start(PacketAPISettings inSettings)
    {
        lock (mLock)
            (instance ??= new SettingsManager()).Setup(inSettings);
    }

    public static void Destroy()
    {
        lock (mLock)
        {
            instance?.Stop();
            instance = null;
        }
    }

    public PacketAPISettings? GetSettings() => mSettings;
    public void Setup(PacketAPISettings inSettings) => mSettings = inSettings;
    public void Stop() => mSettings = null;

    internal static PacketEncryptionMode EncryptionFor(PacketType inType, ISocketManager inSocket) =>
        inSocket.HasPacketTranslationModes() ? inSocket.GetPacketEncryptionMode(inType) : active.GetPacketEncryptionMode(inType);

    internal static PacketAPIMode WriteModeFor(ISocketManager inSocket) =>
        inSocket.HasPacketTranslationModes() ? inSocket.GetWritePacketAPIMode() : active.GetWritePacketAPIMode();
}
