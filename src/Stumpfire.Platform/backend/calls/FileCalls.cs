namespace Stumpfire.Platform;

/// <summary>Lists the files that the backend keeps on an entity.</summary>
public sealed record EntityFilesCall(EntityKey Entity) : BackendCall<EntityFileListing>;

/// <summary>An entity's files, by name.</summary>
public sealed record EntityFileListing(EntityKey Entity, Dictionary<string, EntityFile> Files);

/// <summary>One listed file, with the address to download it from.</summary>
public sealed record EntityFile(string Name, string Address, int Size = 0, string Checksum = "", DateTime LastModified = default);

/// <summary>Asks where a piece of the title's content, such as a photo, can be downloaded.</summary>
public sealed record ContentAddressCall(string Key, bool ThroughContentNetwork = true) : BackendCall<ContentAddress>;

/// <summary>An address for a <see cref="DownloadCall"/>; its form is the backend's business.</summary>
public sealed record ContentAddress(string Address);

/// <summary>Downloads what lies at an address that the backend gave out. A refusal tells its kind by its HTTP code.</summary>
public sealed record DownloadCall(string Address) : BackendCall<DownloadedFile>;

/// <summary>The whole of a downloaded file.</summary>
public sealed record DownloadedFile(byte[] Bytes);
