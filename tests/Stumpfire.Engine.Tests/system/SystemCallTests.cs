using System.Text.RegularExpressions;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// The system folders of the engine and of the basics are the one place of the game that calls native libraries directly,
/// and the window library is called only in the rooms that the map names. The build refuses the attributes and lookups of
/// such calls elsewhere; a call through a function pointer, or into the window library's binding, has no symbol to refuse, so
/// the sources are read: the game's, which must keep to those rooms, and the tools' and tests', each of which the map must name.
/// </summary>
public partial class SystemCallTests
{
    private static readonly DirectoryInfo Repository = Root();

    [Fact]
    public void NoSourceOutsideTheSystemFoldersCallsThroughAnUnmanagedFunctionPointerOrOpensALibrary()
    {
        string[] bindings = ["src/Stumpfire.Engine/system/", "src/Stumpfire.Basics/system/"];
        var callers = CallersOf(UnmanagedPointer())
            .Where(path => !bindings.Any(path.StartsWith) && path != "tests/Stumpfire.Engine.Tests/system/SystemCallTests.cs")
            .ToList();

        Assert.Contains("tests/Stumpfire.Engine.Tests/window/FaultBesideTests.cs", callers);
        HeldToTheMap(callers);
    }

    [Fact]
    public void TheWindowLibraryIsCalledOnlyFromTheWindowTheWorldsDrawingAndTheSpeakers()
    {
        string[] rooms = ["system/", "window/", "world/drawing/", "audio/Speakers.cs"];
        var callers = CallersOf(WindowLibrary())
            .Where(path => !rooms.Any(room => path.StartsWith("src/Stumpfire.Engine/" + room, StringComparison.Ordinal)))
            .ToList();

        Assert.Contains("src/Stumpfire.Engine/world/drawing/WorldRenderer.cs", CallersOf(WindowLibrary()));
        HeldToTheMap(callers);
    }

    /// <summary>Of the game's code, none may stand there; each of the tools and tests is named in the map by its path in its project.</summary>
    private static void HeldToTheMap(List<string> inCallers)
    {
        var map = File.ReadAllText(Path.Combine(Repository.FullName, "docs", "architecture.md"));
        var unnamed = inCallers.Where(path => path.StartsWith("src/", StringComparison.Ordinal)
            || !map.Contains($"`{string.Join('/', path.Split('/').Skip(2))}`", StringComparison.Ordinal)).ToList();
        Assert.Empty(unnamed);
    }

    /// <summary>The sources of the game, the tools and the tests with a line, not a comment, that matches.</summary>
    private static IEnumerable<string> CallersOf(Regex inCall)
    {
        var sources = new[] { "src", "tools", "tests" }
            .SelectMany(top => Directory.EnumerateFiles(Path.Combine(Repository.FullName, top), "*.cs", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(Repository.FullName, path).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
            .ToList();
        Assert.Contains(sources, path => path.StartsWith("tools/", StringComparison.Ordinal));
        return sources.Where(path => File.ReadLines(Path.Combine(Repository.FullName, path))
            .Any(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && inCall.IsMatch(line)));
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
