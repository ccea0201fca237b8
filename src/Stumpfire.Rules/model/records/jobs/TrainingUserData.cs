/*
 * Keeps the list of training jobs, each a timed job tied to a slot and a cricketer, with its
 * state, notification and advert reduction supplied on top of the timer.
 */
namespace Stumpfire.Rules.Model;

/// <summary>The cricketers in training.</summary>
public class TrainingUserData : PlayfabData
{
    public List<TrainingJob> trainingJobs = [];
}

/// <summary>One cricketer's time in a training slot.</summary>
public class TrainingJob : TimedJob
{
    public int slotIndex;
    public int footballerId;
    public bool isVIPSlot;

    /// <summary>
    /// Worked out from the timer at each read, so no stored state can disagree with it.
    /// </summary>
    public TrainingKinds.State State => IsComplete() ? TrainingKinds.State.Completed : TrainingKinds.State.InProgress;

    public override NotificationKinds.Notification GetNotificationType() =>
        NotificationKinds.Notification.TrainingCompleted;

    public override int GetAdReductionTime() => DesignData.instance.rushWatchAdTrainingTimeReductionSeconds;
}
