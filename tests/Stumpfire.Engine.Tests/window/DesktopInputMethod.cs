using System.Diagnostics;
using Stumpfire.Basics;
using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// The desktop's own input method server, fcitx5, on the test's display, with a home of its own in which one way of typing
/// is on from the start and no desktop bus. It can be stopped, killed and started again in the same home, as a desktop's
/// may be.
/// </summary>
public sealed class DesktopInputMethod : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>What the server says, with its keys told, once it has dealt with a key.</summary>
    private const string Handled = "KeyEvent handling time";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("stumpfire-input-method-");
    private readonly string way;
    private int handled;
    private int takenUp;
    private volatile bool isWayLoaded;

    /// <summary>Starts the server with the way of typing named as fcitx5 names its addon (hangul, anthy).</summary>
    public DesktopInputMethod(string inWay)
    {
        way = inWay;
        var settings = Directory.CreateDirectory(Path.Combine(home.FullName, ".config", "fcitx5")).FullName;
        File.WriteAllText(Path.Combine(settings, "config"), "[Behavior]\nActiveByDefault=True\n");
        File.WriteAllText(Path.Combine(settings, "profile"), $"""
            [Groups/0]
            Name=Default
            Default Layout=us
            DefaultIM={way}

            [Groups/0/Items/0]
            Name=keyboard-us
            Layout=

            [Groups/0/Items/1]
            Name={way}
            Layout=

            [GroupOrder]
            0=Default
            """);
        Log.Written += CountTakingUp;
        Server = Start();
    }

    /// <summary>The server running now.</summary>
    public Process Server { get; private set; }

    /// <summary>Whether the server running now has loaded its way of typing, which it does after naming itself.</summary>
    public bool IsWayLoaded => isWayLoaded;

    /// <summary>How many times the game has taken a server up, as its log tells.</summary>
    public int TimesTakenUp => Volatile.Read(ref takenUp);

    /// <summary>
    /// Runs frames until the game has taken this server up and it has loaded its way of typing: the window's first frame
    /// does not wait for that, and keys pressed before it go plain.
    /// </summary>
    public void AwaitTakenUp(WindowHost window, int inTimesBefore = 0) =>
        Assert.True(SpinWait.SpinUntil(() => Frame(window) && TimesTakenUp > inTimesBefore && IsWayLoaded, Patience),
            "The game never took fcitx5 up.");

    /// <summary>Runs the test with the desktop asking for this server, as its variable does.</summary>
    public static void AskedFor(Action test)
    {
        Environment.SetEnvironmentVariable("XMODIFIERS", "@im=fcitx");
        setenv("XMODIFIERS", "@im=fcitx", 1);
        try
        {
            test();
        }
        finally
        {
            Environment.SetEnvironmentVariable("XMODIFIERS", null);
            unsetenv("XMODIFIERS");
        }
    }

    /// <summary>Stops the server with a signal, as one that hangs: it holds its connections and answers nothing.</summary>
    public void Stop() => Signal("STOP");

    /// <summary>Kills the server and starts another in the same home, which is ready once it names itself.</summary>
    public void Restart()
    {
        Kill();
        Server = Start();
    }

    /// <summary>
    /// Types the keys one after another, as a player who watches the conversion does: each once the server has dealt with
    /// the one before, its press and its release.
    /// </summary>
    public void Type(WindowHost window, string keys)
    {
        foreach (var key in keys)
        {
            var before = Volatile.Read(ref handled);
            Press(key switch { ' ' => "space", '\u001b' => "Escape", _ => key.ToString() });
            Assert.True(SpinWait.SpinUntil(() => Frame(window) && Volatile.Read(ref handled) >= before + 2, Patience),
                $"fcitx5 never dealt with {key}.");
        }
    }

    /// <summary>Sends every key at once, each pressed the pause after the one before, and waits for the server to deal with them all.</summary>
    public void Burst(WindowHost window, string keys, int pause)
    {
        var before = Volatile.Read(ref handled);
        Send(display =>
        {
            foreach (var key in keys)
            {
                var code = XKeysymToKeycode(display, XStringToKeysym(key == ' ' ? "space" : key.ToString()));
                XTestFakeKeyEvent(display, code, 1, (nuint)pause);
                XTestFakeKeyEvent(display, code, 0, 0);
            }
        });
        Assert.True(SpinWait.SpinUntil(() => Frame(window) && Volatile.Read(ref handled) >= before + (2 * keys.Length), Patience),
            $"fcitx5 never dealt with all of {keys}.");
    }

    public void Dispose()
    {
        Log.Written -= CountTakingUp;
        Kill();
        home.Delete(recursive: true);
    }

    private Process Start()
    {
        isWayLoaded = false;
        var start = new ProcessStartInfo("fcitx5", ["--disable=all", $"--enable=xcb,xim,keyboard,{way}", "--verbose", "key_trace=5"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var (variable, folder) in new[] { ("HOME", ""), ("XDG_CONFIG_HOME", ".config"), ("XDG_DATA_HOME", ".local/share"), ("XDG_CACHE_HOME", ".cache"), ("XDG_RUNTIME_DIR", "") })
            start.Environment[variable] = Path.Combine(home.FullName, folder);
        start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        start.Environment.Remove("XMODIFIERS");
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("fcitx5 is missing: ./test installs it with its Korean and Japanese methods.");
        }

        // What it says is read, so that it never waits on a full pipe, and so that a key can wait for it to be handled.
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, said) =>
        {
            if (said.Data is not { } line)
                return;
            if (line.Contains(Handled, StringComparison.Ordinal))
                Interlocked.Increment(ref handled);
            if (line.Contains($"Loaded addon {way}", StringComparison.Ordinal))
                isWayLoaded = true;
        };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        Assert.True(SpinWait.SpinUntil(() => server.HasExited || IsNamed(), Patience) && !server.HasExited, "fcitx5 never named itself.");
        return server;
    }

    private void Kill()
    {
        if (!Server.HasExited)
        {
            Server.Kill();
            Server.WaitForExit();
        }

        Server.Dispose();
    }

    private void CountTakingUp(LogEntry inEntry)
    {
        if (inEntry.Message.StartsWith("Keys are read through the input method", StringComparison.Ordinal)
            || inEntry.Message.StartsWith("The input method's server is back", StringComparison.Ordinal))
            Interlocked.Increment(ref takenUp);
    }

    private void Signal(string signal)
    {
        using var sending = Process.Start("kill", [$"-{signal}", Server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        sending.WaitForExit();
        Assert.Equal(0, sending.ExitCode);
    }

    private static bool IsNamed()
    {
        var owner = (nuint)0;
        Send(display => owner = XGetSelectionOwner(display, XInternAtom(display, "@server=fcitx", 0)));
        return owner != 0;
    }
}
