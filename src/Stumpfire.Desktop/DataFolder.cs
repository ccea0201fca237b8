namespace Stumpfire.Desktop;

/// <summary>Where the career, the preferences and the logs are kept.</summary>
public static class DataFolder
{
    public const string Variable = "STUMPFIRE_DATA_DIR";

    public static string Locate() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen ? Resolve(chosen) : Usual;

    /// <summary>The folder where none is named.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Stumpfire");

    /// <summary>
    /// Makes the folder where it is missing, and refuses a place that is no folder, such as a file, or a folder of the system's
    /// that takes no files, such as those that describe the running processes, in words that say so. A folder that is
    /// read-only, or on a full disk, is left for the save to name.
    /// </summary>
    /// <exception cref="StartupException">The place is no folder that can hold files.</exception>
    public static void Require(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var _ = new FileStream(
                Path.Combine(folder, $".probe-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
        }
        catch (IOException failure) when (failure is DirectoryNotFoundException or FileNotFoundException || StandsInTheWay(folder) is not null)
        {
            throw NotAFolder(StandsInTheWay(folder) ?? folder, failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The save's own checks word these.
        }
    }

    public static StartupException NotAFolder(string path, Exception? cause = null) => new(
        $"{path} is not a folder that can hold files, so your career cannot be saved there. Name another folder in STUMPFIRE_DATA_DIR.",
        cause)
    {
        Localised = () => Texts.DataFolderNotAFolder.Localise(ReadingMarks.KeepLeftToRight(path)),
    };

    /// <summary>The nearest of the folder and those that hold it that is there and no folder, if any.</summary>
    private static string? StandsInTheWay(string folder)
    {
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place))
                return null;
            if (Path.Exists(place))
                return place;
        }
        return null;
    }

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
