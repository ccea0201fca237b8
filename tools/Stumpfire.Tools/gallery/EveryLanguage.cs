using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>
/// The gallery in several languages, each in a process and a folder of its own, a few at a time. Every
/// language walks the same chapters, so that a fault in one of them is not hidden by the others passing.
/// </summary>
internal static class EveryLanguage
{
    public const string Word = "all";

    /// <summary>Each walk keeps about one core busy and the machine is shared, so a few at a time.</summary>
    public const int DefaultAtOnce = 4;

    /// <summary>How a gallery's last line begins.</summary>
    public const string CountLabel = "problems: ";

    public static int Walk(string command, string folder, List<string> chapters, List<Language> languages, int atOnce)
    {
        var counts = new Dictionary<Language, int>();
        var each = new ParallelOptions { MaxDegreeOfParallelism = atOnce };
        Parallel.ForEach(languages, each, language =>
        {
            var (lines, count) = Walk(command, Path.Combine(folder, language.ToString()), chapters, language);
            lock (counts)
            {
                counts[language] = count;
                lines.ForEach(line => Console.WriteLine($"{language}: {line}"));
            }
        });

        foreach (var language in languages)
            Console.WriteLine($"{language}: {CountLabel}{counts[language]}");
        var total = counts.Values.Sum();
        Console.WriteLine($"total {CountLabel}{total}");
        return total == 0 ? 0 : 1;
    }

    /// <summary>
    /// The gallery's lines, and its count of problems; one that stops short, or fails after counting none, counts as one more.
    /// </summary>
    private static (List<string> lines, int count) Walk(string command, string folder, List<string> chapters, Language language)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EveryLanguage).Assembly.Location, command, folder,
            "--language", language.ToString(), .. chapters])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var gallery = Process.Start(start)!;
        var errors = gallery.StandardError.ReadToEndAsync();
        var lines = gallery.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        gallery.WaitForExit();
        lines.AddRange(errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        if (lines.FindLast(line => line.StartsWith(CountLabel, StringComparison.Ordinal)) is { } last
            && int.TryParse(last[CountLabel.Length..], out var count))
        {
            lines.Remove(last);
            if (count > 0 || gallery.ExitCode == 0)
                return (lines, count);

            lines.Add($"the gallery counted no problems, yet ended with exit code {gallery.ExitCode}");
            return (lines, 1);
        }

        lines.Add($"the gallery stopped short, with exit code {gallery.ExitCode}");
        return (lines, 1);
    }
}
