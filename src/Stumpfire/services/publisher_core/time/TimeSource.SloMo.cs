/*
 * Plays a queue of speed changes on a time source. PlaySloMo replaces the queue and QueueSloMo
 * appends to it, starting a step where the one before ends. UpdateTime then calls UpdateSloMo,
 * which applies the step at the head through TimeMultiplier. Start and end times are in realTime,
 * which leaves out pauses, so a paused sequence picks up where it stopped.
 */
namespace Tarnwick.Core;

/// <summary>How a value moves from its beginning through a change.</summary>
public static class Easing
{
    public delegate float EaseFunction(float t, float begin, float change, float duration);

    public static float EaseNone(float t, float begin, float change, float duration) => begin + (change * t / duration);
}

/// <summary>One step of a slow motion, timed in its source's real time.</summary>
public readonly record struct SloMoEffect(float startTime, float duration, float begin, float delta, Easing.EaseFunction easeFunc)
{
    /// <summary>
    /// From 1 to 0.2 over 2 seconds, delta is -0.8, and after 0.5 seconds EaseNone gives 1 - 0.8 *
    /// 0.5 / 2 = 0.8. A duration of 0 jumps to the end value and avoids a division by zero.
    /// </summary>
    public float MultiplierAfter(float inElapsed) =>
        duration > 0 ? easeFunc(Math.Min(inElapsed, duration), begin, delta, duration) : begin + delta;
}

public sealed partial class TimeSource
{
    private readonly Queue<SloMoEffect> sloMoEffects = [];

    private float sloMoBeginTimeMult = 1;
    private float sloMoEndTime;
    private float sloMoEndTimeMult = 1;

    public bool IsPlayingSloMo => sloMoEffects.Count > 0;

    public void PlaySloMo(float end, float duration, Easing.EaseFunction? easeFunc = null) =>
        PlaySloMo(timeMultiplier, end, duration, easeFunc);

    public void PlaySloMo(float begin, float end, float duration, Easing.EaseFunction? easeFunc)
    {
        sloMoEffects.Clear();
        QueueSloMo(begin, end, duration, easeFunc);
    }

    public void QueueSloMo(float end, float duration, Easing.EaseFunction? easeFunc = null) =>
        QueueSloMo(IsPlayingSloMo ? sloMoEndTimeMult : timeMultiplier, end, duration, easeFunc);

    public void QueueSloMo(float begin, float end, float duration, Easing.EaseFunction? easeFunc)
    {
        // An empty queue starts from the present moment and notes the speed that StopSloMo gives
        // back.
        if (!IsPlayingSloMo)
            (sloMoEndTime, sloMoBeginTimeMult) = (realTime, timeMultiplier);

        sloMoEffects.Enqueue(new SloMoEffect(sloMoEndTime, duration, begin, end - begin, easeFunc ?? Easing.EaseNone));
        sloMoEndTime += duration;
        sloMoEndTimeMult = end;
    }

    /// <summary>A sequence that is cut short gives back the speed from before it.</summary>
    public void StopSloMo()
    {
        sloMoEffects.Clear();
        if (realTime < sloMoEndTime)
            TimeMultiplier = sloMoBeginTimeMult;
    }

    private void UpdateSloMo()
    {
        if (!sloMoEffects.TryPeek(out var step))
            return;

        var elapsed = Math.Max(realTime - step.startTime, 0);
        if (elapsed >= step.duration)
            sloMoEffects.Dequeue();

        // Once the last step is dequeued, the exact end value is set, whatever the easing
        // returned. If more steps wait, the finished one is applied here at its full duration and
        // the next takes over in the following update.
        TimeMultiplier = IsPlayingSloMo ? step.MultiplierAfter(elapsed) : sloMoEndTimeMult;
    }
}
