/*
 * Sets out the kinds of banner a match can show and the calls by which one is opened, waited on
 * and hidden. A banner is asked for either by its type, with optional callbacks for the action
 * button and for completion, or by the state of a ball.
 */
namespace Stumpfire.UI;

/// <summary>Shows one banner at a time over the pitch.</summary>
public partial class UIMatchNotification : Component
{
    public enum NotificationType
    {
        /// <summary>
        /// Starting at -1 makes NewBowler 0 and EndOfInnings 13. The values follow from the order,
        /// so a new type in the middle shifts those after it.
        /// </summary>
        None = -1,
        NewBowler,
        NewBatter,
        HalfCentury,
        Century,
        Partnership100,
        OverComplete,
        GameComplete,
        SecondInningStart,
        BatterOut,
        BatterOutOpponent,
        InningStart,
        SixBoundary,
        FourBoundary,
        EndOfInnings,
    }

    public Node[] outcomeContainers = [];
    public float[] outcomeDelayTimers = [];

    public bool Open(NotificationType inType, Action? inActionButton, Action? inOnComplete) => throw new NotImplementedException();

    public bool Open(BallPlayState inBall) => throw new NotImplementedException();

    public float GetNotificationWaitTime(BallPlayState inBall) => throw new NotImplementedException();

    public bool WaitingOnAction() => throw new NotImplementedException();

    public void ClearWaitingOnAction() => throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();

    public void OnComplete() => throw new NotImplementedException();
}
