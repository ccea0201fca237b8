namespace Stumpfire.Tools;

/// <summary>Finds the checkout that the tools were built from, for the checks that read its code and documents.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The content check runs inside the repository.");

        return root.FullName;
    }
}
