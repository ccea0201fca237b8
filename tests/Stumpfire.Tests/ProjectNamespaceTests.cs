using System.Text.RegularExpressions;

namespace Stumpfire.Tests;

/// <summary>
/// Each namespace lives in one project, the one named for it: a reader who meets a type by its namespace knows which
/// project holds it, and so what that project may build on.
/// </summary>
public partial class ProjectNamespaceTests
{
    [Fact]
    public void EachNamespaceIsDeclaredByOneProjectTheOneWhoseNameItBeginsWith()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent!;
        var declared = Directory.GetDirectories(Path.Combine(root.FullName, "src"))
            .SelectMany(project => Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
                .Where(path => !path.Contains("/obj/", StringComparison.Ordinal))
                .SelectMany(path => File.ReadLines(path).Take(40).Select(line => Declared().Match(line)).Where(found => found.Success))
                .Select(found => (Project: Path.GetFileName(project), Namespace: found.Groups[1].Value)))
            .Distinct()
            .ToList();
        var projects = declared.Select(pair => pair.Project).Distinct().ToList();

        var shared = declared.GroupBy(pair => pair.Namespace).Where(group => group.Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(", ", group.Select(pair => pair.Project))}").ToList();
        var misplaced = declared.Where(pair => OwnerOf(pair.Namespace, projects) is { } owner && owner != pair.Project)
            .Select(pair => $"{pair.Namespace} in {pair.Project}").ToList();

        Assert.Contains(("Stumpfire.Rules", "Stumpfire.Rules.Core"), declared);
        Assert.Empty(shared);
        Assert.Empty(misplaced);
    }

    /// <summary>The project with the longest name that the namespace begins with, part by part.</summary>
    private static string? OwnerOf(string inNamespace, List<string> projects) =>
        projects.Where(project => inNamespace == project || inNamespace.StartsWith(project + ".", StringComparison.Ordinal))
            .MaxBy(project => project.Length);

    [GeneratedRegex(@"^namespace ([A-Za-z0-9_.]+)\s*[;{]?\s*$")]
    private static partial Regex Declared();
}
