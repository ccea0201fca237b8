namespace Stumpfire.Net;

/// <summary>A named thread that repeats one step until it is stopped; a step that fails is logged.</summary>
internal sealed class Worker
{
    private readonly AutoResetEvent mWakeEvent = new(false);
    private readonly Thread mThread;
    private readonly Action mStep;
    private readonly int mIntervalMS;
    private volatile bool mIsRunning = true;

    private Worker(string inName, Action inStep, int inIntervalMS, bool inIsBackground)
    {
        (mStep, mIntervalMS) = (inStep, inIntervalMS);
        mThread = new Thread(Run) { Name = inName, IsBackground = inIsBackground };
        mThread.Start();
    }

    public static Worker Every(int inIntervalMS, string inName, Action inStep) => new(inName, inStep, inIntervalMS, true);

    /// <summary>For a step that does its own waiting.</summary>
    public static Worker Continuously(string inName, Action inStep) => Every(0, inName, inStep);

    /// <summary>Steps after each <see cref="Wake"/>, and once more when stopped, to finish what was handed over.</summary>
    public static Worker WhenWoken(string inName, Action inStep, bool inIsBackground) =>
        new(inName, inStep, Timeout.Infinite, inIsBackground);

    public void Wake() => mWakeEvent.Set();

    public void RequestStop()
    {
        mIsRunning = false;
        Wake();
    }

    public void Stop(int inWaitLimitMS)
    {
        RequestStop();
        if (Thread.CurrentThread != mThread)
            mThread.Join(inWaitLimitMS);
    }

    private void Run()
    {
        do
        {
            if (mIntervalMS != 0)
                mWakeEvent.WaitOne(mIntervalMS);
            if (mIsRunning || mIntervalMS == Timeout.Infinite)
                LogsAPI.Guard(mStep);
        }
        while (mIsRunning);
    }
}
