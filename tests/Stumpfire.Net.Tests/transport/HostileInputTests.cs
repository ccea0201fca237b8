/*
 * Feeds a logged-in client damaged copies of real server messages and checks that it neither
 * throws, allocates without bound nor stops working. RecordASession collects the samples; each
 * round then starts new requests through AwaitAnswers and delivers a batch changed by Damage.
 * StillWorks ends with one ordinary request.
 */
namespace Stumpfire.Net.Tests;

public class HostileInputTests
{
    private const int Datagrams = 100_000;
    private const int DatagramsPerRound = 250;
    private const int MaxBytesPerDatagram = 256 * 1024;

    /// <summary>Most damage is done before encryption, or hardly any of it would get past the cipher.</summary>
    [Fact]
    public void RandomCutAndFlippedDatagramsDoNoHarm()
    {
        using var rig = new Rig().LoggedIn();
        var samples = RecordASession(rig);
        // The fixed seed gives the same choices on each run, so a failure can be repeated.
        var random = new Random(16);
        // At 1 the link loses everything in both directions, so the client hears only what is
        // delivered by hand.
        rig.Server.Link.Trouble = 1;

        // The first failure loads what a stack trace needs.
        rig.Deliver([0]);
        for (var round = 0; round < Datagrams / DatagramsPerRound; round++)
        {
            AwaitAnswers(rig, round);
            for (var i = 0; i < DatagramsPerRound; i++)
            {
                var (type, plain) = samples[random.Next(samples.Count)];
                var datagram = random.Next(8) == 0
                    ? Damage(rig.Server.Seal(type, plain), random)
                    : rig.Server.Seal(type, Damage(plain, random));
                var before = GC.GetAllocatedBytesForCurrentThread();
                rig.Deliver(datagram);
                // Counts only this thread, which is the one that handles the datagram.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MaxBytesPerDatagram);
            }

            Assert.DoesNotContain(new NullReferenceException().Message, rig.ReadLog());
            rig.Host.Log.Clear();
        }

        // The events were cleared after the recording, so this one came from the altered
        // datagrams: some got far enough to be acted on.
        Assert.Contains("entered", rig.Host.Events);
        StillWorks(rig);
    }

    private static List<(short Type, byte[] Plain)> RecordASession(Rig rig)
    {
        rig.Server.Seat(2, "ana");
        rig.Server.Seat(3, "bo");
        rig.Server.Say(2, "hello");
        rig.Server.Set("overs", "20");
        rig.Server.SendLarge(Blob.ID, Blob.Of(600).Body());
        rig.Create();
        rig.Until(() => rig.Host.Events.Contains("entered"));
        rig.Queue();
        rig.Play(6000);
        rig.Host.Events.Clear();
        // Keeps one sample for each type, length and first byte, so frequent pings don't crowd out
        // rare messages. Admin and Split are added by hand because the server sends neither.
        var oneOfEach = rig.Server.Sent.DistinctBy(sent => (sent.Type, sent.Plain.Length, sent.Plain[0]));
        return [.. oneOfEach, (Wire.Admin, [1]), (Wire.Split, [1])];
    }

    /// <summary>Starts requests afresh, so that the damaged answers find loops that read them.</summary>
    private static void AwaitAnswers(Rig rig, int round)
    {
        ForgetRequests();
        if (round % 2 == 0)
            rig.Create();
        else
            rig.Queue();
        rig.Client.OnUpdate();
    }

    private static void ForgetRequests()
    {
        LobbyManager.instance!.Stop(true);
        MatchmakingManager.instance!.Stop(true);
    }

    /// <summary>
    /// A quarter are cut short, possibly to nothing, a quarter get a random tail, and half have one
    /// bit flipped. It works on a copy, as samples are used again, and needs at least one byte.
    /// </summary>
    private static byte[] Damage(byte[] original, Random random)
    {
        var bytes = original[..];
        switch (random.Next(4))
        {
            case 0:
                return bytes[..random.Next(bytes.Length)];
            case 1:
                random.NextBytes(bytes.AsSpan(random.Next(bytes.Length)));
                return bytes;
            default:
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
        }
    }

    private static void StillWorks(Rig rig)
    {
        ForgetRequests();
        rig.Play(1000);
        // Nothing reached the server while all was lost, so it still has the client seated from
        // the recording and answers with the lobby's code.
        rig.Server.Link.Trouble = 0;
        rig.Host.Events.Clear();
        rig.AskForLobby();
        rig.Expect($"in {TestServer.LobbyCode}");
    }
}
