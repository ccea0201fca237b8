namespace Stumpfire.Tools;

/// <summary>Reads a command's options.</summary>
internal static class Arguments
{
    /// <summary>The exit code of a call with words that the command does not take.</summary>
    public const int MisusedExitCode = 2;

    /// <summary>The fallback when the option is absent; null when no number follows it.</summary>
    public static int? NumberAfter(this string[] arguments, string option, int? fallback = null) =>
        Array.IndexOf(arguments, option) is not (>= 0 and var index) ? fallback
        : int.TryParse(arguments.ElementAtOrDefault(index + 1), out var number) ? number
        : null;

    /// <summary>The word after the option: null when the option is absent, and empty when no word follows it.</summary>
    public static string? WordAfter(this string[] arguments, string option) =>
        Array.IndexOf(arguments, option) is not (>= 0 and var index) ? null : arguments.ElementAtOrDefault(index + 1) ?? "";

    /// <summary>Tells how the command is called, and gives the exit code of a wrong call.</summary>
    public static int ExplainUsage(this ICommand command)
    {
        Console.Error.WriteLine($"Usage: ./dev {command.Name} {command.Summary}");
        return MisusedExitCode;
    }
}
