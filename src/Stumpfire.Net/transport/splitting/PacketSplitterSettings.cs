/*
 * Holds the rules that decide which packets each splitter may take. CanSplitPacket judges by the
 * enabled flag, packet type and API mode, while IsPacketMessageValid judges by the message's id;
 * neither calls the other, and both TrySplit methods use only the second. By default the fast
 * splitter takes lobby packets in Server or Network mode with any message id, and the transaction
 * splitter takes game packets in Client or Network mode with listed ids only.
 */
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
    private readonly bool mSplitterEnabled = inEnabled;
    private readonly PacketType[]? mPacketTypeFilter = inPacketTypeFilter;
    private readonly PacketAPIMode[]? mPacketAPIModeFilter = inPacketAPIModeFilter;
    private readonly bool mFilterMessageUniqueIds = inFilterMessageUniqueIds;
    private readonly short[]? mValidMessageUniqueIds = inValidMessageUniqueIds;

    /// <summary>
    /// Fills the filters from the defaults for the kind. A null id list is harmless for the fast
    /// splitter, whose id filter is off, but makes the transaction splitter refuse every id.
    /// </summary>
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

    public bool IsEnabled() => mSplitterEnabled;
    public PacketType[]? GetPacketTypeFilter() => mPacketTypeFilter;
    public PacketAPIMode[]? GetPacketAPIModeFilter() => mPacketAPIModeFilter;
    public bool GetFilterMessageUniqueIds() => mFilterMessageUniqueIds;
    public short[]? GetValidMessageUniqueIds() => mValidMessageUniqueIds;
    /// <summary>
    /// With the filter off the list is not consulted. With it on and a list of 7 and 9, id 9 passes
    /// and 8 fails; a null list passes nothing.
    /// </summary>
    public bool IsMessageUniqueIDValid(short inID) =>
        !mFilterMessageUniqueIds || mValidMessageUniqueIds?.Contains(inID) == true;
    /// <summary>
    /// A null or empty filter admits nothing, here and in IsPacketTypeValid; it does not mean "no
    /// restriction".
    /// </summary>
    public bool IsPacketAPIModeValid(PacketAPIMode inMode) => mPacketAPIModeFilter?.Contains(inMode) == true;
    public bool IsPacketTypeValid(PacketType inType) => mPacketTypeFilter?.Contains(inType) == true;

    public bool CanSplitPacket(PacketType inType, PacketAPIMode inMode) =>
        mSplitterEnabled && IsPacketAPIModeValid(inMode) && IsPacketTypeValid(inType);

    /// <summary>Whether the packet's message may be split; when its id is the obstacle, the log says what to do.</summary>
    internal bool IsPacketMessageValid(IPacket inPacket, string inSplitterName)
    {
        // A packet that is not a message container yields null here and is refused without a log
        // line, unlike one whose id is merely not listed.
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
    private readonly PacketSplitterSettings mFastSplitterSettings = inFast;
    private readonly PacketSplitterSettings mTransactionSplitterSettings = inTransaction;

    public PacketAPISplitterSettings(bool inFastEnabled, bool inTransactionEnabled, short[]? inValidTransactionMessageIds) : this(
        new PacketSplitterSettings(PacketAPISplitter.FastSplitter, inFastEnabled, null),
        new PacketSplitterSettings(PacketAPISplitter.TransactionSplitter, inTransactionEnabled, inValidTransactionMessageIds))
    {
    }

    public PacketSplitterSettings GetFastSplitterSettings() => mFastSplitterSettings;
    public PacketSplitterSettings GetTransactionSplitterSettings() => mTransactionSplitterSettings;
    /// <summary>
    /// PacketSplitter.OnStart asks this before creating its worker; one enabled splitter is enough,
    /// since a single worker serves both.
    /// </summary>
    public bool IsAnySplitterEnabled() => mFastSplitterSettings.IsEnabled() || mTransactionSplitterSettings.IsEnabled();
}
