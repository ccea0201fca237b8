namespace Stumpfire.Engine.Tests;

/// <summary>Which of the shaders that screens ask for the strokes rehearsed ahead have linked by the time they are shown.</summary>
[Collection(nameof(XConnections))]
public sealed class WarmedUpShaderTests : EngineTest
{
    [WindowFact]
    public void TheGlowBehindAPrizeNeedsNoShaderOnceTheFirstScreensStrokesAndOneMoreAreDrawn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // As behind the store's daily reward, which it opens on: a tinted soft light in a plain window. A new machine's
        // thread has drawn the first screens' strokes and a few more by the time a player can go there.
        var window = Show(new Clip(), 500, 500).Node;
        window.AddChild(Box(296, 288)).Add(new Image
        {
            Color = new Color(1, 0.79f, 0.24f, 0.55f),
            Gradient = Gradient.Radial(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)),
        });
        Driver.RunFrames();
        var firstScreens = ShaderWarmUp.FirstScreensDraw(SmallWarmUp.List).SelectMany(ShaderWarmUp.StrokesOf).Count();
        var rehearsed = ShaderWarmUp.Strokes(SmallWarmUp.List, out _).Take(firstScreens + 1).ToList();
        var (before, after) = (0, 0);
        LinkedPrograms.Draw((sheet, finish, linked) =>
        {
            foreach (var stroke in rehearsed)
            {
                stroke(sheet);
                finish();
            }
            before = linked();
            Canvas.DrawAll(sheet);
            finish();
            after = linked();
        });
        Assert.InRange(before, 1, int.MaxValue);
        Assert.Equal(before, after);
    }
}
