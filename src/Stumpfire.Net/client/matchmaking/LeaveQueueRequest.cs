namespace Stumpfire.Net;

/// <summary>Hears whether the player got out of the queue.</summary>
public interface ILeaveQueueHandler
{
    void OnLeaveQueueSuccess();
    void OnLeaveQueueError(Error inError);
}

/// <summary>Asks to be taken out of the queue.</summary>
public sealed class LeaveQueueRequest(Action? inActionSuccess, Action<Error>? inActionError) : ILeaveQueueHandler
{
    private readonly Action? mActionSuccess = inActionSuccess;
    private readonly Action<Error>? mActionError = inActionError;

    public LeaveQueueRequest(ILeaveQueueHandler inHandler) : this(inHandler.OnLeaveQueueSuccess, inHandler.OnLeaveQueueError)
    {
    }

    public bool IsValid() => mActionSuccess is not null && mActionError is not null;
    public void OnLeaveQueueSuccess() => mActionSuccess?.Invoke();
    public void OnLeaveQueueError(Error inError) => mActionError?.Invoke(inError);
}
