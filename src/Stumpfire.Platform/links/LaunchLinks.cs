namespace Stumpfire.Platform;

/// <summary>Takes links from the command line that started the game.</summary>
public sealed class LaunchLinks(IEnumerable<string> arguments) : ILinkService
{
    private readonly Queue<Uri> waiting = new(arguments.Select(AsLink).OfType<Uri>());

    /// <summary>Whether an argument of the command line is a link that the game takes; it passes over any other.</summary>
    public static bool Takes(string inArgument) => AsLink(inArgument) is not null;

    public event Action<Uri>? LinkReceived;

    // There is no shortening service, and the long form opens the game just as well.
    public Task<ShortLink> Shorten(Uri link, LinkPreview? preview = null) => Task.FromResult(new ShortLink(link, []));

    public void Update()
    {
        while (LinkReceived != null && waiting.TryDequeue(out var link))
            LinkReceived(link);
    }

    private static Uri? AsLink(string argument) =>
        Uri.TryCreate(argument, UriKind.Absolute, out var link) && !link.IsFile ? link : null;
}
