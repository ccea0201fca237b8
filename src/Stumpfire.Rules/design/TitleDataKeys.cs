namespace Stumpfire.Rules.Design;

/// <summary>The keys that the backend serves the design documents under.</summary>
public static class TitleDataKeys
{
    /// <summary>The documents that every version of the game shares.</summary>
    internal static readonly Type[] globalKeys =
        [typeof(VersionData), typeof(ServerFallbackData), typeof(WeeklyObjectiveGlobalData)];

    public static List<string> GetAllTitleDataKeys() => [.. TitleData.documentTypes.Select(type => GetDataKey(type))];

    public static string GetDataKey<T>() where T : TitleData => GetDataKey(typeof(T));

    /// <summary>The key of a document for a backend version; by default, for this build's.</summary>
    public static string GetDataKey(Type type, string? inVersion = null) =>
        globalKeys.Contains(type) ? type.Name : $"{type.Name}_{inVersion ?? GameVersion.forBackend}";
}
