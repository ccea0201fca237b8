/*
 * Checks on which frame a routine resumes after each kind of wait, what stops it, and how the
 * clock behind the waits moves. Yielding and StoppingItself note Time.FrameCount at each step, so
 * the list of frames shows both when a routine ran and that it did not run again.
 */
using System.Collections;

namespace Stumpfire.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly List<int> frames = [];
    private Routine? started;

    [Fact]
    public void EachKindOfWaitResumesOnItsFrame()
    {
        Driver.FrameSeconds = 0.1f;
        Time.Scale = 0.5f;
        var second = Wait.Seconds(1);
        var routine = Routines.Start(Yielding(
            null, second, second, Wait.RealSeconds(1), Wait.EndOfFrame, Wait.Until(() => true), Yielding([null])));
        Assert.Equal([0], frames);

        Driver.RunUntil(() => routine.IsDone);
        // A frame lasts 0.05 scaled seconds, so each scaled second takes 20 frames and the real
        // one 10. The next two waits end within frame 51, where the nested routine also starts;
        // its null moves both on to 52.
        Assert.Equal([0, 1, 21, 41, 51, 51, 51, 51, 52, 52], frames);
    }

    [Fact]
    public void HidingTheOwnerEndsARoutineButDisablingItDoesNot()
    {
        var owner = Show(new Clip());
        var routine = owner.StartRoutine(Yielding(null, null, null));
        owner.Enabled = false;
        Driver.RunFrames();
        // No frame runs between hiding and showing, so hiding alone must end the routine.
        Root.Active = false;
        Root.Active = true;
        Driver.RunFrames(3);
        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], frames);
    }

    [Theory]
    [InlineData("by its handle")]
    [InlineData("by its owner")]
    [InlineData("with all its owner's")]
    [InlineData("from within")]
    [InlineData("by destroying its owner")]
    public void ARoutineCanBeStoppedBetweenItsSteps(string how)
    {
        var owner = Show(new Clip());
        var routine = started = owner.StartRoutine(how == "from within" ? StoppingItself() : Yielding(null, null, null));
        Driver.RunFrames();
        // The routine that stops itself needs no case, as it did so in the frame just run.
        switch (how)
        {
            case "by its handle":
                routine.Stop();
                break;
            case "by its owner":
                owner.StopRoutine(routine);
                break;
            case "with all its owner's":
                owner.StopAllRoutines();
                break;
            case "by destroying its owner":
                owner.Destroy();
                break;
        }

        Driver.RunFrames(3);
        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void TheClockScalesCapsAStallAndSmoothsTheStep()
    {
        Time.Scale = 0.5f;
        FrameLoop.Step(0.1f);
        Assert.Equal((0.05f, 0.1f, 0.05f), (Time.Delta, Time.UnscaledDelta, Time.SmoothDelta));

        FrameLoop.Step(2);
        // The stall of 2 seconds is cut to a third of a second and then halved by the scale.
        // Unscaled time keeps all of it, and the smoothed step moves only part of the way.
        Assert.Equal((0.5f / 3, 2f), (Time.Delta, Time.UnscaledDelta));
        Assert.InRange(Time.SmoothDelta, 0.06f, 0.1f);
        Assert.Equal((0.2167f, 2.1f), (MathF.Round(Time.Elapsed, 4), MathF.Round(Time.UnscaledElapsed, 4)));
    }

    [Fact]
    public void AFailureEndsTheWholeRoutineAndReleasesThoseWaitingForIt()
    {
        Driver.ToleratesErrors = true;
        var failing = Routines.Start(Yielding(null, Wait.Until(() => throw new InvalidOperationException()), null));
        var waiting = Routines.Start(Yielding(failing));
        Driver.RunFrames(2);
        Assert.True(waiting.IsDone);
        // The condition throws in frame 1, and the waiting routine resumes in that same frame; the
        // last wait of the failing one is not reached.
        Assert.Equal([0, 0, 1, 1], frames);
        Assert.Single(Driver.TakeErrors());
    }

    private IEnumerator StoppingItself()
    {
        frames.Add(Time.FrameCount);
        yield return null;
        frames.Add(Time.FrameCount);
        started!.Stop();
        yield return null;
        frames.Add(Time.FrameCount);
    }

    /// <summary>
    /// A single null must be passed as [null], since a bare one would be taken for the array
    /// itself.
    /// </summary>
    private IEnumerator Yielding(params object?[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
