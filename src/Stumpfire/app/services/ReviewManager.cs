/*
 * Runs the store review as a coroutine in two steps, fetching a ticket and then launching the
 * prompt with it. RequestReview keeps the callback and returns at once, so its true means started,
 * not shown. A failure in either step is logged, and the callback still runs at the end.
 */
using System.Collections;

namespace Stumpfire.Shell;

/// <summary>Offers the store's review prompt. The caller always hears back, whatever the store says.</summary>
public class ReviewManager
{
    private Action? mCallback;

    public void OnStart() => Log.Info("Google Play ReviewManager OnStart");

    public bool RequestReview(Action? inOnComplete)
    {
        Log.Info("Google Play RequestReview");
        mCallback = inOnComplete;
        App.instance.StartRoutine(Co_RequestReview(App.instance.platform.Review));
        return true;
    }

    public void OnRequestReviewComplete() => mCallback?.Invoke();

    private IEnumerator Co_RequestReview(IReviewPrompt inPrompt)
    {
        Log.Info("Co_RequestReview");
        var request = inPrompt.RequestTicket();
        yield return Wait.Until(() => request.IsCompleted);
        // Result is read only after success, because reading it on a failed task throws. Otherwise
        // the status name, such as "Faulted", serves as the error and skips the launch.
        var error = request.IsCompletedSuccessfully ? request.Result.Error : request.Status.ToString();
        if (error == null)
        {
            var launch = inPrompt.Launch(request.Result);
            yield return Wait.Until(() => launch.IsCompleted);
            error = launch.IsCompletedSuccessfully ? launch.Result : launch.Status.ToString();
        }

        if (error != null)
            Log.Info($"[{error}]");

        OnRequestReviewComplete();
    }
}
