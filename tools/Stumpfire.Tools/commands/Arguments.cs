namespace Stumpfire.Tools;

/// <summary>Reads a command's options.</summary>
internal static class Arguments
{
    /// <summary>The fallback when the option is absent; null when no number follows it.</summary>
    public static int? NumberAfter(this string[] arguments, string option, int? fallback = null) =>
        Array.IndexOf(arguments, option) is not (>= 0 and var index) ? fallback
        : int.TryParse(arguments.ElementAtOrDefault(index + 1), out var number) ? number
        : null;
}
