using System.Runtime.InteropServices;
using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>Typing through an input method in the real window: the X library's own, which composes by a table of the test's.</summary>
[Collection(nameof(XConnections))]
public class InputMethodTests
{
    [WindowFact]
    public void WhatTheInputMethodCommitsReachesTheFieldAndTheKeysItTakesReachNobody()
    {
        var folder = Directory.CreateTempSubdirectory();
        var table = Path.Combine(folder.FullName, "Compose");
        // Each sequence is taken whole by the method, its last key with it, and ends by committing the text.
        File.WriteAllText(table, "<Tab> <s> <Return> : \"札幌\"\n<Tab> <h> <BackSpace> : \"한글\"\n");
        setenv("XCOMPOSEFILE", table, 1);
        const int CharacterTypes = 0;
        var locale = Marshal.PtrToStringUTF8(setlocale(CharacterTypes, null));
        setlocale(CharacterTypes, "C.UTF-8");
        try
        {
            WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var label = new Label { FontSize = 40 };
                var field = new TextField();
                Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
                    new Node { Size = new(800, 100) }.With(new Image()).With(field).WithChildren(new Node().Stretch().With(label))));
                field.Label = label;
                var submitted = new List<string>();
                field.Submitted += submitted.Add;
                window.RunFrame(0.02f);
                field.BeginEditing();
                window.RunFrame(0.02f);

                Press("a", "Tab", "s", "Return", "b", "Tab", "h", "BackSpace");
                Assert.True(SpinWait.SpinUntil(() => Frame(window) && field.Text == "a札幌b한글", TimeSpan.FromSeconds(5)), field.Text);
                Assert.Empty(submitted);
                Assert.True(field.IsEditing);

                // A key that the method does not take is the field's as before.
                Press("Return");
                Assert.True(SpinWait.SpinUntil(() => Frame(window) && submitted.Count > 0, TimeSpan.FromSeconds(5)));
                Assert.Equal(["a札幌b한글"], submitted);
            });
        }
        finally
        {
            unsetenv("XCOMPOSEFILE");
            setlocale(CharacterTypes, locale);
            folder.Delete(recursive: true);
        }
    }

    private static bool Frame(WindowHost window)
    {
        window.RunFrame(0.02f);
        return true;
    }

    /// <summary>Presses and lets go of each key in turn, as a keyboard would.</summary>
    private static void Press(params string[] keys) => Send(display =>
    {
        foreach (var key in keys)
        {
            var code = XKeysymToKeycode(display, XStringToKeysym(key));
            Assert.NotEqual(0, code);
            XTestFakeKeyEvent(display, code, 1, 0);
            XTestFakeKeyEvent(display, code, 0, 0);
        }
    });

    [DllImport("libc.so.6")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc.so.6")]
    private static extern int unsetenv(string name);

    [DllImport("libc.so.6")]
    private static extern IntPtr setlocale(int category, string? locale);
}
