namespace Stumpfire.Journeys;

public class FrameFilmTests
{
    /// <summary>
    /// The pictures' changes in milliseconds, the span measured and its longest still: the ends of the span count as
    /// changes, and changes outside it are not looked at.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 100, 150, 400 }, 0, 500, 250)]
    [InlineData(new double[] { }, 0, 300, 300)]
    [InlineData(new double[] { 50, 900 }, 100, 700, 600)]
    [InlineData(new double[] { 100, 200, 300 }, 0, 320, 100)]
    public void TheLongestStillIsTheLongestGapBetweenChangesWithinTheSpan(double[] changes, double from, double until, double longest)
    {
        var film = Array.ConvertAll(changes, TimeSpan.FromMilliseconds);
        var still = FrameFilm.LongestStill(film, TimeSpan.FromMilliseconds(from), TimeSpan.FromMilliseconds(until));
        Assert.Equal(longest, still.TotalMilliseconds, 3);
    }
}
