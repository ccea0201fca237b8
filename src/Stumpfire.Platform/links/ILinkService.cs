namespace Stumpfire.Platform;

/// <summary>A link to share, with whatever the service had to remark about it.</summary>
public sealed record ShortLink(Uri Address, IReadOnlyList<string> Warnings);

/// <summary>What a chat or a social site shows in place of a link.</summary>
public sealed record LinkPreview(string Title, string Description);

/// <summary>Links that lead into the game.</summary>
public interface ILinkService
{
    /// <summary>Raised from <see cref="Update"/>. A link waits until somebody listens.</summary>
    event Action<Uri>? LinkReceived;

    Task<ShortLink> Shorten(Uri link, LinkPreview? preview = null);

    void Update();
}
