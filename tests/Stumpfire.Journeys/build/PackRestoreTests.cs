using System.Diagnostics;

namespace Stumpfire.Journeys;

/// <summary>
/// The restore of the font, flags and icons, as a developer meets it: builds started together, and an npm that cannot fetch.
/// Each test restores into a folder of its own, from npm's cache on this machine, so the working tree's packs stay as they are.
/// </summary>
public sealed class PackRestoreTests : IDisposable
{
    private readonly string mPacks = Directory.CreateTempSubdirectory("stumpfire-packs-").FullName;

    public PackRestoreTests()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
            root = root.Parent!;
        foreach (var name in new[] { "Packs.targets", "package.json", "package-lock.json" })
            File.Copy(Path.Combine(root.FullName, "build", "packs", name), Path.Combine(mPacks, name));
    }

    public void Dispose() => Directory.Delete(mPacks, recursive: true);

    [Fact]
    public void BuildsStartedTogetherEachFindTheWholePacks()
    {
        // npm empties the folder before it fills it, so two at once met each other's half-made folder in most rounds.
        for (var round = 0; round < 3; round++)
        {
            var builds = Enumerable.Range(0, 2).Select(_ => Restore()).ToList();
            var said = builds.Select(Finish).ToList();

            Assert.All(said, build => Assert.True(build.Code == 0, build.Said));
            Assert.All(new[] { "icons-fill.zip", "icons-bold.zip", "flags.zip", "restored" },
                name => Assert.True(File.Exists(Path.Combine(mPacks, "node_modules", ".archives", name)), name));
            Assert.True(File.Exists(Path.Combine(mPacks, "node_modules", "@expo-google-fonts", "rubik", "LICENSE_FONT")));
            Directory.Delete(Path.Combine(mPacks, "node_modules"), recursive: true);
        }
    }

    [Fact]
    public void AnNpmThatCannotFetchIsNotTakenForAMissingOne()
    {
        var empty = Directory.CreateDirectory(Path.Combine(mPacks, "empty-cache")).FullName;
        var build = Finish(Restore(("npm_config_cache", empty), ("npm_config_registry", "http://127.0.0.1:9/"),
            ("npm_config_fetch_retries", "0")));

        Assert.NotEqual(0, build.Code);
        Assert.Contains("npm could not restore the font, flags and icons", build.Said);
        Assert.DoesNotContain("apt-get install npm", build.Said);
        Assert.False(File.Exists(Path.Combine(mPacks, "node_modules", ".archives", "restored")));
    }

    private Process Restore(params (string Name, string Value)[] inEnvironment)
    {
        var targets = Path.Combine(mPacks, "Packs.targets");
        var start = new ProcessStartInfo("dotnet", ["msbuild", targets, "-t:RestorePacks", "-nologo", "-nodeReuse:false", "-v:m"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in inEnvironment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static (int Code, string Said) Finish(Process inBuild)
    {
        using (inBuild)
        {
            var said = inBuild.StandardOutput.ReadToEndAsync();
            var complained = inBuild.StandardError.ReadToEndAsync();
            if (!inBuild.WaitForExit(TimeSpan.FromMinutes(3)))
                inBuild.Kill(entireProcessTree: true);
            inBuild.WaitForExit();
            return (inBuild.ExitCode, said.Result + complained.Result);
        }
    }
}
