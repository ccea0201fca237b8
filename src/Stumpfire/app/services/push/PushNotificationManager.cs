/*
 * Obtains the device's push token, registers it with the backend and sends pushes to other
 * players. OnUpdate drives it: OnStart subscribes to the push service once Firebase is ready and
 * starts GetToken, and RegisterWithPlayfab sends the token as soon as the player is logged in.
 * Flags keep both steps from repeating their work each frame. A new token, or a call of
 * RegisterForPushNotifications before a registration has succeeded, clears a flag so that its step
 * runs again. Success ends in OnDeviceRegistered, which lets the service collect messages through
 * Collect.
 */
using static Stumpfire.Rules.Shell.PushKinds;
using System.Collections;

namespace Stumpfire.Shell;

/// <summary>
/// Registers the device for push messages, and queues what arrives for the front end. The token is never logged.
/// </summary>
public partial class PushNotificationManager
{

    public const string PREF_PUSHNOTIFICATIONS_HASACCEPTED = "PushNotifications_HasAccepted";

    /// <summary>
    /// A token with this value is not registered as a device, though SetFirebaseToken is still
    /// called with it.
    /// </summary>
    private const string StubToken = "StubToken";
    private const float LongestTokenWaitSeconds = 300f;

    private string? mToken;
    private bool mHasStarted;
    /// <summary>
    /// Set by a successful registration, whereas mHasRegisteredWithPlayfab is set as soon as one is
    /// sent.
    /// </summary>
    private bool mIsInitialized;
    private bool mHasRegisteredWithPlayfab;
    private bool mHasSetCallbacks;
    private Action? mOnComplete;
    private Routine? mTokenRequest;

    private static App app => App.instance;
    private static IPushMessaging service => app.platform.Push;

    public void OnUpdate()
    {
        OnStart();
        RegisterWithPlayfab();
        if (Game.isActive)
            UpdateQueue();
    }

    public void OnStart()
    {
        // Until Firebase is ready the flag stays false, so the next frame tries again.
        if (mHasStarted || !app.firebase.isReady)
            return;

        mHasStarted = true;
        Log.Info("Push Notifications: OnFirebaseStart");
        // A restart with a known token needs no new request; passing it on clears the registered
        // flag, so it is sent again.
        if (mToken != null)
        {
            OnTokenReceived(mToken);
            return;
        }

        // A restart before the token came would otherwise subscribe twice, and one message would
        // be handed over two times.
        if (mHasSetCallbacks)
        {
            service.TokenReceived -= OnTokenReceived;
            service.MessageReceived -= OnMessageReceived;
        }

        Log.Info("Push Notifications: Token Callback Set");
        service.TokenReceived += OnTokenReceived;
        service.MessageReceived += OnMessageReceived;
        mHasSetCallbacks = true;
        mTokenRequest?.Stop();
        mTokenRequest = Routines.Start(GetToken());
    }

    /// <summary>Asks the service for the token until it gives one, waiting twice as long after each failure.</summary>
    public IEnumerator GetToken()
    {
        // The pauses run 1, 2, 4 and so on to 256 seconds, then stay at 300.
        for (var pause = 1f; mToken == null; pause = Math.Min(pause * 2, LongestTokenWaitSeconds))
        {
            var request = service.RequestToken();
            yield return Wait.Until(() => request.IsCompleted || mToken != null);
            if (request.IsCompletedSuccessfully)
            {
                // A token that the event delivered meanwhile is kept; the next OnUpdate sends it
                // once the player is logged in.
                mToken ??= string.IsNullOrEmpty(request.Result) ? null : request.Result;
                yield break;
            }

            yield return Wait.RealSeconds(pause);
        }
    }

    public void OnTokenReceived(string inToken)
    {
        mToken = inToken;
        Log.Info("Push Notifications: Received Registration Token: ");
        mHasRegisteredWithPlayfab = false;
        RegisterWithPlayfab();
    }

    public void RegisterWithPlayfab()
    {
        if (mToken != null && !mHasRegisteredWithPlayfab && app.playfabAccountManager.IsLoggedIn() && app.firebase.isReady)
        {
            // Set before sending, or the following frames would send the token again while the
            // answer is pending.
            mHasRegisteredWithPlayfab = true;
            RegisterAndroidPushNotifications(mToken);
            AzureFunction.SetFirebaseToken.Call(new SetFirebaseTokenRequest { token = mToken }, null, OnPlayfabError);
        }

        // Reached even when nothing was sent, so the callback is no proof of a registration.
        OnComplete();
    }

