/*
 * Pairs a container name with a blob name, both fixed at construction and handed back unchanged;
 * either may be omitted.
 */
namespace Stumpfire.Rules.Core;

/// <summary>Names a blob within its container.</summary>
public sealed class AzureFile(string inContainerName = "", string inBlobName = "")
{
    private readonly string mContainerName = inContainerName;
    private readonly string mBlobName = inBlobName;

    public string GetContainerName() => mContainerName;

    public string GetBlobName() => mBlobName;
}
