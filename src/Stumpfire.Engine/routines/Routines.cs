/*
 * Holds the running routines in one list, which Resume walks in starting order before removing
 * those that are done. Starting one runs it at once, up to its first sleep.
 */
using System.Collections;

namespace Stumpfire.Engine;

/// <summary>Resumes the running routines, and starts those that belong to no component.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(IEnumerator steps) => Begin(new Routine(steps));

    /// <summary>Calls back after so many scaled seconds.</summary>
    public static Routine After(float seconds, Action action)
    {
        return Start(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal static Routine Begin(Routine routine)
    {
        routine.RunFirstStep();
        Running.Add(routine);
        return routine;
    }

    internal static void Resume(bool atEndOfFrame)
    {
        // The count is taken first, so routines started during the pass wait for the next; the
        // second bound covers a Reset from within a step.
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
            Running[i].Resume(atEndOfFrame);

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset()
    {
        // Stopping first makes IsDone true for whoever still holds the routine.
        Running.ForEach(static routine => routine.Stop());
        Running.Clear();
    }
}
