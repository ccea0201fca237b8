/*
 * Turns push messages into notifications and marks them one at a time for the front end. A message
 * is checked for a repeated ID, parsed by its type and handed to a routine, which waits for a
 * session and a known player before it queues the notification. UpdateQueue, run from OnUpdate
 * during a session, then marks the first one that may be shown, or drops a mark that has run out.
 * The mark is an index into notifications, so code that inserts or removes entries must keep it in
 * step.
 */
using static Stumpfire.Rules.Shell.PushKinds;
using System.Collections;

namespace Stumpfire.Shell;

public partial class PushNotificationManager
{
    private const int NoNotification = -1;
    private const float SecondsToResolve = 60f;

    /// <summary>
    /// IDs seen so far, so that a message delivered twice is handled once.
    /// </summary>
    private readonly HashSet<string> mProcessedMessages = [];
    private int mUnresolvedNotificationIndex = NoNotification;
    private float mTimeForUnresolvedNotificationToExpire;

    public List<PushNotificationBase> notifications { get; } = [];

    public void OnMessageReceived(PushMessage inMessage)
    {
        // A message without an ID cannot be recognised as a repeat, so it is handled whenever it
        // comes.
        if (!string.IsNullOrEmpty(inMessage.Id))
        {
            if (!mProcessedMessages.Add(inMessage.Id))
            {
                Log.Warning($"Already processed message with ID: {inMessage.Id}");
                return;
            }

            Log.Info($"MessageID: {inMessage.Id}");
        }

        ProcessPushNotification(inMessage.Data);
    }

    public void ProcessPushNotification(IReadOnlyDictionary<string, string> inData)
    {
        Log.Info($"Received Notification: {Json.Write(inData)}");
        if (!inData.TryGetValue("type", out var type))
            return;

        // A missing payload is read as the JSON literal null. A kind without a case below throws
        // instead of being queued.
        var payload = inData.GetValueOrDefault("result", "null");
        PushNotificationBase? notification = Enum.Parse<PushType>(type) switch
        {
            PushType.Test => null,
            PushType.UpdateReminder => Json.ReadResult<UpdateReminderPushNotification>(payload),
            PushType.ZendeskTicketUpdate => Json.ReadResult<ZendeskTicketUpdatePushNotification>(payload),
            _ => throw new NotSupportedException($"Push Notification not handled for type: {type}"),
        };
        if (notification != null)
            HandleNotification(notification, highPriority: false);
    }

    public void HandleNotification(PushNotificationBase inNotification, bool highPriority)
    {
        Log.Info("Received Push Notification.");
        // Runs outside the app's own routines, so a reload does not cancel the wait.
        Routines.Start(ProcessNotification(inNotification, highPriority));
    }

    public void OnNotification(PushNotificationBase inNotification)
    {
    }

    /// <summary>Marks the notification that the front end is to present; -1 removes the marked one.</summary>
    public void SetUnresolvedNotificationFlag(int inValue)
    {
        // The old index must be used before it is overwritten below.
        if (inValue == NoNotification && mUnresolvedNotificationIndex >= 0 && mUnresolvedNotificationIndex < notifications.Count)
            notifications.RemoveAt(mUnresolvedNotificationIndex);

        mTimeForUnresolvedNotificationToExpire = Time.UnscaledElapsed + SecondsToResolve;
        mUnresolvedNotificationIndex = inValue;
    }

    private IEnumerator ProcessNotification(PushNotificationBase inNotification, bool inHighPriority)
    {
        var account = app.playfabAccountManager;
        // The player's ID may become known after the message arrives, and without it the target
        // cannot be compared.
        yield return Wait.Until(() => Game.isActive && !string.IsNullOrEmpty(account.clientPlayfabID));
        if (inNotification.targetPlayfabID != account.clientPlayfabID)
        {
            Log.Info("Could not process Push Notification - Differing target playfab id.");
            yield break;
        }

        yield return inNotification.ProcessNotification();
        if (IsIgnored(inNotification))
            yield break;

        Log.Info("Processed Push Notification.");
        notifications.Insert(inHighPriority ? 0 : notifications.Count, inNotification);
        // An insert at the front shifts the marked entry: a mark of 0 must become 1 to stay on it.
        if (inHighPriority && mUnresolvedNotificationIndex != NoNotification)
            mUnresolvedNotificationIndex++;
    }

    private void UpdateQueue()
    {
        if (mUnresolvedNotificationIndex != NoNotification)
        {
            ExpireMarked();
        }
        else if (notifications.Count > 0 && UIManager.instance.isReady
            && Game.instance.gameStateManager.currentState is FrontendState)
        {
            MarkNext();
        }
    }

    private void ExpireMarked()
    {
        if (Time.UnscaledElapsed > mTimeForUnresolvedNotificationToExpire)
        {
            // An index past the end gives null here, not an exception.
            Log.Info(notifications.ElementAtOrDefault(mUnresolvedNotificationIndex) is { } marked
                ? $"Canceling notification pending: {marked.GetDescription()}"
                : "Notification pending, but stack was empty.");
            SetUnresolvedNotificationFlag(NoNotification);
        }
    }

    private void MarkNext()
    {
        // Nothing is marked at this point, so removals cannot shift a marked entry.
        notifications.RemoveAll(IsIgnored);
        // FindIndex gives -1 when nothing fits, the same value as NoNotification.
        var index = notifications.FindIndex(notification => !notification.BlockedByScreen() || notification.ShouldAutoResolve());
        if (index != NoNotification)
        {
            SetUnresolvedNotificationFlag(index);
            Log.Info("Push Notification triggered UI.");
        }
    }

    private static bool IsIgnored(PushNotificationBase inNotification)
    {
        var isInvalid = inNotification.IsInvalid();
        if (isInvalid)
            Log.Info("Push Notification ignored.");

        return isInvalid;
    }
}
