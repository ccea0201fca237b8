using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Stumpfire.Journeys;

/// <summary>
/// The folder that a player is given, as <c>dotnet publish</c> makes it: it opens the game on a machine without .NET, and
/// every library in it, managed or native, is one of ours or comes with the full text of its licence and its authors'
/// copyright, not only the licence's name.
/// </summary>
public partial class ShippedFolderTests : IClassFixture<ShippedFolderTests.PublishedFolder>
{
    private readonly PublishedFolder mFolder;

    public ShippedFolderTests(PublishedFolder inFolder) => mFolder = inFolder;

    /// <summary>
    /// Started from where it lies, with the .NET that builds the game hidden and no network, as on a player's machine: the
    /// game opens to its first screen, and closes when asked.
    /// </summary>
    [LinuxFact]
    public void TheFolderOpensTheGameWithoutDotNetOrTheNetwork()
    {
        var runtime = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] hidden = [runtime, "/usr/share/dotnet", "/usr/lib/dotnet", "/etc/dotnet", Path.Combine(home, ".dotnet")];
        const string HideThenStart = """
            program=$1; shift
            for place in "$@"; do if [ -d "$place" ]; then mount -t tmpfs hidden "$place" || exit 3; fi; done
            unset DOTNET_ROOT
            if command -v dotnet >/dev/null; then echo "dotnet is still to be found" >&2; exit 3; fi
            exec "$program"
            """;
        string[] asRoot = Environment.UserName == "root" ? [] : ["--map-root-user"];

        using var desktop = new VirtualDesktop();
        var game = desktop.StartThrough("unshare",
            [.. asRoot, "--mount", "--net", "sh", "-c", HideThenStart, "sh", Path.Combine(mFolder.Shipped, "Stumpfire.Desktop"), .. hidden]);
        Assert.True(desktop.AwaitLog(game, "Showing "), $"The game ended with {(game.HasExited ? game.ExitCode : "nothing")} before its first screen.");
        Assert.DoesNotMatch(" (Error|Exception): ", desktop.Log);

