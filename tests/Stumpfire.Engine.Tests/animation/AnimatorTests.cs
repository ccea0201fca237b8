/*
 * Checks how animators and tweens turn passing time into states, events and values on a node.
 * Tests describe states on a bare node, move time on with Pass, then compare the node, the
 * animator's clock or the names gathered in heard. Pass steps FrameLoop itself, so the driver's
 * own frame length plays no part.
 */
namespace Stumpfire.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly Node node;

    public AnimatorTests() => node = Scenes.Persistent.Add(new Node());

    private float Alpha => node.Get<NodeGroup>()!.Alpha;

    [Fact]
    public void ABannerPlaysThroughFreezesWhenDisabledAndStartsOverWhenShownAgain()
    {
        node.Animated(out var animator, a => a.State("Show", 2).During(0, 0.5f).FadeIn().During(1.5f, 2).FadeOut());
        Assert.Equal(0, Alpha);
        Pass(1);
        Assert.Equal(1, Alpha);

        animator.Enabled = false;
        Pass(1);
        animator.Enabled = true;
        Pass(2);
        // One second before the pause and two after it make three of a two-second state, hence
        // 1.5: the clock runs on past the end while the fade holds its last value.
        Assert.Equal((1.5f, 0f), (animator.NormalizedTime, Alpha));

        node.Active = false;
        node.Active = true;
        Assert.Equal(0, animator.NormalizedTime);
    }

    [Theory]
    [InlineData(1, false, 1, 1)]
    [InlineData(2, false, 1, 2)]
    [InlineData(1, false, 0.5f, 0.5f)]
    [InlineData(1, true, 0.5f, 1)]
    [InlineData(-1, false, 1, 0)]
    public void ItsPaceFollowsItsSpeedAndTheGameClockUnlessToldNotTo(float speed, bool realTime, float timeScale, float laps)
    {
        // Two seconds of a two-second state are one lap; running backwards from the start stays at
        // 0.
        node.Animated(out var animator, a => a.State("Count", 2));
        (animator.Speed, animator.UsesRealTime, Time.Scale) = (speed, realTime, timeScale);
        Pass(2);
        Assert.Equal(laps, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void EventsFireOncePerLapAndAreSkippedByAJump()
    {
        node.Animated(out var animator, a => a
            .State("Intro").Event(0, "start").Event(1, "end").Then("Idle")
            .State("Idle").Loop().Event(0.5f, "beat").OnEnter(_ => heard.Add("idle"))
            .State("Outro").Event(0.5f, "skipped").Scale(1, 2));
        animator.EventRaised += heard.Add;

        Pass(3.25f);
        // Starting at the end passes over the event at 0.5 but still applies the scale's last
        // value.
        animator.Play("Outro", 1);
        Pass(1);

        Assert.Equal(["start", "end", "idle", "beat", "beat"], heard);
        Assert.Equal(2, node.LocalScale.X);
    }

    [Fact]
    public void ATriggerWaitsForItsStateAndABoolDoesNotRestartIts()
    {
        node.Animated(out var animator, a => a
            .State("Idle")
            .State("Ready").When("Collect", from: "Idle")
            .State("Open").OnTrigger("OpenPack", from: "Ready"));
        animator.StateEntered += heard.Add;

        // Idle has no way out by this trigger, so it stays set until the bool leads to Ready, and
        // is spent there.
        animator.SetTrigger("OpenPack");
        Pass(1);
        Assert.Empty(heard);

        animator.SetBool("Collect", true);
        Pass(1);
        Assert.Equal(["Ready", "Open"], heard);

        // Collect would lead from Idle to Ready again, so resting in Idle shows that the bool is
        // cleared too.
        animator.Reset();
        Pass(1);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void AnEventMayHideItsOwnNode()
    {
        node.Animated(a => a.State("Pop").At(0.5f, () => node.Active = false).At(0.5f, () => heard.Add("too late")));
        Pass(1);
        Assert.Empty(heard);
    }

    [Fact]
    public void ATweenWaitsOutItsDelayFollowsItsPathAndComesBack()
    {
        Scenes.Persistent.Add(new Node().With(new TweenPath("Arc", Vector3.Zero, new(10, 10, 0), new(20, 0, 0))));
        var tween = Tween.Along(node, "Arc", seconds: 2, delay: 1, loop: TweenLoop.PingPong)!;

        // After the delay come the path's start, middle and end, then its middle again on the way
        // back.
        foreach (var expected in new Vector2[] { new(0, 0), new(10, 10), new(20, 0), new(10, 10) })
        {
            Pass(1);
            Assert.True(Vector2.Distance(expected, node.Position.XY()) < 0.01f, $"{node.Position} is not {expected}");
        }

        node.Destroy();
        Assert.True(tween.IsDone);
    }

    private static void Pass(float seconds)
    {
        // An eighth is exact in binary, so the sum does not drift: Pass(3.25f) makes 26 steps.
        const float Step = 0.125f;
        for (var passed = 0f; passed < seconds; passed += Step)
            FrameLoop.Step(Step);
    }
}
