namespace Stumpfire.Desktop;

/// <summary>Where the career, the preferences and the logs are kept.</summary>
public static class DataFolder
{
    public const string Variable = "STUMPFIRE_DATA_DIR";

    public static string Locate() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
            ? Resolve(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Stumpfire");

    /// <summary>
    /// A chosen folder as a shell would read it: a leading <c>~</c> is the player's home, and any other relative path starts
    /// where the game was started from.
    /// </summary>
    public static string Resolve(string chosen)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(chosen switch
        {
            "~" => home,
            _ when chosen.StartsWith("~/", StringComparison.Ordinal)
                || (Path.DirectorySeparatorChar != '/' && chosen.StartsWith($"~{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
                => Path.Join(home, chosen[2..]),
            _ => chosen,
        });
    }
}
