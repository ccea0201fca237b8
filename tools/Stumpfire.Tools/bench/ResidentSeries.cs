using System.Globalization;

namespace Stumpfire.Tools;

/// <summary>One reading of resident memory, and where the run was when it was taken.</summary>
/// <param name="Minute">Minutes of the run's clock since the game was launched.</param>
/// <param name="Screen">The screen on show, by its type's name.</param>
/// <param name="Doing">What the run was doing: a pack's reveal and which pack, a match, a language switch.</param>
public readonly record struct ResidentReading(
    double Minute, double ResidentMegabytes, string Screen, string Doing, Language Language, double ManagedMegabytes,
    double ArtMegabytes)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{ResidentMegabytes:0} MB at {Minute:0.0} min, {Screen} ({Doing}), {Language}");
}

/// <summary>
/// Resident memory read at every five seconds of a run's clock, each reading told where the run was, and its highest.
/// </summary>
public sealed class ResidentSeries : IDisposable
{
    public const double Seconds = 5;

    private const double Megabyte = 1024 * 1024;

    private static readonly long PageBytes = Environment.SystemPageSize;

    private const string Header = "minute,resident_mb,screen,doing,language,managed_mb,art_mb";

    private readonly Func<double> readMegabytes;
    private double nextSecond;
    private StreamWriter? file;

    /// <param name="readMegabytes">The process's resident memory now; by default read from the kernel's page counts.</param>
    public ResidentSeries(Func<double>? readMegabytes = null) => this.readMegabytes = readMegabytes ?? ResidentMegabytes;

    /// <summary>What the run is doing, for the readings taken until it is told otherwise.</summary>
    public string Doing { get; set; } = "starting";

    public List<ResidentReading> Readings { get; } = [];

    /// <summary>The first of the highest readings, or null before any.</summary>
    public ResidentReading? Peak =>
        Readings.Count == 0 ? null : Readings.Aggregate((high, reading) => reading.ResidentMegabytes > high.ResidentMegabytes ? reading : high);

    /// <summary>
    /// Called after each frame with the run's clock: takes a reading when the clock has reached the next five seconds.
    /// A frame that leaps over several marks gives one reading, since memory was not seen between them.
    /// </summary>
    public void Tick(double clockSeconds, string screen, Language language)
    {
        if (clockSeconds < nextSecond)
            return;

        nextSecond = (Math.Floor(clockSeconds / Seconds) + 1) * Seconds;
        var reading = new ResidentReading(clockSeconds / 60, readMegabytes(), screen, Doing, language,
            GC.GetTotalMemory(forceFullCollection: false) / Megabyte, RasterBudget.Bytes / Megabyte);
        Readings.Add(reading);
        file?.WriteLine(Row(reading));
    }

    /// <summary>
    /// Writes each reading from now on to a file as it is taken, as comma-separated rows under a header, so that a long run
    /// can be watched and charted, and what it read is kept if it fails.
    /// </summary>
    public void WriteTo(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new StreamWriter(path) { AutoFlush = true };
        file.WriteLine(Header);
        Readings.ForEach(reading => file.WriteLine(Row(reading)));
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// The highest reading of each minute, one line per minute, for the shape of the run at a glance.
    /// </summary>
    public IEnumerable<string> Shape() =>
        Readings.GroupBy(reading => (int)reading.Minute)
            .Select(minute => string.Create(CultureInfo.InvariantCulture,
                $"{minute.Key,3} min: {minute.Max(reading => reading.ResidentMegabytes),6:0.0} MB"));

    private static string Row(ResidentReading reading) => string.Create(CultureInfo.InvariantCulture,
        $"{reading.Minute:0.000},{reading.ResidentMegabytes:0.0},{reading.Screen},\"{reading.Doing.Replace("\"", "\"\"")}\","
        + $"{reading.Language},{reading.ManagedMegabytes:0.0},{reading.ArtMegabytes:0.0}");

    /// <summary>Resident pages, the second count of the process's memory status, which costs one small read.</summary>
    public static double ResidentMegabytes()
    {
        var status = File.ReadAllText("/proc/self/statm");
        var fields = status.Split(' ', 3);
        return long.Parse(fields[1], CultureInfo.InvariantCulture) * PageBytes / Megabyte;
    }
}
