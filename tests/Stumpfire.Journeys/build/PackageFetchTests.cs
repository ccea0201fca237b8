using System.Diagnostics;

namespace Stumpfire.Journeys;

/// <summary>
/// The first build as a developer meets it on a machine that has none of the NuGet packages yet and cannot reach their
/// source. A small project of its own, with caches of its own, stands in for the game, so the working tree is left as it is.
/// </summary>
public sealed class PackageFetchTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("stumpfire-fetch-").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public async Task AFirstBuildThatCannotReachNuGetSaysSoInOneSentence()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent!;
        Directory.CreateDirectory(Path.Combine(mFolder, "Probe"));
        File.WriteAllText(Path.Combine(mFolder, "Probe", "Probe.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
              </PropertyGroup>
              <ItemGroup>
                <PackageReference Include="CsvHelper" Version="34.0.0" />
              </ItemGroup>
            </Project>
            """);
        // Nothing answers on the discard port, as no source does off the network.
        File.WriteAllText(Path.Combine(mFolder, "NuGet.Config"), """
            <configuration>
              <packageSources>
                <clear />
                <add key="unreachable" value="https://127.0.0.1:9/v3/index.json" />
              </packageSources>
            </configuration>
            """);

        var start = new ProcessStartInfo("bash",
            ["-c", $"set -euo pipefail; source '{Path.Combine(root.FullName, "build", "prepare.sh")}'; build_release Probe"])
        {
            WorkingDirectory = mFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["NUGET_PACKAGES"] = Directory.CreateDirectory(Path.Combine(mFolder, "packages")).FullName;
        start.Environment["NUGET_HTTP_CACHE_PATH"] = Directory.CreateDirectory(Path.Combine(mFolder, "http-cache")).FullName;
        start.Environment["DOTNET_CLI_UI_LANGUAGE"] = "en";
        using var build = Process.Start(start)!;
        var told = build.StandardOutput.ReadToEndAsync();
        var complained = build.StandardError.ReadToEndAsync();
        using (var patience = new CancellationTokenSource(TimeSpan.FromMinutes(3)))
        {
            try
            {
                await build.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                build.Kill(entireProcessTree: true);
            }
        }
        await build.WaitForExitAsync();

        Assert.Equal(1, build.ExitCode);
        var said = Assert.Single((await complained).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("the first build fetches packages and needs the network", said);
        Assert.DoesNotContain("NU1301", await told);
    }
}
