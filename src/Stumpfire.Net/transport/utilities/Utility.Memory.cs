/*
 * Writes a report of the current process's memory to the log, with optional sections for its
 * threads and modules. ProfileMemoryStats gathers the figures, the line builders phrase them as
 * FormattableString, and LogSection renders them between two separators. Keeping the lines
 * unrendered until then lets one place decide the culture.
 */
using System.Diagnostics;

namespace Stumpfire.Net;

public static partial class Utility
{
    private const int Kilo = 1024;
    private const int SeparatorDashes = 84;

    private static readonly string sSeparator = "//" + new string('-', SeparatorDashes);

    /// <summary>Logs how much memory the process uses.</summary>
    public static void ProfileMemoryStats(bool inPrintModules, bool inPrintThreads)
    {
        using var process = Process.GetCurrentProcess();
        // The private bytes are divided as whole numbers, so 1536 bytes show as 1 KB, while
        // Kilobytes gives 1.5 for the other two lines.
        var privateBytes = process.PrivateMemorySize64;
        LogSection(
        [
            MemoryLine("Memory being used", privateBytes, privateBytes / Kilo),
            MemoryLine("Used working set", process.WorkingSet64, Kilobytes(process.WorkingSet64)),
            MemoryLine("Virtual memory", process.VirtualMemorySize64, Kilobytes(process.VirtualMemorySize64)),
        ]);

        if (inPrintThreads)
            LogSection(ThreadLines(process.Threads));
        // Copied to an array because ModuleLines goes through the modules twice, to sort and to
        // sum.
        if (inPrintModules)
            LogSection(ModuleLines([.. process.Modules.Cast<ProcessModule>()]));
    }

    private static IEnumerable<FormattableString> ThreadLines(ProcessThreadCollection inThreads)
    {
        foreach (ProcessThread thread in inThreads)
            yield return $"Thread ID: {thread.Id}, thread state: {thread.ThreadState}, thread prioritry {thread.BasePriority}";
        yield return $"{inThreads.Count} number of threads running";
    }

    private static IEnumerable<FormattableString> ModuleLines(ProcessModule[] inModules)
    {
        foreach (var module in inModules.OrderByDescending(module => module.ModuleMemorySize))
            yield return $"Module name: {module.ModuleName}, Module size: {Size(module.ModuleMemorySize)}";
        // Summed as long, since a sum of int values throws once it passes int.MaxValue.
        yield return $"Total Modules: size: {Size(inModules.Sum(module => (long)module.ModuleMemorySize))}";
    }

    private static FormattableString MemoryLine(string inTitle, long inBytes, double inKilobytes) =>
        $"{inTitle}: {Megabytes(inKilobytes)} MB, in KB: {inKilobytes} , in Bytes: {inBytes}";

    /// <summary>
    /// Returns a FormattableString, not a string, so that the invariant culture also reaches these
    /// numbers when they are nested in another line.
    /// </summary>
    private static FormattableString Size(long inBytes) =>
        $"{Megabytes(Kilobytes(inBytes))} MB, {Kilobytes(inBytes)} KB, {inBytes} Bytes";

    private static double Kilobytes(long inBytes) => (double)inBytes / Kilo;

    /// <summary>
    /// Takes kilobytes, not bytes: 1536 gives 1.5, and 5 rounds to 0.
    /// </summary>
    private static double Megabytes(double inKilobytes) => Math.Round(inKilobytes / Kilo, 2);

    private static void LogSection(IEnumerable<FormattableString> inLines)
    {
        LogsAPI.Log(sSeparator);
        foreach (var line in inLines)
            LogsAPI.Log(FormattableString.Invariant(line));
        LogsAPI.Log(sSeparator);
    }
}
