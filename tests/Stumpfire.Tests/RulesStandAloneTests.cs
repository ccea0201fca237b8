using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json;

namespace Stumpfire.Tests;

/// <summary>
/// The rules and the backend build on nothing that draws: no window, canvas, text shaping or 3D. The compiler holds that
/// through the projects' references; this reads what the build wrote, so that a reference added back anywhere beneath
/// them, however indirect, is caught.
/// </summary>
public class RulesStandAloneTests
{
    private static readonly string[] Drawing =
        ["Stumpfire.Engine", "Stumpfire", "Stumpfire.Desktop", "Raylib-cs", "SkiaSharp", "HarfBuzzSharp", "Svg.Skia"];

    [Theory]
    [InlineData("Stumpfire.Rules")]
    [InlineData("Stumpfire.Backend")]
    public void BuildsOnNoProjectOrPackageThatDraws(string inProject)
    {
        var built = AppContext.BaseDirectory.Replace("Stumpfire.Tests", inProject, StringComparison.Ordinal);
        using var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Combine(built, $"{inProject}.deps.json")));
        var libraries = dependencies.RootElement.GetProperty("libraries").EnumerateObject()
            .Select(library => library.Name.Split('/')[0]).ToList();
        using var assembly = new PEReader(File.OpenRead(Path.Combine(built, $"{inProject}.dll")));
        var metadata = assembly.GetMetadataReader();
        var referenced = metadata.AssemblyReferences
            .Select(reference => metadata.GetString(metadata.GetAssemblyReference(reference).Name)).ToList();

        Assert.Contains("Stumpfire.Basics", libraries);
        Assert.Equal("", string.Join(", ", libraries.Where(IsDrawing)));
        Assert.Equal("", string.Join(", ", referenced.Where(IsDrawing)));
    }

    private static bool IsDrawing(string inName) =>
        Drawing.Any(name => inName == name || inName.StartsWith(name + ".", StringComparison.Ordinal) && name != "Stumpfire");
}
