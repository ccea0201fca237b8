using System.Runtime;

namespace Stumpfire.Desktop;

/// <summary>
/// Has the runtime note which code it had to compile while the program ran, so that at the next start it compiles that
/// code on spare cores before it is needed, and the first showing of each screen waits less. A missing, stale or damaged
/// profile costs only that head start.
/// </summary>
public static class CodeProfile
{
    private const string Extension = ".profile";

    private static bool isKept;

    /// <summary>Call it as early as the folder is known to be writable; a start that goes again keeps the profile it began.</summary>
    public static void Keep(string folder, string name)
    {
        if (isKept)
            return;

        isKept = true;
        // The runtime would wait on a pipe for good, or read a device without end, as it starts and again as it ends.
        if (SmallFile.NotAFile(Path.Combine(folder, name + Extension)) is { } odd)
        {
            Log.Warning(odd);
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name + Extension);
    }
}
