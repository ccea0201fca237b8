using System.Text.RegularExpressions;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// The engine's system folder is the one place that calls native libraries directly. The build refuses the attributes and
/// lookups of such calls elsewhere; a call through a function pointer has no symbol to refuse, so the sources are read.
/// </summary>
public partial class SystemCallTests
{
    [Fact]
    public void NoSourceOutsideTheEnginesSystemFolderCallsThroughAnUnmanagedFunctionPointer()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent!;
        var bindings = Path.Combine(root.FullName, "src", "Stumpfire.Engine", "system") + Path.DirectorySeparatorChar;

        var sources = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(bindings, StringComparison.Ordinal) && !path.Contains("/obj/", StringComparison.Ordinal))
            .ToList();
        var calls = sources
            .SelectMany(path => File.ReadLines(path).Select((line, index) => (path, line, number: index + 1)))
            .Where(found => !found.line.TrimStart().StartsWith("//", StringComparison.Ordinal) && UnmanagedPointer().IsMatch(found.line))
            .Select(found => $"{Path.GetRelativePath(root.FullName, found.path)}:{found.number}");

        Assert.NotEmpty(sources);
        Assert.Empty(calls);
    }

    [GeneratedRegex(@"delegate\s*\*\s*unmanaged")]
    private static partial Regex UnmanagedPointer();
}
