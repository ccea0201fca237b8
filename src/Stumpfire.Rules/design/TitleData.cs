using System.Reflection;

namespace Stumpfire.Rules.Design;

/// <summary>A tuning document served by the backend; its fields hold the built-in defaults.</summary>
public class TitleData
{
    private const BindingFlags CacheField = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every kind of document that the game knows.</summary>
    public static IEnumerable<Type> documentTypes =>
        typeof(TitleData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TitleData)));

    /// <summary>The delivered document, kept in <paramref name="inInstance"/>, or the defaults while there is none.</summary>
    public static T GetInstance<T>(ref T? inInstance) where T : TitleData, new()
    {
        if (inInstance != null)
            return inInstance;

        if (DebugUtility.matchTestingRunning || !DebugUtility.isPlaying)
            return inInstance = GetForDeveloperRun<T>();

        // The defaults are not kept, so a document that arrives later still takes effect.
        inInstance = GetDelivered<T>();
        return inInstance ?? new T();
    }

    /// <summary>Forgets every kept document, for the next run of the game in this process.</summary>
    public static void ResetInstances()
    {
        foreach (var type in documentTypes)
            type.GetField("mInstance", CacheField)?.SetValue(null, null);
    }

    protected static T? GetDelivered<T>() where T : TitleData, new() =>
        RunningGame.app?.Delivered<T>();

    private static T GetForDeveloperRun<T>() where T : TitleData, new()
    {
        try
        {
            if (GetDelivered<T>() is { } delivered)
                return delivered;

            var defaults = new T();
            RunningGame.app?.KeepDefaults(defaults);

            return defaults;
        }
        catch (Exception)
        {
            return new T();
        }
    }
}
