using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>An X server of a tool's or a test's own, and windows of the program's own in processes of their own on it.</summary>
internal sealed class XServer : IDisposable
{
    private readonly Process server;
    private readonly List<Process> windows = [];

    public XServer(string size = "320x400")
    {
        var screen = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{size}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(screen)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Kills the server, as a crash of it or the end of a remote session does.</summary>
    public void Kill()
    {
        server.Kill();
        server.WaitForExit();
    }

    /// <summary>The program itself again, on this display, told what to do by its arguments and its input.</summary>
    public Process StartWindow(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(XServer).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        windows.Add(Process.Start(start)!);
        return windows[^1];
    }

    public void Dispose()
    {
        foreach (var process in windows.Append(server).Where(process => !process.HasExited))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        windows.ForEach(window => window.Dispose());
        server.Dispose();
    }
}
