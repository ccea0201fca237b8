/*
 * Checks when a series reads memory and which reading it reports as the peak. Both tests drive
 * Tick with made-up clock times and a made-up memory source, so neither real time nor real memory
 * decides the result.
 */
namespace Stumpfire.Journeys;

public class ResidentSeriesTests
{
    [Theory]
    [InlineData(1.0 / 60, 7)]
    [InlineData(1.0 / 15, 7)]
    [InlineData(0.4, 7)]
    [InlineData(12, 3)]
    public void MemoryIsReadOnceAtEachFiveSecondsOfTheClockWhateverTheFramesLast(double frameSeconds, int readings)
    {
        var series = new ResidentSeries(() => 100);
        for (var frame = 0; frame * frameSeconds <= 32; frame++)
            series.Tick(frame * frameSeconds, "HomeScreen", Language.English);

        // Marks 0 to 30 give seven readings within 32 seconds; frames of 12 seconds come only at
        // 0, 12 and 24, which gives three.
        Assert.Equal(readings, series.Readings.Count);
        // Each reading is the first frame at or after a mark of its own; a frame that leaps over marks is read once.
        var marks = series.Readings.Select(reading => Math.Floor(reading.Minute * 60 / ResidentSeries.Seconds + 1e-9)).ToList();
        // Equality with the sorted distinct marks means that no mark is read twice. The 1e-9 above
        // keeps a reading on a mark from rounding down to the one before.
        Assert.Equal(marks.Distinct().Order(), marks);
        Assert.All(series.Readings.Zip(marks), pair =>
            Assert.InRange(pair.First.Minute * 60 - pair.Second * ResidentSeries.Seconds, -1e-9, frameSeconds - 1e-9));
    }

    [Fact]
    public void ThePeakIsTheFirstHighestReadingWithWhereTheRunWasThen()
    {
        double[] resident = [400, 430, 480, 470, 480, 450];
        var (read, series) = (0, default(ResidentSeries));
        // Each reading takes the next value, so a seventh would run off the array.
        series = new ResidentSeries(() => resident[read++]);
        (string Doing, string Screen, Language Language)[] moments =
        [
            ("the tutorial", "MatchScreen", Language.English),
            ("bought pack EpicIAP", "PackRevealScreen", Language.English),
            ("level-up pack of level 5", "PackRevealScreen", Language.Japanese),
            ("a round of the screens", "SquadScreen", Language.Japanese),
            ("a round of the screens", "StoreScreen", Language.Japanese),
            ("switch to English", "HomeScreen", Language.English),
        ];
        foreach (var (index, (doing, screen, language)) in moments.Index())
        {
            // Doing is set before Tick because the reading made there records it.
            series.Doing = doing;
            series.Tick(index * ResidentSeries.Seconds, screen, language);
        }

        // 480 comes at indexes 2 and 4, and the first wins: 2 times 5 seconds is 10/60 of a
        // minute, printed as 0.2. The two other memory figures are zeroed so that they do not
        // affect the comparison.
        Assert.Equal(
            new ResidentReading(10.0 / 60, 480, "PackRevealScreen", "level-up pack of level 5", Language.Japanese, 0, 0),
            series.Peak!.Value with { ManagedMegabytes = 0, ArtMegabytes = 0 });
        Assert.Equal("480 MB at 0.2 min, PackRevealScreen (level-up pack of level 5), Japanese", series.Peak.ToString());
    }
}
