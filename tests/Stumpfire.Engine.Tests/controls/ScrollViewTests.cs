/*
 * Drives a scroll view with simulated drags and wheel steps and checks where the content comes to
 * rest. The constructor puts twenty rows of 100 units in a view 500 tall, which leaves 1500 units
 * to scroll, and runs the driver before reading the view's centre, since that depends on finished
 * layout. VerticalPosition is 1 at the top and 0 at the bottom, while Offset.Y grows downwards
 * from 0 and turns negative past the top.
 */
namespace Stumpfire.Engine.Tests;

public class ScrollViewTests : EngineTest
{
    private readonly ScrollView page;
    private readonly Vector2 middle;
    private int clicks;

    public ScrollViewTests()
    {
        page = Show(new ScrollView(), 400, 500).Hold(new Node().With(new ColumnLayout()));
        for (var i = 0; i < 20; i++)
            page.Content.AddChild(new Node($"Row {i}") { Height = 100 }).Add<Button>().Clicked += () => clicks++;

        Driver.RunFrames();
        middle = page.Node.WorldRect.Center;
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndCoastsToTheEnd()
    {
        // Drags are in pixels and offsets in canvas units, two to the pixel here, so 400 pixels
        // give the 800 at the lower bound.
        Driver.Drag(middle, middle + new Vector2(0, 400));
        Assert.InRange(page.Offset.Y, 800, 900);

        Driver.RunFor(2);
        Assert.Equal(0, page.VerticalPosition, 0.001f);
        Assert.Equal((0, Vector2.Zero), (clicks, page.Velocity));
    }

    [Fact]
    public void PulledPastTheTopItResistsAndSpringsBack()
    {
        Driver.Drag(middle, middle - new Vector2(0, 200));
        Assert.InRange(page.Offset.Y, -250, -50);

        Driver.RunFor(2);
        Assert.Equal(1, page.VerticalPosition, 0.001f);
    }

    [Fact]
    public void TheBarOverTheEdgeShowsOnlyWhileThePlayerScrolls()
    {
        var bar = page.Node.FindInChildren<ScrollIndicator>()!;
        page.VerticalPosition = 0.5f;
        Driver.RunFrames(2);
        Assert.Equal(0, bar.Alpha);

        Driver.Drag(middle, middle + new Vector2(0, 400));
        Assert.True(bar.Alpha > 0);

        Driver.RunFor(4);
        Assert.Equal(0, bar.Alpha);
    }

    [Fact]
    public void ShrinkingContentComesBackIntoView()
    {
        page.VerticalPosition = 0;
        Assert.False(Driver.CanTap(page.Content.Children[0]));
        Assert.True(Driver.CanTap(page.Content.Children[^1]));

        // ToList takes the rows before the first is destroyed, so the walk does not depend on
        // Children staying unchanged.
        page.Content.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        Driver.RunFor(1.5f);
        Assert.Equal(page.Node.WorldRect.YMax, page.Content.WorldRect.YMax, 0.5f);
    }

    [Fact]
    public void ASidewaysListHandsUprightMovesToThePageAroundIt()
    {
        // Row 2 spans units 200 to 300, under the middle at 250, so both drags begin on the shelf.
        var shelf = page.Content.Children[2].Add(new ScrollView { Horizontal = true, Vertical = false, Inertia = false });
        shelf.Hold(new Node().With(new RowLayout()).WithChildren(Box(1000, 100)));
        page.Inertia = false;

        Driver.Drag(middle, middle - new Vector2(100, 5));
        Assert.Equal((200, 0), (MathF.Round(shelf.Offset.X), page.Offset.Y));

        // Mostly upright, so the page takes it: 30 pixels make 60 of the 240 units, and the wheel
        // step over the shelf the rest.
        Driver.Drag(middle, middle + new Vector2(5, 30));
        Driver.Scroll(shelf.Node, -1);
        Driver.RunFor(1);
        Assert.Equal((200, 240), (MathF.Round(shelf.Offset.X), MathF.Round(page.Offset.Y)));
    }
}
