/*
 * Compares the names and call types in use with those that the backend's handlers register. The
 * functions are found by searching the source text of the game and the rules, the kinds of call by
 * reflection, so a new one is covered without a change here.
 */
using System.Text.RegularExpressions;

namespace Stumpfire.Backend.Tests;

/// <summary>The game and the backend are joined only by names, so no compiler would notice a call that nobody answers.</summary>
public class CoverageTests
{
    [Fact]
    public void EveryFunctionThatTheGameNamesIsAnswered()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the folder with the solution file; without one above it,
        // this ends in a null reference.
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent!;

        var named = new[] { "Stumpfire", "Stumpfire.Rules" }
            .SelectMany(project => Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories))
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//"))
            .SelectMany(line => Regex.Matches(line, @"\bAzureFunction\.(\w+)"))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();

        // If the search found nothing, the comparison below would pass without testing anything.
        Assert.NotEmpty(named);
        // Compared as text, so that a failure lists the unanswered names.
        Assert.Equal("", string.Join(", ", named.Except(Handlers.Functions.Keys).Order()));
    }

    [Fact]
    public void EveryKindOfCallIsAnswered()
    {
        var calls = typeof(BackendCall).Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(BackendCall)));
        // These two are the only kinds expected to be absent from the operation types; any further
        // one shows up as a difference.
        Assert.Equal([typeof(FunctionCall), typeof(LoginCall)], calls.Except(Handlers.OperationTypes).OrderBy(type => type.Name));
    }
}
