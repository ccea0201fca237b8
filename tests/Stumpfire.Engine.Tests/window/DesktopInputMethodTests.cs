using System.Collections.Concurrent;
using System.Diagnostics;
using Stumpfire.Basics;
using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>Skipped where there is no display, or the desktop's input method server that these tests play is not installed.</summary>
public sealed class DesktopInputMethodFactAttribute : FactAttribute
{
    public DesktopInputMethodFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
            Skip = "There is no display.";
        else if (!File.Exists("/usr/bin/fcitx5"))
            Skip = "fcitx5 is not installed: ./test installs it with its Korean method.";
    }
}

/// <summary>Typing in the real window through the desktop's own input method server, fcitx5 with its Korean method.</summary>
[Collection(nameof(XConnections))]
public class DesktopInputMethodTests
{
    private const int CharacterTypes = 0;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [DesktopInputMethodFact]
    public void AServerStoppedAndKilledOverAndOverAsThePlayerTypesLeavesNoPileOfThreadsOrConnectionsAndTheRestartedOneTypesKorean()
    {
        const int Cycles = 6;
        using var home = new ServerHome();
        var server = home.Start();
        var log = new ConcurrentQueue<string>();
        void Record(LogEntry entry) => log.Enqueue(entry.Message);
        int TakenUp() => log.Count(line => line.StartsWith("Keys are read through the input method", StringComparison.Ordinal)
            || line.StartsWith("The input method's server is back", StringComparison.Ordinal));
        var locale = LibC.SwitchLocale(CharacterTypes, null);
        LibC.SwitchLocale(CharacterTypes, "C.UTF-8");
        Environment.SetEnvironmentVariable("XMODIFIERS", "@im=fcitx");
        setenv("XMODIFIERS", "@im=fcitx", 1);
        Log.Written += Record;
        try
        {
            WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var field = Field(window);
                field.BeginEditing();
                Await(window, () => TakenUp() > 0 && home.IsTypingKorean, () => string.Join("\n", log));
                var typed = TypedKorean(window, field, "");
                var (threads, sockets) = (InputMethodServerTests.MostThreadsAfter(InputMethodServerTests.MethodThreads()), InputMethodServerTests.Sockets());
                for (var cycle = 0; cycle < Cycles; cycle++)
                {
                    // Stopped as the player types: the key reaches the field once the server is given up.
                    Signal(server, "STOP");
                    Press("o");
                    typed += "o";
                    Await(window, () => field.Text == typed, () => field.Text);
                    var taken = TakenUp();
                    server.Kill();
                    server.WaitForExit();
                    server.Dispose();
                    server = home.Start();
                    Await(window, () => TakenUp() > taken && home.IsTypingKorean, () => string.Join("\n", log));
                    typed = TypedKorean(window, field, typed);
                }
                Await(window, () => InputMethodServerTests.MethodThreads() <= threads && InputMethodServerTests.Sockets() <= sockets,
                    () => $"{InputMethodServerTests.MethodThreads()} threads, from {threads}; {InputMethodServerTests.Sockets()} sockets, from {sockets}");
            });
        }
        finally
        {
            Log.Written -= Record;
            Environment.SetEnvironmentVariable("XMODIFIERS", null);
            unsetenv("XMODIFIERS");
            LibC.SwitchLocale(CharacterTypes, locale);
            if (!server.HasExited)
                server.Kill();
            server.Dispose();
        }
    }

    /// <summary>Types 한 through the server's Korean method, committed by a space, and waits for the field to hold it.</summary>
    private static string TypedKorean(WindowHost window, TextField field, string before)
    {
        Press("g", "k", "s", "space");
        var typed = before + "한 ";
        Await(window, () => field.Text == typed, () => field.Text);
        return typed;
    }

    private static TextField Field(WindowHost window)
    {
        var label = new Label { FontSize = 40 };
        var field = new TextField();
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
            new Node { Size = new(800, 100) }.With(new Image()).With(field).WithChildren(new Node().Stretch().With(label))));
        field.Label = label;
        window.RunFrame(0.02f);
        return field;
    }

    private static void Signal(Process server, string signal)
    {
        using var sending = Process.Start("kill", [$"-{signal}", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        sending.WaitForExit();
        Assert.Equal(0, sending.ExitCode);
    }

    private static void Await(WindowHost window, Func<bool> condition, Func<string>? said = null) =>
        Assert.True(SpinWait.SpinUntil(() => Frame(window) && condition(), Patience), said?.Invoke());

    /// <summary>A home of the server's own, whose settings have it type Korean from the start, and no desktop bus.</summary>
    private sealed class ServerHome : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
        private volatile bool isTypingKorean;

        public ServerHome()
        {
            var settings = Directory.CreateDirectory(Path.Combine(folder.FullName, ".config", "fcitx5")).FullName;
            File.WriteAllText(Path.Combine(settings, "profile"), """
                [Groups/0]
                Name=Default
                Default Layout=us
                DefaultIM=hangul

                [Groups/0/Items/0]
                Name=hangul
                Layout=

                [GroupOrder]
                0=Default

                """);
        }

        /// <summary>Whether the latest server started has loaded its Korean method, which it does after naming itself.</summary>
        public bool IsTypingKorean => isTypingKorean;

        public Process Start()
        {
            isTypingKorean = false;
            var start = new ProcessStartInfo("fcitx5", ["--disable=all", "--enable=xcb,xim,keyboard,hangul"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var (variable, under) in new[] { ("HOME", ""), ("XDG_CONFIG_HOME", ".config"), ("XDG_DATA_HOME", ".local/share"), ("XDG_CACHE_HOME", ".cache"), ("XDG_RUNTIME_DIR", "") })
                start.Environment[variable] = Path.Combine(folder.FullName, under);
            start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
            start.Environment.Remove("XMODIFIERS");
            var server = Process.Start(start)!;
            server.OutputDataReceived += (_, _) => { };
            server.ErrorDataReceived += (_, said) => isTypingKorean |= said.Data?.Contains("Loaded addon hangul", StringComparison.Ordinal) == true;
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            return server;
        }

        public void Dispose() => folder.Delete(recursive: true);
    }
}
