using System.Net;
using System.Security.Cryptography;

namespace Stumpfire.Backend;

/// <summary>Gives out addresses for the caller's entity files and for the title's content, and serves them.</summary>
internal static class Downloads
{
    private const string FileScheme = "entity";
    private const string ContentScheme = "content";
    private const string ContentFolder = "Content";

    [Operation]
    public static EntityFileListing List(Account account, EntityFilesCall call)
    {
        Require.Allowed(call.Entity.Id == account.Id, "Only the caller's own files can be listed.");
        return new(call.Entity, account.Files.ToDictionary(file => file.Key, file => Describe(file.Key, file.Value)));
    }

    [Operation]
    public static ContentAddress Locate(Account _, ContentAddressCall call) => new($"{ContentScheme}:{call.Key}");

    // Neither kind of address is ever opened as a path: each is looked up among what exists.
    [Operation]
    public static DownloadedFile Download(Account account, DownloadCall call)
    {
        var bytes = call.Address.Split(':', 2) switch
        {
            [FileScheme, var name] => account.Files.GetValueOrDefault(name),
            [ContentScheme, var key] => Assets.LoadBytes(Path.ChangeExtension($"{ContentFolder}/{key}", null)),
            _ => null,
        };
        return new(bytes ?? throw new Refusal(BackendErrorCode.NotFound, $"Nothing lies at {call.Address}.")
        {
            HttpCode = (int)HttpStatusCode.Forbidden,
        });
    }

    private static EntityFile Describe(string name, byte[] bytes) =>
        new(name, $"{FileScheme}:{name}", bytes.Length, Convert.ToHexString(SHA256.HashData(bytes)));
}
