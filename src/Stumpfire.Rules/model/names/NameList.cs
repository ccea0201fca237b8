namespace Stumpfire.Rules.Model;

/// <summary>A text asset that holds one name on each line.</summary>
internal static class NameList
{
    public static string[] Load(string inAsset) =>
        (Assets.LoadText(inAsset) ?? throw new FileNotFoundException($"Missing name list {inAsset}"))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
