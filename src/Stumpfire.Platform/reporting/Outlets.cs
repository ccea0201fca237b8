namespace Stumpfire.Platform;

/// <summary>Chooses between a configured web service and a file in the data folder.</summary>
public static class Outlets
{
    public const string FolderName = "reports";

    /// <summary>The service at the setting "NAME_url", or the file of that name while the setting is empty.</summary>
    public static IOutlet OpenOutlet(
        this PlatformServices platform, string name, string path = "", string? defaultAddress = null) =>
        Uri.TryCreate(platform.Settings[$"{name}_url"] ?? defaultAddress, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
            ? new WebOutlet(new Uri(address, path))
            : new FileOutlet(Path.Combine(platform.DataFolder, FolderName, $"{name}.jsonl"));
}
