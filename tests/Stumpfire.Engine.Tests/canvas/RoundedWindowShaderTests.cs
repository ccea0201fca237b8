using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

/// <summary>What a rounded window asks OpenGL to compile as it slides, which a new machine waits for in that frame.</summary>
[Collection(nameof(XConnections))]
public sealed class RoundedWindowShaderTests : EngineTest
{
    [WindowFact]
    public void ACardSlidingAcrossTheWindowBetweenPixelsNeedsNoShaderThatItsFirstPlaceDidNot()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // A card of the store's third column, its art reaching into its corners, sliding a pixel and a half so that its far
        // side crosses the 512th pixel, past which a float holds a place half as finely as at its near side.
        var card = Show(new Clip { CornerRadius = 23 }, 286, 345).Node;
        card.AddChild(Box(600, 600)).Add(new Image { Color = Color.Red });
        card.AddChild(Box(286, 345)).Add(new Image { Gradient = Gradient.Vertical(Color.White, Color.Blue) });
        var (first, last) = (0, 0);
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var context = new GlxOffscreenContext(NativeWindow.OpenGlVersion, new GRContextOptions(), []);
                using var sheet = context.CreateSheet(1024, 1024);
                for (var step = 0; step <= 300; step++)
                {
                    card.LocalPosition = new Vector3(342 + (step * 0.01037f), 0, 0);
                    Driver.RunFrames();
                    Canvas.DrawAll(sheet.Canvas);
                    context.Finish();
                    if (step == 0)
                        first = ProgramsLinked();
                }
                last = ProgramsLinked();
            }
            catch (Exception problem)
            {
                failure = problem;
            }
        });
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(60)));
        Assert.Null(failure);
        Assert.InRange(first, 1, int.MaxValue);
        Assert.Equal(first, last);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate byte IsProgram(uint name);

    /// <summary>The programs that the current context holds, which Skia keeps every one of that it has linked.</summary>
    private static int ProgramsLinked()
    {
        var isProgram = Marshal.GetDelegateForFunctionPointer<IsProgram>(SystemLibrary.Require("libGL.so.1", "glIsProgram"));
        var count = 0;
        for (var name = 1u; name < 4096; name++)
            count += isProgram(name) != 0 ? 1 : 0;
        return count;
    }
}
