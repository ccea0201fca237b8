namespace Stumpfire.Platform;

/// <summary>Keeps each secret in a file that only its owner can read.</summary>
public sealed class FileCredentialStore(string folder) : ICredentialStore
{
    /// <exception cref="SmallFileException">What stands there is no file, or holds no text.</exception>
    public string? Get(string name) => SmallFile.Read(PathOf(name))?.Trim();

    public void Set(string name, string secret)
    {
        Directory.CreateDirectory(folder);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Half a secret would lock the player out, so the file appears whole or not at all.
        var draft = PathOf(name) + ".new";

        // Whatever a stopped write left there goes first: a pipe in its place would hold the sign-in up for good.
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(secret));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    /// <summary>The name of the file that keeps the secret of that name.</summary>
    public static string FileNameOf(string name) => Uri.EscapeDataString(name) + ".key";

    private string PathOf(string name) => Path.Combine(folder, FileNameOf(name));
}
