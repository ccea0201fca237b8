/*
 * Checks the order in which a component's handlers are called as its node is shown, hidden,
 * disabled and destroyed, and how nodes are placed under their parents. A Probe passes the name of
 * each handler to a callback, which mostly adds it to a list that is then compared in full, so a
 * missing, extra or misplaced call fails. The callback can also act on the tree, to test changes
 * made from inside a handler.
 */
namespace Stumpfire.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentSleepsUntilItsNodeIsActiveInAScene()
    {
        var node = new Node { Active = false }.With(new Probe(calls.Add));
        Root.AddChild(node);
        Driver.RunFrames();
        Assert.Empty(calls);

        node.Active = true;
        // Both calls come while Active is being set, before another frame runs.
        Assert.Equal(["created", "enabled"], calls);

        Driver.RunFrames();
        node.Active = false;
        Driver.RunFrames();
        node.Active = true;
        Driver.RunFrames();
        Root.Destroy();
        // Showing the node a second time enables it again but repeats neither created nor first,
        // and the frame run while it was hidden adds nothing.
        Assert.Equal("created enabled first frame late disabled enabled frame late disabled destroyed", string.Join(' ', calls));
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void ADisabledComponentIsCreatedWithItsNodeButWaitsToBeEnabled()
    {
        // Unlike a component on an inactive node, one that is merely disabled is created at once.
        var probe = Show(new Probe(calls.Add) { Enabled = false });
        Driver.RunFrames();
        Assert.Equal(["created"], calls);

        probe.Enabled = true;
        Driver.RunFrames();
        Assert.Equal("created enabled first frame late", string.Join(' ', calls));
    }

    /// <summary>
    /// A change made in a handler takes effect before the next one: hiding in created means that
    /// enabled never comes, and so no disabled either, while hiding in frame skips late.
    /// </summary>
    [Theory]
    [InlineData("created", true, "created destroyed")]
    [InlineData("enabled", true, "created enabled disabled destroyed")]
    [InlineData("frame", true, "created enabled first frame disabled destroyed")]
    [InlineData("created", false, "created")]
    [InlineData("enabled", false, "created enabled disabled")]
    [InlineData("frame", false, "created enabled first frame disabled")]
    [InlineData("late", false, "created enabled first frame late disabled")]
    public void AHandlerMayHideOrDestroyItsOwnNode(string moment, bool destroys, string expected)
    {
        var node = new Node();
        node.Add(new Probe(call =>
        {
            calls.Add(call);
            if (call == moment && destroys)
                node.Destroy();
            else if (call == moment)
                node.Active = false;
        }));
        // The node joins the scene only now, with its probe in place, so created and enabled run
        // inside this call and may already destroy it.
        Root.AddChild(node);
        Driver.RunFrames(2);
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(destroys ? 0 : 1, Root.Children.Count);
    }

    [Fact]
    public void AChildHiddenByItsParentsHandlerIsStillDisabled()
    {
        var child = new Node().With(new Probe(calls.Add));
        // The parent's handler hides the child while the parent is itself being hidden, and the
        // child must still hear of it exactly once.
        var parent = Root.AddChild(new Node().WithChildren(child).With(new Probe(call => child.Active = call != "disabled")));
        parent.Active = false;
        Assert.Equal(["created", "enabled", "disabled"], calls);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheFrameGoesOn()
    {
        Driver.ToleratesErrors = true;
        Show(new Probe(call => _ = call == "frame" ? throw new InvalidOperationException("Run out") : 0));
        // Shown after the failing probe, so its frame call proves that the failure did not end the
        // round.
        Show(new Probe(calls.Add));
        Driver.RunFrames();
        Assert.Contains("frame", calls);
        Assert.Contains("Run out", Assert.Single(Driver.TakeErrors()).Message);
    }

    [Fact]
    public void WorldPlacementFollowsParentsAndCanBeKept()
    {
        var boom = new Node { LocalPosition = new(10, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var lens = boom.AddChild(new Node { LocalPosition = new(0, 0, 3) });
        // The offset of 3 is doubled to 6 by the scale and turned from Z to X by the quarter turn,
        // then added to 10.
        AssertNear(new(16, 0, 0), lens.Position);

        boom.Position = Vector3.Zero;
        lens.SetParent(new Node { LocalPosition = Vector3.One }, keepWorldTransform: true);
        AssertNear(new(6, 0, 0), lens.Position);
        AssertNear(Vector3.UnitX, lens.Forward);

        lens.LookAt(new(6, -5, 5));
        // The target is 5 below and 5 ahead along Z, which is a positive pitch of 45.
        AssertNear(new(45, 0, 0), lens.EulerAngles);
        AssertNear(new(20, 250, 70), Rotations.Euler(20, 250, 70).ToEuler());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreated() => report("created");

        protected override void OnEnabled() => report("enabled");

        protected override void OnFirstFrame() => report("first");

        protected override void OnFrame() => report("frame");

        protected override void OnLateFrame() => report("late");

        protected override void OnDisabled() => report("disabled");

        protected override void OnDestroyed() => report("destroyed");
    }
}
