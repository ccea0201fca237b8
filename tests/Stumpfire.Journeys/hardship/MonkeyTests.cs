namespace Stumpfire.Journeys;

/// <summary>A short run of <c>./dev monkey</c>, from each age of career.</summary>
public class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, MonkeyLife.StartCount)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_breaks_nothing(int seed)
    {
        var life = MonkeyLife.Live(seed, actions: 300);

        Assert.True(life.Fault is null, life.Fault);
    }
}
