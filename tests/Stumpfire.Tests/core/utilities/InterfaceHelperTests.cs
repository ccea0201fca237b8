/*
 * Checks the interface helpers that work over time or on live controls: countdowns, slider
 * animations, scrolling and toggle listeners. Controls are put on screen with Show, and Play then
 * advances time, which drives timers, animations and layout. Nothing moves between two calls of
 * Play, so the checks in between see a fixed moment.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using Assert = Xunit.Assert;

namespace Stumpfire.Tests.Foundations;

public sealed class InterfaceHelperTests : HostedTest
{
    [Fact]
    public void ACountdownCallsBackUnlessItsLabelIsHidden()
    {
        var (shown, hidden) = (Show(new Label()), Show(new Label()));
        var finished = new List<Label>();
        foreach (var label in new[] { shown, hidden })
            AutoUpdateTimer(TimeSpan.FromSeconds(2.5), () => finished.Add(label), left => $"{left.Seconds}", label, null);

        // After 1.2 of 2.5 seconds 1.3 are left, whose whole seconds read 1. The second label is
        // hidden only now, so its timer has started and must stay silent when its time runs out.
        Play(1.2f);
        hidden.Node.Active = false;
        Assert.Equal("1", shown.Text);
        Assert.Empty(finished);

        Play(4f);
        Assert.Equal([shown], finished);
    }

    [Fact]
    public void ASliderAnimationReplacesTheLastAndEndsEvenIfItCannotHitItsTarget()
    {
        var slider = Show(new Slider { MaxValue = 10, WholeNumbers = true });
        var finished = new List<string>();

        LerpSlider(EasingUtility.Easing.Linear, 0f, 1f, slider, 1f, 0f, () => finished.Add("first"));
        // The target is 3.3 on a slider that holds whole numbers, and this curve stops just short
        // of its end, so the animation has to finish by time and not by reaching the value. The
        // first animation is replaced, and its callback must never run.
        LerpSlider(EasingUtility.Easing.OutExp, 0f, 0.33f, slider, 1f, 0f, () => finished.Add("second"));
        Play(1.5f);

        Assert.Equal(["second"], finished);
        Assert.Equal(3f, slider.Value);
    }

    [Theory]
    [InlineData(AnchorType.Y, AnchorLocation.CenterVertical)]
    [InlineData(AnchorType.X, AnchorLocation.CenterHorizontal)]
    public void AnEntryIsBroughtToTheMiddleOfAScrollView(AnchorType axis, AnchorLocation location)
    {
        var view = Show(new ScrollView { Horizontal = axis == AnchorType.X, Vertical = axis == AnchorType.Y });
        view.Node.Size = new Vector2(400f);
        var list = new Node("List").With(view.Vertical ? new ColumnLayout() : new RowLayout());
        for (var i = 0; i < 20; i++)
            list.AddChild("Entry").Add(new LayoutItem { Width = 100f, Height = 100f });
        view.Hold(list);
        // Layout has to run first, because the target is computed from the entries' positions.
        // Entry 9 of 20 has enough neighbours on both sides to reach the middle.
        Play(0.1f);

        list.AnchoredPosition = GetScrollRectTargetPosition(list.Children[9], view, axis, location);

        Assert.Equal(0f, view.Node.WorldToLocal(list.Children[9].Position)[(int)axis], 0.01f);

        CenterScrollOnEntry(view, 0, 1, view.Vertical);
        Assert.Equal(Vector2.Zero, view.Offset);
    }

    [Fact]
    public void SwitchingAToggleSkipsOneListener()
    {
        var toggle = Show(new Toggle());
        var heard = new List<string>();
        Action<bool> own = _ => heard.Add("own");
        AddOnValueChangedListener(toggle, own);
        AddOnValueChangedListener(toggle, _ => heard.Add("other"));

        SetValue(toggle, true, own);
        toggle.IsOn = false;

        // The first switch is heard by the other listener alone. The skipped one is then back, but
        // behind the other, so SetValue changes the order in which listeners are called.
        Assert.Equal(["other", "other", "own"], heard);
    }
}
