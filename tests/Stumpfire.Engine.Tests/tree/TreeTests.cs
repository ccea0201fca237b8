/*
 * Tests a tree of nodes: sibling order, the difference between a node's own switch and its state
 * in the tree, searches up and down, waking, resizing and destruction. The constructor builds the
 * same small tree before each test, a panel holding a hidden node with a child, then a shown one.
 * Marker gives each node a name that searches can report and passes on resize calls, while
 * Scoreboard records when it wakes.
 */
namespace Stumpfire.Engine.Tests;

public class TreeTests : EngineTest
{
    private readonly Node panel;
    private readonly Node shown;
    private readonly Node hidden;
    private readonly Node deep;

    public TreeTests()
    {
        shown = new Node("Shown").With(new Marker("shown"));
        deep = new Node("Deep").With(new Marker("deep"));
        hidden = new Node("Hidden") { Active = false }.With(new Marker("hidden")).WithChildren(deep);
        panel = Root.AddChild(new Node("Panel").With(new Marker("panel")).WithChildren(hidden, shown));
    }

    [Fact]
    public void AHiddenNodeKeepsItsPlaceAndItsChildrenTheirOwnSwitches()
    {
        Assert.Equal([hidden, shown], panel.Children);
        Assert.Equal((0, 1), (hidden.SiblingIndex, shown.SiblingIndex));
        // The child's own switch stays on while its hidden parent keeps it inactive in the tree,
        // so the two values differ until the parent is switched on.
        Assert.Equal((true, false), (deep.Active, deep.ActiveInTree));

        shown.MoveToFirst();
        hidden.Active = true;
        Assert.Equal([shown, hidden], panel.Children);
        Assert.True(deep.ActiveInTree);

        panel.Active = false;
        Assert.Equal((true, false), (hidden.Active, hidden.ActiveInTree));
    }

    [Theory]
    [InlineData("Panel", "children", false, "panel shown")]
    [InlineData("Panel", "children", true, "panel hidden deep shown")]
    [InlineData("Deep", "parents", true, "deep")]
    [InlineData("Deep", "parents", false, "panel")]
    [InlineData("Shown", "parents", false, "shown")]
    public void SearchesGoTheirWayWithOrWithoutHiddenNodes(string from, string way, bool includeInactive, string found)
    {
        var start = new[] { panel, shown, hidden, deep }.Single(node => node.Name == from);
        // Both ways start with the node itself. Downwards, a node's children come before its next
        // sibling: "panel hidden deep shown". Upwards only the nearest match counts, so from Deep
        // without inactive nodes both Deep and Hidden are passed over and "panel" is found.
        string?[] names = way == "children"
            ? [.. start.FindAllInChildren<Marker>(includeInactive).Select(marker => marker.Name)]
            : [start.FindInParents<Marker>(includeInactive)?.Name];
        Assert.Equal(found, string.Join(' ', names));
        if (way == "children")
            Assert.Equal(names[0], start.FindInChildren<Marker>(includeInactive)?.Name);
    }

    [Fact]
    public void ANeverShownNodeCanBeFilledInBeforeItWakes()
    {
        var board = new Scoreboard();
        Root.AddChild(new Node { Active = false }.With(board));
        // Works before waking because OnAttached has already made the label; the text must then
        // survive until the node is switched on.
        board.Show("74/3");
        Driver.RunFrames();
        Assert.False(board.WasCreated);
        Assert.False(Driver.Sees("74/3"));

        board.Node.Active = true;
        Assert.True(board.WasCreated);
        Assert.True(Driver.Sees("74/3"));
    }

    [Fact]
    public void AResizeReachesWhatStretchesWithItOnly()
    {
        var resized = new List<string>();
        var frame = Root.AddChild(Box(300, 200));
        frame.AddChild("Stretched").Stretch().Add(new Marker("stretched", resized.Add));
        frame.AddChild(Box(50, 50, "Fixed")).Add(new Marker("fixed", resized.Add));
        // Drops whatever was reported while the nodes were being built, so that the list holds
        // only what the new size causes.
        resized.Clear();

        frame.Size = new Vector2(400, 200);
        Assert.Equal(["stretched"], resized);
    }

    [Fact]
    public void ADestroyedNodeAndItsComponentsCanBeToldApart()
    {
        // Fetched before the node is destroyed, so the component's own state can be checked
        // afterwards.
        var marker = hidden.Get<Marker>()!;
        hidden.Destroy();
        Assert.Equal((false, false, true), (hidden.IsAlive(), marker.IsAlive(), deep.IsDestroyed));
        Assert.Equal([shown], panel.Children);

        // Switching on or moving a destroyed node must neither throw nor put it back among the
        // panel's children.
        hidden.Active = true;
        hidden.SetParent(panel);
        Assert.Equal([shown], panel.Children);
    }

    private sealed class Marker(string name, Action<string>? resized = null) : Component
    {
        public string Name => name;

        protected override void OnResized() => resized?.Invoke(name);
    }

    /// <summary>Builds its parts as soon as it has a node, so that it can be filled in while hidden.</summary>
    private sealed class Scoreboard : Component
    {
        private Label score = null!;

        public bool WasCreated { get; private set; }

        public void Show(string text) => score.Text = text;

        protected override void OnAttached() => score = Node.AddChild("Score").Stretch().Add<Label>();

        protected override void OnCreated() => WasCreated = true;
    }
}
