namespace Stumpfire.Platform;

/// <summary>
/// Keeps reports in a file, one a line and without their headers. A full file replaces the one before it. Where a pipe or a
/// device stands in the file's place, which would hold up whoever writes a report until something read it, the thing is left
/// as it is and named in the log once, and each report is passed over: it is answered as taken, with nothing kept, for
/// nothing would come of sending it again.
/// </summary>
public sealed class FileOutlet(string path, long sizeLimit = FileOutlet.DefaultSizeLimit) : IOutlet
{
    public const long DefaultSizeLimit = 512 * 1024;

    private static readonly OutletAnswer Accepted = new(200, "{}");

    /// <summary>Taken, and nothing kept.</summary>
    private static readonly OutletAnswer PassedOver = new(204, "{}");

    private readonly Lock gate = new();

    public Uri? Address => null;

    public Task<OutletAnswer> Post(string body, string mediaType, params (string Name, string Value)[] headers)
    {
        try
        {
            if (SmallFile.PassesOver(path))
                return Task.FromResult(PassedOver);

            Append(body);
            return Task.FromResult(Accepted);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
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
