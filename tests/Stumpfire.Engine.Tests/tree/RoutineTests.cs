using System.Collections;

namespace Stumpfire.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly List<int> frames = [];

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
        Assert.Equal([0, 1, 21, 41, 51, 51, 51, 51, 52, 52], frames);
    }

    [Fact]
    public void HidingTheOwnerEndsARoutineButDisablingItDoesNot()
    {
        var owner = Show(new Clip());
        var routine = owner.StartRoutine(Yielding(null, null, null));
        owner.Enabled = false;
        Driver.RunFrames();
        Root.Active = false;
        Root.Active = true;
        Driver.RunFrames(3);
        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void AFailureEndsTheWholeRoutineAndReleasesThoseWaitingForIt()
    {
        Driver.ToleratesErrors = true;
        var failing = Routines.Start(Yielding(null, Wait.Until(() => throw new InvalidOperationException()), null));
        var waiting = Routines.Start(Yielding(failing));
        Driver.RunFrames(2);
        Assert.True(waiting.IsDone);
        Assert.Equal([0, 0, 1, 1], frames);
        Assert.Single(Driver.TakeErrors());
    }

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
