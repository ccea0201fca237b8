namespace Stumpfire.Rules.Design;

/// <summary>Tells each released version of the game whether to update, and which cloud functions are its own.</summary>
public class VersionData : TitleData
{
    public Dictionary<string, SpecificVersionData> data = new()
    {
        ["2023.1.0"] = new() { azureFunctionPostfix = "_2023.1.0" },
        ["2023.1.1"] = new() { azureFunctionPostfix = "_2023.1.0" },
        ["2024.1.0"] = new() { azureFunctionPostfix = "_2024.1.0" },
        ["2024.2.0"] = new() { azureFunctionPostfix = "_2024.2.0" },
    };
}

/// <summary>What the backend says to one version of the game.</summary>
public class SpecificVersionData
{
    public string serverDns = "";
    public bool forceUpdate;
    public bool softUpdate;
    public bool isStagingEnviroment;
    public string betaVersion = "";
    public string azureFunctionPostfix = "";
}
