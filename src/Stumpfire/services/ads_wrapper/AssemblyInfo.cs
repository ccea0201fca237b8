namespace Tw.Ads;

/// <summary>The wrapper's version, as its reports carry it.</summary>
public static class AssemblyInfo
{
    public const string Version = "7.3.2";
}
