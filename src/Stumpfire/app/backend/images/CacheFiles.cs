using System.Text.Json;

namespace Stumpfire.Shell;

/// <summary>File work for the image caches, which can always be rebuilt: a failure is noted, and the game goes on.</summary>
internal static class CacheFiles
{
    /// <summary>Safe on any thread; the note is made on the main one.</summary>
    public static bool Try(Action inWork)
    {
        try
        {
            inWork();
            return true;
        }
        catch (SmallFileException e)
        {
            // Something that the player put where the cache keeps its files, and no fault of the game's.
            Log.Warning(e.Message);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            FrameLoop.Post(() => DebugUtility.LogExceptionSilent(e));
            return false;
        }
    }

    /// <summary>
    /// Null when the file is missing, unreadable or not a picture. A pipe or a device in its place, which reading would wait on
    /// for good or read without end, is named in the log and left as it is.
    /// </summary>
    public static Bitmap? Load(string inPath)
    {
        if (SmallFile.NotAFile(inPath) is { } odd)
        {
            Log.Warning(odd);
            return null;
        }

        Bitmap? picture = null;
        Try(() => picture = Bitmap.Load(inPath));
        return picture;
    }
}
