using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine.Tests;

public class NativeHeapTests : EngineTest
{
    private const int Block = 4096, Blocks = 16_384;

    /// <summary>
    /// What native code frees between screens stays resident until a trim gives its pages back, which comes on the frames'
    /// clock: a tool that plays faster than real time gives memory back as often, for the same play, as a player's game.
    /// </summary>
    [Fact]
    public unsafe void TheFreePagesAreGivenBackOnTheFramesClock()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Start();
        var trims = NativeHeap.Trims;

        // Small blocks come from the heap rather than from a mapping of their own, and the last kept holds the heap's top,
        // so that only a trim can give back the pages below it.
        var blocks = new void*[Blocks];
        for (var index = 0; index < Blocks; index++)
            new Span<byte>(blocks[index] = NativeMemory.Alloc(Block), Block).Fill(1);
        var kept = NativeMemory.Alloc(Block);
        foreach (var block in blocks)
            NativeMemory.Free(block);
        var resident = Environment.WorkingSet;

        Driver.RunUntil(() => NativeHeap.Trims > trims, seconds: 11);
        var given = Stopwatch.StartNew();
        while (resident - Environment.WorkingSet < (long)Block * Blocks / 2 && given.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Yield();
        NativeMemory.Free(kept);
        Assert.True(resident - Environment.WorkingSet >= (long)Block * Blocks / 2, $"{(resident - Environment.WorkingSet) >> 20} MB given back");

        Driver.RunFor(25);
        Assert.Equal(3, NativeHeap.Trims - trims);

        // A screen left gives back a second later, and the ten seconds count from then.
        NativeHeap.GiveBackSoon();
        Driver.RunFor(1.5f);
        Assert.Equal(4, NativeHeap.Trims - trims);
        Driver.RunFor(8);
        Assert.Equal(4, NativeHeap.Trims - trims);
    }
}
