namespace Stumpfire.Net.Tests;

public class LoopTests
{
    private static readonly byte[] Answer = Wire.Pack(Wire.Lobby, Wire.Container(1, Wire.Body()));

    [Theory]
    [InlineData(0, 3, false, "0 1000 2000 end 2000")]
    [InlineData(3000, 0, false, "0 1000 end 2000")]
    [InlineData(0, 3, true, "0 1000 2000 3000 end 3000")]
    [InlineData(3000, 0, true, "0 1000 2000 end 3000")]
    public void ALoopSendsUntilALimitAndAnyAnswerCountsAfresh(long maxTime, int maxSends, bool isAnsweredOnce, string expected)
    {
        using var rig = new Rig();
        var start = rig.Now + 100;
        var loop = PacketAPI.CreateLoop(new(
            PacketType.Lobby, PacketLoopMode.UntilReceived, maxTime, maxSends, 1000,
            (_, _) => false, _ => rig.Host.Note($"{rig.Now - start}"), _ => rig.Host.Note($"end {rig.Now - start}"), 1));
        loop.Start();
        rig.Frame();
        if (isAnsweredOnce)
            rig.Deliver(Answer);

        rig.Play(6000);
        Assert.Equal(expected, string.Join(' ', rig.Host.Events));
    }

    [Fact]
    public async Task AnswersAndTimeOutsOnDifferentThreadsDoNotDeadlock()
    {
        const int Rounds = 20_000;
        var rig = new Rig();
        var (answers, timeOuts) = (0, 0);
        var loops = Enumerable.Range(0, 4).Select(_ => PacketAPI.CreateLoop(new(
            PacketType.Lobby, PacketLoopMode.UntilReceived, 0, 1, 100,
            (_, _) => ++answers > 0, _ => { }, _ => timeOuts++, 1))).ToList();
        var starts = 0;

        await Task.WhenAll(Repeat(() => rig.Deliver(Answer)), Repeat(Update)).WaitAsync(TimeSpan.FromSeconds(60));
        Update();
        rig.Dispose();
        Assert.Equal(starts, answers + timeOuts);

        void Update()
        {
            rig.Skip(100);
            LoopManager.instance!.Manual_UpdateLoops();
        }

        Task Repeat(Action step) => Task.Run(() =>
        {
            for (var i = 0; i < Rounds; i++)
            {
                Interlocked.Add(ref starts, loops.Count(loop => loop.Start()));
                step();
            }
        });
    }
}
