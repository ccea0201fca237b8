namespace Stumpfire.Platform;

/// <summary>
/// Keeps reports in a file, one a line and without their headers. A full file replaces the one before it. Where a pipe or a
/// device stands in the file's place, which would hold up whoever writes a report until something read it, the report is
/// refused and the thing is left as it is.
/// </summary>
public sealed class FileOutlet(string path, long sizeLimit = FileOutlet.DefaultSizeLimit) : IOutlet
{
    public const long DefaultSizeLimit = 512 * 1024;

    private static readonly OutletAnswer Accepted = new(200, "{}");

    private readonly Lock gate = new();
    private bool isRefusalTold;

    public Uri? Address => null;

    public Task<OutletAnswer> Post(string body, string mediaType, params (string Name, string Value)[] headers)
    {
        try
        {
            Append(body);
            return Task.FromResult(Accepted);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Told once, for the reports that follow would each say the same.
            if (failure is SmallFileException && !Interlocked.Exchange(ref isRefusalTold, true))
                Log.Warning(failure.Message);
            return Task.FromException<OutletAnswer>(failure);
        }
    }

    private void Append(string line)
    {
        lock (gate)
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length >= sizeLimit)
                File.Move(path, path + ".old", overwrite: true);

            SmallFile.Append(path, line + "\n");
        }
    }
}
