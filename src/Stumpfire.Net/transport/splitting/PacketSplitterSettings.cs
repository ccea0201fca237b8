namespace Stumpfire.Net;

/// <summary>The two ways to carry a packet that is too large for a datagram: without and with acknowledgements.</summary>
public enum PacketAPISplitter
{
    FastSplitter,
    TransactionSplitter,
}

/// <summary>Which packets one splitter may take.</summary>
public sealed class PacketSplitterSettings(
    bool inEnabled,
    PacketType[]? inPacketTypeFilter,
    PacketAPIMode[]? inPacketAPIModeFilter,
    bool inFilterMessageUniqueIds,
    short[]? inValidMessageUniqueIds)
{
    public PacketSplitterSettings(PacketAPISplitter inKind, bool inEnabled, short[]? inValidMessageUniqueIds) : this(
        inEnabled,
        GetDefaultPacketTypes(inKind),
        GetDefaultPacketAPIModes(inKind),
        GetDefaultPacketFilterMessageUniqueIds(inKind),
        inValidMessageUniqueIds)
    {
    }

    public static PacketType[] GetDefaultPacketTypes(PacketAPISplitter inKind) =>
        [inKind == PacketAPISplitter.FastSplitter ? PacketType.Lobby : PacketType.Game];

    public static PacketAPIMode[] GetDefaultPacketAPIModes(PacketAPISplitter inKind) =>
        [inKind == PacketAPISplitter.FastSplitter ? PacketAPIMode.Server : PacketAPIMode.Client, PacketAPIMode.Network];

    public static bool GetDefaultPacketFilterMessageUniqueIds(PacketAPISplitter inKind) =>
        inKind == PacketAPISplitter.TransactionSplitter;

    public bool IsEnabled() => inEnabled;
    public PacketType[]? GetPacketTypeFilter() => inPacketTypeFilter;
    public PacketAPIMode[]? GetPacketAPIModeFilter() => inPacketAPIModeFilter;
    public bool GetFilterMessageUniqueIds() => inFilterMessageUniqueIds;
    public short[]? GetValidMessageUniqueIds() => inValidMessageUniqueIds;
    public bool IsMessageUniqueIDValid(short inID) => !inFilterMessageUniqueIds || inValidMessageUniqueIds?.Contains(inID) == true;
    public bool IsPacketAPIModeValid(PacketAPIMode inMode) => inPacketAPIModeFilter?.Contains(inMode) == true;
    public bool IsPacketTypeValid(PacketType inType) => inPacketTypeFilter?.Contains(inType) == true;

    public bool CanSplitPacket(PacketType inType, PacketAPIMode inMode) =>
        inEnabled && IsPacketAPIModeValid(inMode) && IsPacketTypeValid(inType);

    /// <summary>Whether the packet's message may be split; when its id is the obstacle, the log says what to do.</summary>
    internal bool IsPacketMessageValid(IPacket inPacket, string inSplitterName)
    {
        if ((inPacket as IMessageContainer)?.GetContainer().GetUniqueMessageIdentifier() is not { } id)
            return false;
        if (IsMessageUniqueIDValid(id))
            return true;

        LogsAPI.Log($"[{inSplitterName}] TrySplit - Message unique id not available for splitting - {id}"
            + " - consider adding message unique id to ClientAPI.TryCreateSession method / or trim message content");
        return false;
    }
}

/// <summary>The settings of both splitters.</summary>
public sealed class PacketAPISplitterSettings(PacketSplitterSettings inFast, PacketSplitterSettings inTransaction)
{
    public PacketAPISplitterSettings(bool inFastEnabled, bool inTransactionEnabled, short[]? inValidTransactionMessageIds) : this(
        new PacketSplitterSettings(PacketAPISplitter.FastSplitter, inFastEnabled, null),
        new PacketSplitterSettings(PacketAPISplitter.TransactionSplitter, inTransactionEnabled, inValidTransactionMessageIds))
    {
    }

    public PacketSplitterSettings GetFastSplitterSettings() => inFast;
    public PacketSplitterSettings GetTransactionSplitterSettings() => inTransaction;
    public bool IsAnySplitterEnabled() => inFast.IsEnabled() || inTransaction.IsEnabled();
}
