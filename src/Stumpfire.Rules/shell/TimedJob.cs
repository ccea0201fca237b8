namespace Stumpfire.Rules.Shell;

/// <summary>A timer that the backend runs for the player: training, scouting or the opening of a pack.</summary>
public class TimedJob : PlayfabData
{
    public enum AdCapType
    {
        AdWatched,
        RemainingTime,
    }

    public float timeToCompleteInHours;

    /// <summary>UTC ticks; 0 until the job is started.</summary>
    public long timeStarted;

    public long timeCompleted;
    public bool sentNotification;
    public int currentVideoWatch;
    public int maximumVideoWatch;
    public bool hasVideoWatchCap;
    public int originalRushCost;
    public AdCapType adCapType;

    // Never refreshed: a job that changes arrives as a new record.
    private DateTime? mTimeStartedDateTime;
    private DateTime? mFinishTimeDateTime;
    private bool mCheckingForClear;

    public virtual bool AllowWatchVideo => !hasVideoWatchCap || currentVideoWatch < maximumVideoWatch;

    public virtual NotificationKinds.Notification GetNotificationType() =>
        throw new NotSupportedException($"A {GetType().Name} has no notification.");

    /// <summary>The seconds that one watched video takes off the job.</summary>
    public virtual int GetAdReductionTime() => DesignData.instance.rushWatchAdTimeReductionSeconds;

    public DateTime GetTimeStarted() => mTimeStartedDateTime ??=
        timeStarted >= 0 && timeStarted <= DateTime.MaxValue.Ticks ? new DateTime(timeStarted) : DateTime.FromBinary(timeStarted);

    public DateTime GetFinishTimeDateTime() => mFinishTimeDateTime ??= new DateTime(timeCompleted);

    public bool HasStarted() => timeStarted != 0;

    public bool IsComplete() => HasStarted() && RunningGame.UtcNow() > GetFinishTimeDateTime();

    public float GetProgress01()
    {
        var hoursLeft = (GetFinishTimeDateTime() - RunningGame.UtcNow()).TotalHours;
        return hoursLeft <= 0 ? 1 : Maths.Clamp01((float)(1 - hoursLeft / timeToCompleteInHours));
    }

    /// <summary>The whole duration before the start; negative after the finish.</summary>
    public TimeSpan GetTimeTillCompleted() => HasStarted()
        ? GetFinishTimeDateTime() - RunningGame.UtcNow()
        : TimeSpan.FromMinutes(Math.Round(timeToCompleteInHours * TimeSpan.MinutesPerHour));

    /// <summary>The influence that finishing at once costs now.</summary>
    public int GetRushCost() => HasStarted() ? (int)MathF.Ceiling((1 - GetProgress01()) * originalRushCost) : originalRushCost;

    /// <summary>Makes the job read as complete from its start on. The backend is not told.</summary>
    public void Skip()
    {
        timeToCompleteInHours = 0;
        mFinishTimeDateTime = GetTimeStarted();
    }

    public void CheckingForClear() => mCheckingForClear = true;

    public bool IsCheckingForClear() => mCheckingForClear;
}
