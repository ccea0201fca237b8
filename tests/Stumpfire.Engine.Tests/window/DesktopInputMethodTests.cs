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
        using var server = new DesktopInputMethod("hangul");
        var locale = LibC.SwitchLocale(CharacterTypes, null);
        LibC.SwitchLocale(CharacterTypes, "C.UTF-8");
        try
        {
            DesktopInputMethod.AskedFor(() => WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var field = Field(window);
                field.BeginEditing();
                server.AwaitTakenUp(window);
                var typed = TypedKorean(window, field, "");
                var (threads, sockets) = (InputMethodServerTests.MostThreadsAfter(InputMethodServerTests.MethodThreads()), InputMethodServerTests.Sockets());
                for (var cycle = 0; cycle < Cycles; cycle++)
                {
                    // Stopped as the player types: the key reaches the field once the server is given up.
                    server.Stop();
                    Press("o");
                    typed += "o";
                    Await(window, () => field.Text == typed, () => field.Text);
                    var taken = server.TimesTakenUp;
                    server.Restart();
                    server.AwaitTakenUp(window, taken);
                    typed = TypedKorean(window, field, typed);
                }
                Await(window, () => InputMethodServerTests.MethodThreads() <= threads && InputMethodServerTests.Sockets() <= sockets,
                    () => $"{InputMethodServerTests.MethodThreads()} threads, from {threads}; {InputMethodServerTests.Sockets()} sockets, from {sockets}");
            }));
        }
        finally
        {
            LibC.SwitchLocale(CharacterTypes, locale);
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

    private static void Await(WindowHost window, Func<bool> condition, Func<string>? said = null) =>
        Assert.True(SpinWait.SpinUntil(() => Frame(window) && condition(), Patience), said?.Invoke());
}
