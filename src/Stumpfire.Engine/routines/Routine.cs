/*
 * Runs a stack of iterators of which only the top one advances, so a nested iterator finishes
 * before its caller goes on. Advance keeps stepping within one frame until a step has to sleep or
 * the stack is empty, and an empty stack is what done means.
 */
using System.Collections;

namespace Stumpfire.Engine;

/// <summary>An iterator that is resumed on later frames. It may yield null, a <see cref="Wait"/> or a nested iterator.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> calls = [];
    private Wait? awaited;
    private int yieldedOnFrame;

    internal Routine(IEnumerator steps) => calls.Push(steps);

    public override bool IsDone => calls.Count == 0;

    public void Stop() => calls.Clear();

    internal void Resume(bool atEndOfFrame) =>
        Guarded(atEndOfFrame ? static self => self.ResumeAtEndOfFrame() : static self => self.ResumeIfDue());

    internal void RunFirstStep() => Guarded(static self => self.Advance());

    private void Guarded(Action<Routine> work)
    {
        if (!IsDone && !Log.Guard(work, this))
            Stop();
    }

    private void ResumeAtEndOfFrame()
    {
        if (awaited == EndOfFrame)
            Advance();
    }

    private void ResumeIfDue()
    {
        // The frame check keeps a routine that has already slept on this frame from running twice
        // in it.
        if (yieldedOnFrame != Time.FrameCount && awaited != EndOfFrame && (awaited?.IsDone ?? true))
            Advance();
    }

    private void Advance()
    {
        while (calls.TryPeek(out var steps))
        {
            // A step may call Stop on its own routine and empty the stack, hence TryPop and the
            // IsDone checks.
            if (!steps.MoveNext())
                calls.TryPop(out _);
            else if (!IsDone && steps.Current is IEnumerator nested)
                calls.Push(nested);
            else if (!IsDone && SleepsOn(steps.Current as Wait))
                return;
        }
    }

    private bool SleepsOn(Wait? wait)
    {
        awaited = wait;
        yieldedOnFrame = Time.FrameCount;
        // EndOfFrame needs its own case: its condition is always true, so Begin would say not to
        // sleep.
        return wait is null || wait == EndOfFrame || wait.Begin();
    }
}