    /// <summary>The system that the device registers from, as the log names it: the desktop's is not the phone's.</summary>
    private static string systemName =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : "this system";

    public void RegisterAndroidPushNotifications(string? pushToken)
    {
        if (!string.IsNullOrEmpty(pushToken) && pushToken != StubToken)
        {
            Log.Info($"Push Notifications: Initialize - {systemName} with Token: ");
            var call = new RegisterPushCall(pushToken, Texts.PushRegistered.Localise());
            PlayfabUtilities.Send(call, OnAndroidPlayfabPushNotificationRegister, _ => OnAndroidPushError(call));
        }
    }

    public void RegisterIOSPushNotifications(byte[]? token)
    {
        if (token == null)
        {
            Log.Info("Push Notifications: iOS token is null");
            return;
        }

        Log.Info("Push Notifications: Initialize - iOS with Token: ");
        // The bytes become lowercase hex: 0x0A and 0xFF give 0aff.
        var call = new RegisterPushCall(Convert.ToHexStringLower(token));
        PlayfabUtilities.Send(call, OnIOSPlayfabPushNotificationRegister, _ => OniOSPushError(call));
    }

    /// <summary>
    /// A preference that was never stored counts as 1, which is accepted.
    /// </summary>
    public bool RequiresPushNotificationSetup() =>
        !mIsInitialized || Preferences.GetInt(PREF_PUSHNOTIFICATIONS_HASACCEPTED, 1) == 0;

    public void RegisterForPushNotifications(Action? inOnComplete)
    {
        mOnComplete = inOnComplete;
        Preferences.SetInt(PREF_PUSHNOTIFICATIONS_HASACCEPTED, 1);
        if (RequiresPushNotificationSetup())
        {
            // Lets OnStart run again; if Firebase is not ready yet, a later OnUpdate does it.
            mHasStarted = false;
            OnStart();
        }
        else
        {
            OnComplete();
        }
    }

    public void OnComplete()
    {
        // Cleared before the call, so the callback runs once and may itself set a new one.
        var onComplete = mOnComplete;
        mOnComplete = null;
        onComplete?.Invoke();
    }

    public void SendPushNotification(
        PushType inPushType, string inHeader, PushNotificationBase inNotification, Action? inOnSent,
        Action<BackendError>? inOnError)
    {
        // Target and description are repeated outside the JSON, which holds the notification
        // itself.
        var request = new RequestSendPushNotification
        {
            type = inPushType,
            header = inHeader,
            description = inNotification.description,
            targetPlayfabID = inNotification.targetPlayfabID,
            contentJson = Json.WriteResult(inNotification),
        };
        AzureFunction.SendPushNotification.Call(request, inOnSent, inOnError);
    }

    private static void OnPlayfabError(BackendError inError) =>
        DebugUtility.LogExceptionSilent($"Push Notifications: api error: {inError.Report}");

    // A failed registration is tried once more; a second failure is only noted.
    private void OnAndroidPushError(RegisterPushCall inCall) =>
        PlayfabUtilities.Send(inCall, OnAndroidPlayfabPushNotificationRegister, OnPlayfabError);

    /// <summary>
    /// A failure of this second attempt goes to OnPlayfabError, which just logs it, so there is no
    /// third.
    /// </summary>
    private void OniOSPushError(RegisterPushCall inCall) =>
        PlayfabUtilities.Send(inCall, OnIOSPlayfabPushNotificationRegister, OnPlayfabError);

    private void OnAndroidPlayfabPushNotificationRegister(Acknowledged inAnswer) => OnDeviceRegistered();

    private void OnIOSPlayfabPushNotificationRegister(Acknowledged inAnswer) => OnDeviceRegistered();

    private void OnDeviceRegistered()
    {
        Log.Info("Push Notifications: Registration Successful");
        app.playfabAccountManager.SetSetupForPushNotifications();
        mIsInitialized = true;
        service.CollectThrough(Collect);
    }

    private void Collect(CollectPushCall inCall, Action<PushInbox> inOnInbox)
    {
        // Outside a session nothing is sent, and inOnInbox is not called.
        if (Game.isActive)
            PlayfabUtilities.Send(inCall, inOnInbox, OnPlayfabError);
    }
}
