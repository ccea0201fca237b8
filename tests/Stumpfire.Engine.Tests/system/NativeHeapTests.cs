namespace Stumpfire.Engine.Tests;

public class NativeHeapTests : EngineTest
{
    /// <summary>A tool that plays faster than real time gives memory back as often, for the same play, as a player's game.</summary>
    [Fact]
    public void TheFreePagesAreGivenBackOnTheFramesClock()
    {
        NativeHeap.Start();
        var trims = NativeHeap.Trims;

        Driver.RunUntil(() => NativeHeap.Trims > trims, seconds: 11);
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
