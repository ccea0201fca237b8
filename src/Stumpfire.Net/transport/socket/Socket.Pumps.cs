using System.Net.Sockets;

namespace Stumpfire.Net;

public sealed partial class Socket
{
    /// <summary>The pause after each datagram, so that a burst does not overrun the peer's small buffer.</summary>
    private const int PacingMS = 1;

    private readonly ManagedQueue<RawPacket> mWriteQueue = new();
    private readonly ManagedQueue<RawPacket> mProcessingQueue = new();

    internal int unprocessedCount => mProcessingQueue.Count;

    /// <summary>Takes the datagram over and queues it for the send pump.</summary>
    public void WritePacket(RawPacket inPacket)
    {
        if (!IsConnected())
        {
            LogsAPI.Log($"WritePacket -> Ignoring Packet - Socket not Connected - Current State - {mSocketState}");
            return;
        }

        (inPacket ?? throw new HLWException("RawPacket is Null")).CheckSize();
        if (!inPacket.IsValid())
            throw new HLWException("RawPacket is Invalid");

        if (mTargetEndPoint is { } target)
            inPacket.Setup_Write_SetTargetEndPoint(target);
        if (mLatencySimulator.TryAddRawPacket(inPacket, LatencySimulator.Operation.WritePacket))
            return;

        mWriteQueue.Add(inPacket);
        mWriterThread?.Wake();
    }

    public void Manual_Send_All_Packets()
    {
        mLatencySimulator.Update(LatencySimulator.Operation.WritePacket, mWriteQueue);
        try
        {
            while (mUdpClient is { } client && mWriteQueue.TryGet() is { } packet)
            {
                Transmit(packet, client);
                Thread.Sleep(PacingMS);
            }
        }
        catch (SocketException exception)
        {
            mSocketHandler.OnSocketException(exception, this);
        }
        catch (Exception exception)
        {
            LogsAPI.Report(exception);
        }
    }

    public void Manual_Process_Read_Packets()
    {
        mLatencySimulator.Update(LatencySimulator.Operation.ReadPacket, mProcessingQueue);
        while (mProcessingQueue.TryGet() is { } packet)
        {
            using (packet)
                LogsAPI.Guard(() => Process(packet));
        }
    }

    private static void Transmit(RawPacket inPacket, UdpClient inClient)
    {
        using var packet = inPacket;
        inClient.Client.SendTo(packet.GetData()!, packet.GetEndPoint() ?? throw new HLWException("RawPacket has no Target"));
    }

    private void Process(RawPacket inPacket)
    {
        if (mPacketAPIEnabled)
            PacketReader.ReadPacket(inPacket, this);
        else
            mSocketHandler.OnRawPacketReceived(inPacket);
    }

    private void Reading(UdpClient inClient)
    {
        try
        {
            IPEndPoint? sender = null;
            var data = inClient.Receive(ref sender);
            if (sender.Address.IsIPv4MappedToIPv6)
                sender = new IPEndPoint(sender.Address.MapToIPv4(), sender.Port);
            if (data.Length > 0 && mTargetEndPoint?.Equals(sender) != false)
                Accept(sender, data);
        }
        catch (SocketException exception)
        {
            mSocketHandler.OnSocketException(exception, this);
        }
        catch (ObjectDisposedException)
        {
            // The disconnect came between two receives.
        }
    }

    private void Accept(IPEndPoint inSender, byte[] inData)
    {
        var packet = PoolsAPI.Get<RawPacket>();
        packet.Setup_Read(inSender, inData);
        if (mLatencySimulator.TryAddRawPacket(packet, LatencySimulator.Operation.ReadPacket))
            return;

        mProcessingQueue.Add(packet);
        mProcessingThread?.Wake();
    }
}
