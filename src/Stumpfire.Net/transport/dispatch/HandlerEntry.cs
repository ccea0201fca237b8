namespace Stumpfire.Net;

/// <summary>Hears the packets of one type. It must not keep the extractor beyond the call.</summary>
public interface IPacketHandler
{
    void OnProcessPacket(IPacketExtractor inExtractor);
}

/// <summary>The registration of one handler, by which it is removed again.</summary>
public sealed class HandlerEntry : ReturnPoolObject
{
    private Action<IPacketExtractor>? mAction;

    public void Setup(IPacketHandler inHandler) => Setup(inHandler.OnProcessPacket);

    public void Setup(Action<IPacketExtractor> inAction) => mAction = inAction;

    public void OnProcessPacket(IPacketExtractor inExtractor) => mAction?.Invoke(inExtractor);

    public override void Reset() => mAction = null;

    public override bool IsResetted() => mAction is null;
}
