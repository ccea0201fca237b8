namespace Stumpfire.Platform;

/// <summary>A link to share, with whatever the service had to remark about it.</summary>
public sealed record ShortLink(Uri Address, IReadOnlyList<string> Warnings);

/// <summary>Links that lead into the game.</summary>
public interface ILinkService
{
    /// <summary>Raised from <see cref="Update"/>. A link waits until somebody listens.</summary>
    event Action<Uri>? LinkReceived;

    Task<ShortLink> Shorten(Uri link);

    void Update();
}
