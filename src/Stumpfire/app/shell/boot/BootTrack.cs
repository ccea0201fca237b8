using System.Text;

namespace Stumpfire.Shell;

/// <summary>One of the rows of steps that boot side by side, with a log of how long each step took.</summary>
internal sealed class BootTrack<TStep>(string inTitle) where TStep : struct, Enum
{
    private readonly StringBuilder mLog = new($"{inTitle} Boot Stack\n");
    private DateTime mBootStart;
    private DateTime mLastChange;

    public TStep step { get; private set; }

    public int changes { get; private set; }

    public void RestartTimer(DateTime inNow) => mBootStart = mLastChange = inNow;

    public void MoveTo(TStep inStep)
    {
        var now = Host.Current.UtcNow;
        Log.Info($"{typeof(TStep).Name}: {inStep}");
        mLog.Append($"[{(now - mBootStart).TotalSeconds}] {step} > {inStep} - Time: {(now - mLastChange).TotalSeconds}s \n");
        mLastChange = now;
        step = inStep;
        changes++;
    }

    public override string ToString() => mLog.ToString();
}
