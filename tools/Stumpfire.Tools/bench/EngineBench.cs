/*
 * Measures three loads in one window, one after another: a grid of 2000 nodes left alone, a list
 * of 1000 rows moved each frame, and a label given new text each time. The first two build a
 * screen through Show, drive the window frame by frame and destroy the screen, so that it does not
 * weigh on the next load. The label is timed without running frames.
 */
namespace Stumpfire.Tools;

/// <summary>
/// What a frame costs in the real window: a crowded screen at rest, a long list in motion, and text that changes.
/// </summary>
public sealed class EngineBench : IBench
{
    private const int Frames = 300;
    private const float FrameSeconds = 1f / 60;
    private const int RestingNodes = 2000;
    private const int ListRows = 1000;
    private const float ScrollPerFrame = 40;

    public string Name => "engine";

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory();
        Figure[] figures;
        // AtRest is lazy; spreading it into the array here runs it while the window is still open.
        using (var window = new WindowHost("Bench", folder.FullName, new Vector2(540, 960)) { WarmUp = FirstScreensWarmUp.List })
            figures = [.. AtRest(window), .. Scrolling(window), Relabelling()];
        folder.Delete(recursive: true);
        return figures;
    }

    private static IEnumerable<Figure> AtRest(WindowHost window)
    {
        var cells = Enumerable.Range(0, RestingNodes)
            .Select(i => new Node().With(i % 2 == 0 ? Panel() : new Label { Text = $"{i % 99}" }));
        var screen = Show(new Node().With(new GridLayout { Columns = 40, CellHeight = 38 }).WithChildren([.. cells]));
        // The first frame meets the new nodes, so it is run before anything is counted.
        window.RunFrame(FrameSeconds);

        var visited = Layout.NodesVisited;
        yield return Figure.Milliseconds("resting_frame", Frames, () => window.RunFrame(FrameSeconds));
        yield return Figure.Bytes("resting_frame", Frames, () => window.RunFrame(FrameSeconds));
        // A total, not a mean: both measurements above add to it, each with 31 warm-up and 300
        // counted frames, 662 in all.
        yield return new Figure("resting_nodes_laid_out", Layout.NodesVisited - visited);
        screen.Destroy();
    }

    private static IEnumerable<Figure> Scrolling(WindowHost window)
    {
        var rows = new Node().With(new ColumnLayout { Gap = 12, Padding = 32 })
            .WithChildren([.. Enumerable.Range(1, ListRows).Select(Row)]);
        var list = new Node().Add(new ScrollView()).Hold(rows);
        var screen = Show(list.Node);

        var frame = Figure.Milliseconds("scrolling_frame", Frames, () =>
        {
            // Turns 40 units into a share of the range: with a range of 4000 the step is 0.01. The
            // divisor is at least 40, which rules out division by zero and keeps the step to 1 or
            // less.
            list.VerticalPosition -= ScrollPerFrame / Math.Max(ScrollPerFrame, list.Range.Y);
            window.RunFrame(FrameSeconds);
        });
        screen.Destroy();
        return [frame, new Figure("scrolling_frames_per_second", 1000 / frame.Value)];
    }

    private static Figure Relabelling()
    {
        var label = new Node { Size = new Vector2(600, 60) }.Add(new Label());
        var runs = 0;
        return Figure.Milliseconds("shape_and_fit_label", 5000, () =>
        {
            // The counter makes each text differ from the last, so no run repeats an earlier
            // string.
            label.Text = $"Need <b>{runs++}</b> from 14 balls";
            // Read only so that its cost falls within the timed action.
            _ = label.Overflows;
        });
    }

    private static Node Row(int rank) =>
        new Node { Height = 100 }.With(Panel()).With(new RowLayout { Gap = 24, Padding = 16 }).WithChildren(
            new Node { Size = new Vector2(64) }.With(new Image { Sprite = Sprites.Icon("shield"), Color = Color.Yellow }),
            new Node().With(new Label { Text = $"Harbour Lightning {rank}", Weight = FontWeight.Bold })
                .With(new LayoutItem { Flex = 1 }),
            new Node().With(new Label { Text = $"{ListRows - rank} pts" }));

    private static Image Panel() =>
        new() { CornerRadius = 12, Gradient = Gradient.Vertical(Color.Hex(0x213468), Color.Hex(0x16244D)) };

    /// <summary>
    /// Returns the canvas node, not the content, so destroying it removes both.
    /// </summary>
    private static Node Show(Node content) =>
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(content.Stretch()));
}
