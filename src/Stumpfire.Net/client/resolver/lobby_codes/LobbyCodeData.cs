namespace Stumpfire.Net;

/// <summary>The table of server clusters, as the backend's title data stores it.</summary>
public sealed class LobbyCodeData
{
    public LobbyCodeEntry?[]? data;

    public LobbyCodeEntry? SearchForLobbyCode(string inClusterCode) =>
        data?.FirstOrDefault(entry => entry?.IsValid() == true && entry.code == inClusterCode);
}

/// <summary>One cluster: the two characters that end its lobby codes, and its addresses.</summary>
public sealed class LobbyCodeEntry
{
    public string code = "";
    public string ipv4Address = "";
    public string ipv6Address = "";

    public bool IsValid() => this is { code.Length: > 0, ipv4Address.Length: > 0, ipv6Address.Length: > 0 };
}
