namespace Tw.Ads;

/// <summary>The wrapper's debug log, which is silent: a place for breakpoints.</summary>
public static class TWAdsDebug
{
    public static void Log(string message)
    {
    }

    public static void LogError(string message)
    {
    }
}
