namespace Stumpfire.Rules.Shell;

/// <summary>The version of the game, and the one that the backend knows it by.</summary>
public static class GameVersion
{
    /// <summary>The full application version; the backend's version table must list it.</summary>
    public const string full = "2024.2.0";

    /// <summary>All patches of a release share its documents and functions: 2024.2.17 is 2024.2.0 to the backend.</summary>
    public static readonly string forBackend = ToBackendVersion(full);

    public static string ToBackendVersion(string inAppVersion) =>
        inAppVersion.Split('.') is [var year, var release, _, ..] ? $"{year}.{release}.0" : "";
}
