namespace Stumpfire.Rules.Design;

/// <summary>Names a fallback server cluster for each version of the game.</summary>
public class ServerFallbackData : TitleData
{
    public Dictionary<string, ServerFallbackVersionData> data = [];
}

/// <summary>The name and addresses of a fallback cluster.</summary>
public class ServerFallbackVersionData
{
    public string fallback_cluster_name = "";
    public string fallback_cluster_ipv4 = "";
    public string fallback_cluster_ipv6 = "";
}
