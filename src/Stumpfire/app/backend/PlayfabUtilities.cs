namespace Stumpfire.Shell;

/// <summary>The game's end of the backend connection, and the small services that its callers share.</summary>
public static partial class PlayfabUtilities
{
    public static string GetVersionForPlayfab() => App.version.Split('.') is [var year, var release, _, ..] ? $"{year}.{release}.0" : "";
}
