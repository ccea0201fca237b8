using System.Collections;

namespace Stumpfire.Shell;

/// <summary>Starts the push-messaging platform and, with it, the links that lead into the game.</summary>
public class FirebaseManager
{
    public bool isReady { get; private set; }

    // Not a routine of the app's, which a reload would stop for good.
    public void OnStart() => Routines.Start(AwaitCheck(App.instance.platform.Push.CheckAvailability()));

    private IEnumerator AwaitCheck(Task<PushAvailability> inCheck)
    {
        yield return Wait.Until(() => inCheck.IsCompleted);
        var status = inCheck.IsCompletedSuccessfully ? inCheck.Result : PushAvailability.Unavailable;
        if (status != PushAvailability.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            yield break;
        }

        Log.Info("Firebase depenendicies : Available");
        isReady = true;
        App.instance.dynamyLinkManager.OnStart();
    }
}
