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
    }
}
