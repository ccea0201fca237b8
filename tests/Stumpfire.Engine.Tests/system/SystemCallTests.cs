using System.Text.RegularExpressions;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// The system folders of the engine and of the basics are the one place that calls native libraries directly. The build
/// refuses the attributes and lookups of such calls elsewhere; a call through a function pointer has no symbol to refuse, so
/// the sources are read.
/// </summary>
public partial class SystemCallTests
{
    [Fact]
    public void NoSourceOutsideTheSystemFoldersCallsThroughAnUnmanagedFunctionPointerOrOpensALibrary()
    {
        var root = Root();
        string[] bindings = [.. new[] { "Stumpfire.Engine", "Stumpfire.Basics" }
            .Select(project => Path.Combine(root.FullName, "src", project, "system") + Path.DirectorySeparatorChar)];

        var sources = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !bindings.Any(path.StartsWith) && !path.Contains("/obj/", StringComparison.Ordinal))
            .ToList();
        var calls = sources
            .SelectMany(path => File.ReadLines(path).Select((line, index) => (path, line, number: index + 1)))
            .Where(found => !found.line.TrimStart().StartsWith("//", StringComparison.Ordinal) && UnmanagedPointer().IsMatch(found.line))
            .Select(found => $"{Path.GetRelativePath(root.FullName, found.path)}:{found.number}");

        Assert.NotEmpty(sources);
        Assert.Empty(calls);
    }

    /// <summary>The window library's own binding is called in the rooms that the map names, and nowhere else.</summary>
    [Fact]
    public void TheWindowLibraryIsCalledOnlyFromTheWindowTheWorldsDrawingAndTheSpeakers()
    {
        var engine = Path.Combine(Root().FullName, "src", "Stumpfire.Engine");
        string[] rooms = ["system/", "window/", "world/drawing/", "audio/Speakers.cs"];
        var callers = Directory.EnumerateFiles(Path.Combine(Root().FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && File.ReadLines(path).Any(WindowLibrary().IsMatch))
            .Select(path => Path.GetRelativePath(engine, path).Replace(Path.DirectorySeparatorChar, '/'))
            .ToList();

        Assert.Contains("world/drawing/WorldRenderer.cs", callers);
        var strays = callers.Where(path => !rooms.Any(path.StartsWith)).ToList();
        Assert.Empty(strays);
    }

    private static DirectoryInfo Root()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent!;
        return root;
    }

    [GeneratedRegex(@"\b(Raylib|Rlgl)\.")]
    private static partial Regex WindowLibrary();

    /// <summary>A call through a function pointer, or a library opened by name, as reflection could reach it.</summary>
    [GeneratedRegex(@"delegate\s*\*\s*unmanaged|NativeLibrary")]
    private static partial Regex UnmanagedPointer();
}