        VirtualDesktop.AskToEnd(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>Phrases that only the whole text of each licence holds, by the name that a package's manifest gives it.</summary>
    private static readonly Dictionary<string, string[]> Texts = new(StringComparer.OrdinalIgnoreCase)
    {
        ["MIT"] =
        [
            "Permission is hereby granted, free of charge",
            "The above copyright notice and this permission notice shall be included",
            "THE SOFTWARE IS PROVIDED \"AS IS\"",
        ],
        ["Apache-2.0"] =
        [
            "Apache License", "Version 2.0", "Grant of Patent License", "Redistribution. You may reproduce",
            "END OF TERMS AND CONDITIONS",
        ],
        ["MS-PL"] =
            ["Microsoft Public License", "Grant of Rights", "Conditions and Limitations", "The software is licensed \"as-is.\""],
        ["Zlib"] =
        [
            "This software is provided 'as-is'", "The origin of this software must not be misrepresented",
            "This notice may not be removed or altered",
        ],
    };

    private const string Unlicence = "This is free and unencumbered software released into the public domain.";

    /// <summary>
    /// Native libraries that hold others' work beside their package's own, by the library's name: a text of the package's must
    /// name each and carry its licence.
    /// </summary>
    private static readonly (string Library, string Part, string[] Text)[] Inside =
    [
        ("raylib", "Ramon Santamaria", Texts["Zlib"]),
        ("raylib", "Camilla Löwy", Texts["Zlib"]),
        ("raylib", "Johannes Kuhlmann", Texts["MIT"]),
        ("raylib", "Philip Rideout", Texts["MIT"]),
        ("raylib", "bzt", Texts["MIT"]),
        ("raylib", "Syoyo Fujita", Texts["MIT"]),
        ("raylib", "Dominic Szablewski", Texts["MIT"]),
        ("raylib", "Johann Nadalutti", Texts["MIT"]),
        ("raylib", "Sean Barrett", [.. Texts["MIT"], Unlicence]),
        ("raylib", "Miles Fogle", [.. Texts["MIT"], Unlicence]),
        ("raylib", "Micha Mettke", [.. Texts["MIT"], Unlicence]),
        ("raylib", "David Reid", [Unlicence, "MIT No Attribution"]),
        ("raylib", "jar_xm", ["public domain", "DO WHAT THE FUCK YOU WANT TO PUBLIC LICENSE"]),
        ("raylib", "jar_mod", ["public domain"]),
        ("raylib", "glad", ["CC0 1.0", "Apache License"]),
        ("e_sqlite3", "SQLite", ["public domain", "May you do good and not evil"]),
        ("SkiaSharp", "Google Inc.", ["Redistribution and use in source and binary forms"]),
        ("HarfBuzzSharp", "HarfBuzz", ["\"Old MIT\"", "Permission is hereby granted, without written agreement"]),
    ];

    /// <summary>What the build packs from npm beside the game, and the text that each comes with.</summary>
    private static readonly (string Packed, string Text, string[] Words)[] Packs =
    [
        ("Rubik_*.ttf", "rubik.txt", ["SIL OPEN FONT LICENSE Version 1.1", "Copyright"]),
        ("flags.zip", "circle-flags.txt", [.. Texts["MIT"], "Copyright"]),
        ("icons-*.zip", "phosphor-icons.txt", [.. Texts["MIT"], "Copyright"]),
    ];

    [Fact]
    public void EveryLibraryIsOursOrComesWithTheWholeTextOfItsPackagesLicence()
    {
        var wanting = new List<string>();
        foreach (var (file, origin) in mFolder.Libraries())
        {
            if (origin is null)
                wanting.Add($"{file}: no library of the deps.json");
            else if (origin.IsProject)
            {
                if (!File.Exists(Path.Combine(mFolder.Repository, "src", origin.Name, origin.Name + ".csproj")))
                    wanting.Add($"{file}: {origin.Name} is a project but not one of ours");
            }
            else
            {
                wanting.AddRange(mFolder.LicencesOf(origin.Name)
                    .Where(licence => !mFolder.OwnTexts(origin.Name).Any(text => IsWhole(text, licence)))
                    .Select(licence => $"{file}: {origin.Name} has no text of {licence}"));
            }
        }

        Assert.Contains(mFolder.Libraries(), pair => pair.Origin is { IsProject: false, IsNative: true });
        Assert.True(wanting.Count == 0, string.Join("\n", wanting.Distinct()));
    }

    [Fact]
    public void WorkOfOthersInsideALibraryAndThePacksComeWithTheirOwnTexts()
    {
        var wanting = new List<string>();
        foreach (var (file, origin) in mFolder.Libraries().Where(pair => pair.Origin is { IsNative: true }))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var texts = mFolder.AllTexts(origin!.Name);
            wanting.AddRange(Inside.Where(part => name == part.Library || name == "lib" + part.Library)
                .Where(part => !texts.Any(text => Names(text, part.Part, part.Text)))
                .Select(part => $"{file}: nothing of {part.Part}'s"));
        }

        var packed = Directory.GetFiles(Path.Combine(mFolder.Shipped, "packs")).Select(Path.GetFileName).ToList();
        foreach (var name in packed)
        {
            var covered = Packs.Where(pack => Regex.IsMatch(name!, "^" + Regex.Escape(pack.Packed).Replace(@"\*", ".*") + "$"))
                .Select(pack => (Path: Path.Combine(mFolder.Shipped, "licences", pack.Text), pack.Words))
                .Any(text => File.Exists(text.Path) && text.Words.All(File.ReadAllText(text.Path).Contains));
            if (!covered)
                wanting.Add($"packs/{name}: no text of its licence");
        }

        Assert.Contains("libraylib.so", mFolder.Libraries().Select(pair => Path.GetFileName(pair.File)));
        Assert.NotEmpty(packed);
        Assert.True(wanting.Count == 0, string.Join("\n", wanting.Distinct()));
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "It hides the runtime in a namespace of Linux's, and needs Xvfb.";
        }
    }

    private static bool Names(string inText, string inPart, string[] inPhrases) =>
        inText.Contains(inPart, StringComparison.Ordinal) && inPhrases.All(inText.Contains);

    private static bool IsWhole(string inText, string inLicence) =>
        Texts.TryGetValue(inLicence, out var phrases) && phrases.All(inText.Contains) && CopyrightLine().IsMatch(inText);

    [GeneratedRegex(@"^\s*(Copyright\b|©)", RegexOptions.Multiline)]
    private static partial Regex CopyrightLine();

    /// <summary>The deps.json library that a file came from.</summary>
    public sealed record Origin(string Name, bool IsProject, bool IsNative);

    /// <summary>The desktop published once for the tests of this class, from the sources that they run beside.</summary>
    public sealed class PublishedFolder : IDisposable
    {
#if DEBUG
        private const string Configuration = "Debug";
#else
        private const string Configuration = "Release";
#endif

        private readonly string mTemporary = Directory.CreateTempSubdirectory("stumpfire-published-").FullName;

        /// <summary>The folder, where a player may well put it: a path with spaces and letters of other scripts.</summary>
        public string Shipped => Path.Combine(mTemporary, "Игры ゲーム", "Stumpfire 1");

        public string Repository { get; }

        private readonly Dictionary<string, Origin> mOriginOf = [];

        public PublishedFolder()
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "Stumpfire.slnx")))
                root = root.Parent!;
            Repository = root.FullName;

            // As the README says to make it, in the tests' configuration. It is built in a folder of its own: a publish for
            // this machine restores the packages anew, and in the working tree would do so under the builds running beside.
            var start = new ProcessStartInfo("dotnet",
            [
                "publish", Path.Combine(Repository, "src", "Stumpfire.Desktop"), "--use-current-runtime", "-c", Configuration,
                "-o", Shipped, "--artifacts-path", Path.Combine(mTemporary, "build"), "-nologo", "-tl:off", "-v", "quiet",
                "--disable-build-servers", "-nodeReuse:false",
            ])
            { RedirectStandardOutput = true, RedirectStandardError = true };
            using var publish = Process.Start(start)!;
            var said = publish.StandardOutput.ReadToEndAsync();
            var complained = publish.StandardError.ReadToEndAsync();
            if (!publish.WaitForExit(TimeSpan.FromMinutes(8)))
                publish.Kill(entireProcessTree: true);
            publish.WaitForExit();
            Assert.True(publish.ExitCode == 0, $"publish: exit {publish.ExitCode}\n{said.Result}\n{complained.Result}");

            // A runtime or native asset lands beside the program under its own name; one for a runtime of its own keeps its path.
            using var deps = JsonDocument.Parse(File.ReadAllText(Path.Combine(Shipped, "Stumpfire.Desktop.deps.json")));
            var kinds = deps.RootElement.GetProperty("libraries");
            foreach (var target in deps.RootElement.GetProperty("targets").EnumerateObject())
            {
                foreach (var library in target.Value.EnumerateObject())
                {
                    var kind = kinds.GetProperty(library.Name).GetProperty("type").GetString();
                    var name = library.Name.Split('/')[0];
                    if (kind == "runtimepack")
                        name = name["runtimepack.".Length..];
                    var isProject = kind == "project";
                    foreach (var assetKind in new[] { "runtime", "native", "runtimeTargets" })
                    {
                        if (!library.Value.TryGetProperty(assetKind, out var assets))
                            continue;
                        foreach (var asset in assets.EnumerateObject())
                        {
                            var isNative = assetKind == "native"
                                || (asset.Value.TryGetProperty("assetType", out var type) && type.GetString() == "native");
                            var landing = assetKind == "runtimeTargets" ? asset.Name : Path.GetFileName(asset.Name);
                            mOriginOf[landing] = new Origin(name, isProject, isNative);
                        }
                    }
                }
            }
        }

        /// <summary>Every library in the folder, by its path there, with the deps.json library that it came from.</summary>
        public IEnumerable<(string File, Origin? Origin)> Libraries() =>
            Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetExtension(file) is ".dll" or ".so" or ".dylib")
                .Select(file => Path.GetRelativePath(Shipped, file))
                .Select(file => (file, mOriginOf.GetValueOrDefault(file)));

        /// <summary>The licences that the package's manifest, shipped beside its texts, names.</summary>
        public IEnumerable<string> LicencesOf(string inPackage)
        {
            var manifest = Read(inPackage, IsManifest).SingleOrDefault();
            var named = manifest is null ? null : XDocument.Parse(manifest).Descendants().FirstOrDefault(IsLicenceExpression)?.Value;
            return named?.Split([" OR ", " AND ", "(", ")"], Trimmed) ?? ["a licence that its manifest names"];
        }

        /// <summary>The package's texts of its own licence: its notices of others' work count for those only.</summary>
        public List<string> OwnTexts(string inPackage) =>
            Read(inPackage, file => !IsManifest(file) && !file.StartsWith("THIRD-PARTY", StringComparison.OrdinalIgnoreCase));

        public List<string> AllTexts(string inPackage) => Read(inPackage, file => !IsManifest(file));

        private const StringSplitOptions Trimmed = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

        private static bool IsLicenceExpression(XElement inElement) =>
            inElement.Name.LocalName == "license" && (string?)inElement.Attribute("type") == "expression";

        private static bool IsManifest(string inFile) => inFile.EndsWith(".nuspec", StringComparison.Ordinal);

        private List<string> Read(string inPackage, Func<string, bool> inWhich) =>
            Directory.Exists(Folder(inPackage))
                ? [.. Directory.GetFiles(Folder(inPackage))
                    .Where(file => inWhich(Path.GetFileName(file))).Select(File.ReadAllText)]
                : [];

        private string Folder(string inPackage) => Path.Combine(Shipped, "licences", inPackage);

        public void Dispose() => Directory.Delete(mTemporary, recursive: true);
    }
}
