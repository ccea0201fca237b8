using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// Drawing on the real OpenGL, in an offscreen context on a thread of its own, with a count of the programs that it has
/// linked: each one that a new machine's window links is one that it waits for the driver to compile.
/// </summary>
internal static class LinkedPrograms
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Draws on a sheet 1024 pixels square; the drawing finishes what it has drawn before it counts.</summary>
    /// <param name="drawing">Given the sheet, a way to finish what is drawn, and a way to count the programs linked.</param>
    public static void Draw(Action<SKCanvas, Action, Func<int>> drawing)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var context = new GlxOffscreenContext(NativeWindow.OpenGlVersion, new GRContextOptions(), []);
                using var sheet = context.CreateSheet(1024, 1024);
                drawing(sheet.Canvas, context.Finish, Count);
            }
            catch (Exception problem)
            {
                failure = problem;
            }
        });
        thread.Start();
        Assert.True(thread.Join(Patience));
        Assert.Null(failure);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate byte IsProgram(uint name);

    /// <summary>The programs that the current context holds, which Skia keeps every one of that it has linked.</summary>
    private static int Count()
    {
        var isProgram = Marshal.GetDelegateForFunctionPointer<IsProgram>(SystemLibrary.Gl.Require("glIsProgram"));
        var count = 0;
        for (var name = 1u; name < 4096; name++)
            count += isProgram(name) != 0 ? 1 : 0;
        return count;
    }
}
