namespace Stumpfire.Shell;

/// <summary>Named facts about what the game is doing, attached to reports of trouble.</summary>
public static class CrashReport
{
    private static readonly Dictionary<string, string> mValues = [];

    public static void Set(string inKey, string? inValue) => mValues[inKey] = inValue ?? "";

    public static string Get(string inKey) => mValues.GetValueOrDefault(inKey, "");

    internal static void Clear() => mValues.Clear();
}
