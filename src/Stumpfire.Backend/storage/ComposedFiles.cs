namespace Stumpfire.Backend;

/// <summary>
/// Files put together from stored records, kept from one call to the next for as long as the list of what they hold stays
/// the same, so that a file fetched after every match is put together once for each time that it is filed.
/// </summary>
/// <remarks>Such a file shows its records as they stood when it was first fetched, as a file written once would.</remarks>
internal sealed class ComposedFiles
{
    private readonly Dictionary<string, (string Listing, byte[] Bytes)> kept = [];

    public byte[] Get(string owner, string listing, Func<byte[]> compose)
    {
        if (kept.TryGetValue(owner, out var file) && file.Listing == listing)
            return file.Bytes;

        var bytes = compose();
        kept[owner] = (listing, bytes);
        return bytes;
    }
}
