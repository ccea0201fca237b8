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
        LinkedPrograms.Draw((sheet, finish, linked) =>
        {
            for (var step = 0; step <= 300; step++)
            {
                card.LocalPosition = new Vector3(342 + (step * 0.01037f), 0, 0);
                Driver.RunFrames();
                Canvas.DrawAll(sheet);
                finish();
                if (step == 0)
                    first = linked();
            }
            last = linked();
        });
        Assert.InRange(first, 1, int.MaxValue);
        Assert.Equal(first, last);
    }
}
