using System.Diagnostics;

namespace Stumpfire.Backend.Tests;

/// <summary>
/// The real backend on a disk that is full, made without the machine's own rights as a small file system in memory that only
/// the game's process sees, and whose files are copied out when it ends.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>What a full disk leaves: room for the session's own small writes, but not for a copy of the save.</summary>
    private const int KilobytesFree = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("stumpfire-career-").FullName;
    private readonly string left = Directory.CreateTempSubdirectory("stumpfire-full-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(left, recursive: true);
    }

    [FullDiskFact]
    public void AStartOnAFullDiskGoesOnWithoutItsCopyTellsTheDiskIsFullAndLeavesNothingHalfWritten()
    {
        using (var founding = Victim.Open(folder))
        {
            var ticket = Victim.Send(founding, null, Victim.Login).SessionTicket;
            Victim.Send(founding, ticket, TestPlayer.Function(AzureFunction.RequestNewGameUserDataSetup));
        }

        // The session's copy is due, and there is no room for it.
        Directory.Delete(Path.Combine(folder, "backups"), recursive: true);

        var (said, exit) = RunOnAFullDisk();
        Assert.True(exit == 0, said);
        Assert.Equal(nameof(BackendErrorCode.DiskFull), said.Trim());
        Assert.Empty(Directory.GetFiles(left, "*.part", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(left, "*.new", SearchOption.AllDirectories));

        // With room again, the next start asks nothing, and the career is there.
        File.Delete(Path.Combine(left, "filler"));
        Assert.Null(SaveFile.Inspect(left, TimeProvider.System));
        using var reopened = Victim.Open(left);
        Assert.False(Victim.Send(reopened, null, Victim.Login).NewlyCreated);
    }

    /// <summary>A disk of its own needs Linux and the tool that gives a process its own view of the mounts.</summary>
    private sealed class FullDiskFactAttribute : FactAttribute
    {
        public FullDiskFactAttribute()
        {
            if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/unshare"))
                Skip = "It needs Linux and unshare.";
        }
    }

    /// <summary>Runs one start of the victim on a copy of the folder on a disk with little room, and copies out what it left.</summary>
    private (string Said, int Exit) RunOnAFullDisk()
    {
        var disk = Directory.CreateTempSubdirectory("stumpfire-disk-").FullName;
        var script = $"""
            mount -t tmpfs -o size=8m none "$1" && cp -a "$2/." "$1/" \
            && room=$(df -k --output=avail "$1" | tail -1) \
            && dd if=/dev/zero of="$1/filler" bs=1k count=$((room - {KilobytesFree})) status=none \
            && dotnet "$3" "$1" fill; status=$?; cp -a "$1/." "$4/"; exit $status
            """;
        var start = new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", script, "sh",
            disk, folder, typeof(Victim).Assembly.Location, left])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var run = Process.Start(start)!;
        var said = run.StandardOutput.ReadToEndAsync();
        var complained = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(Patience))
        {
            run.Kill(entireProcessTree: true);
            Assert.Fail($"The start stood still on a full disk for {Patience.TotalSeconds} seconds.");
        }

        Directory.Delete(disk);
        return (said.Result + complained.Result, run.ExitCode);
    }
}
