using System.Collections.Immutable;

namespace Stumpfire.Net;

/// <summary>Offers each decoded packet to the handlers of its type, then to every running resend loop.</summary>
public sealed class HandlerManager
{
    private readonly Lock mLock = DispatchLock.shared;

    // Immutable lists, because handlers and loops come and go in the middle of a dispatch.
    private readonly Dictionary<PacketType, ImmutableArray<HandlerEntry>> mHandlers = [];
    private ImmutableArray<PacketLoop> mLoops = [];

    public void OnStart() => PoolsAPI.TryRegisterPool<HandlerEntry>();

    public void Stop()
    {
        lock (mLock)
            mHandlers.Clear();
    }

    public HandlerEntry AddHandler<T>(PacketType inType, T inHandler) where T : IPacketHandler =>
        AddHandler(inType, inHandler is null ? null : inHandler.OnProcessPacket);

    public HandlerEntry AddHandler(PacketType inType, Action<IPacketExtractor>? inAction)
    {
        if (inAction is null)
            throw new HLWException("Packet Handler is Null");

        var entry = PoolsAPI.Get<HandlerEntry>();
        entry.Setup(inAction);
        lock (mLock)
            mHandlers[inType] = HandlersOf(inType).Add(entry);
        return entry;
    }

    /// <summary>An entry that was found goes back to its pool, and the caller must forget it.</summary>
    public bool RemoveHandler(PacketType inType, HandlerEntry inEntry)
    {
        lock (mLock)
        {
            if (!HandlersOf(inType).Contains(inEntry ?? throw new HLWException("Packet Handler Entry is Null")))
                return false;

            mHandlers[inType] = HandlersOf(inType).Remove(inEntry);
            inEntry.ReturnToPool();
            return true;
        }
    }

    public void RegisterLoop(PacketLoop inLoop)
    {
        lock (mLock)
            mLoops = mLoops.Add(PacketLoop.Require(inLoop));
    }

    public void UnregisterLoop(PacketLoop inLoop)
    {
        lock (mLock)
            mLoops = mLoops.Remove(PacketLoop.Require(inLoop));
    }

    public void TriggerHandlers(IPacket inPacket, IPacketHeader inHeader, ISocketManager inSocket)
    {
        using var extractor = PoolsAPI.Get<PacketExtractor>();
        extractor.Setup(inPacket, inHeader);

        var type = inPacket.GetPacketType();
        var (messageID, length) = inPacket is IMessageContainer
            ? (extractor.GetUniqueMessageIdentifier(), extractor.GetDataLength())
            : default;
        inSocket.GetTraceManager().TryTracePacketRead(type, messageID, inHeader, length);

        lock (mLock)
        {
            var loops = mLoops;
            foreach (var entry in HandlersOf(type))
            {
                // An entry that an earlier handler removed may already serve another packet type.
                if (HandlersOf(type).Contains(entry))
                    entry.OnProcessPacket(extractor);
            }

            foreach (var loop in loops)
                loop.OnProcessPacket(extractor);
        }
    }

    private ImmutableArray<HandlerEntry> HandlersOf(PacketType inType) => mHandlers.GetValueOrDefault(inType, []);
}
