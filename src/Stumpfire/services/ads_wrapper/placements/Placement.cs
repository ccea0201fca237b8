/*
 * Runs the state of one advert slot: None, Loading, Ready, RequestingShow, Showing and back to
 * None. Preload and Show start a step by calling PreloadImpl or ShowImpl of the subclass, and the
 * On methods finish it when the network answers; load, show, dismissal and click answers that do
 * not fit the current state are ignored. PlacementListenerAux is told after any change of state,
 * so a listener sees the new one.
 */
namespace Tw.Ads;

public enum AdFormat { Interstitials, RewardedVideos }

public enum PlacementState { None, Loading, Ready, RequestingShow, Showing }

/// <summary>What a shown advert earned.</summary>
public sealed record ImpressionData(
    double? RevenueAmount, string RevenueCurrency, string AdUnit, string Placement, string Precision);

/// <summary>One named slot for an advert, from its loading to its closing.</summary>
public abstract class Placement(AdFormat inFormat, string inMediatorName, string inMediatorKey) : IDisposable
{
    public const string VideoMediatorName = "ironSource";
    public const string UNKNOWN = EventReportConstants.UnknownNetwork;

    /// <summary>
    /// Set by ShowAsync for a load in progress. It is cleared when it agrees; a refusal or a failed
    /// load keeps it for the next success.
    /// </summary>
    private Func<bool>? playOnSuccessPredicate;

    public virtual Dictionary<string, string>? CustomParams { get; set; }

    public string? EventReportingName { get; set; }

    public PlacementState State { get; private set; }

    public string MediatorKey => inMediatorKey;

    public string MediatorName => inMediatorName;

    public AdFormat AdFormat => inFormat;

    /// <summary>This mediator keeps a video in stock, so asking for one is all the loading there is.</summary>
    private bool loadsAtOnce => MediatorName == VideoMediatorName && AdFormat == AdFormat.RewardedVideos;

    public bool IsLoading() => State == PlacementState.Loading;

    public bool IsReady() => State == PlacementState.Ready;

    public bool IsRequestingShow() => State == PlacementState.RequestingShow;

    public bool IsShowing() => State == PlacementState.Showing;

    public bool Preload()
    {
        // A load under way or finished counts as success; an advert on screen gives false.
        if (IsLoading() || IsReady() || IsShowing())
            return !IsShowing();

        var before = State;
        // Set before PreloadImpl, because OnPlacementLoaded drops an answer that arrives while the
        // state is None.
        State = PlacementState.Loading;
        var hasStarted = PreloadImpl();
        // A video out of stock is still reported, as a load that started and then failed.
        if (hasStarted || loadsAtOnce)
            EventReport.StartLoad(this);

        // No load signal is awaited for a video, so the result is given here. After ShowAsync this
        // call can go on to show it before Preload returns.
        if (loadsAtOnce)
            OnPlacementLoaded(hasStarted ? UNKNOWN : "Unknown", hasStarted, "");

        // The guard above lets through only None and RequestingShow, so one of these is restored.
        if (!hasStarted)
            State = before;

        return hasStarted;
    }

    public bool Show()
    {
        if (!IsReady())
        {
            LogWrongAction(nameof(Show));
            // True when the show is already under way, false from None or Loading.
            return IsRequestingShow() || IsShowing();
        }

        // Set before ShowImpl, or it would overwrite Showing if the advert opened during that
        // call.
        State = PlacementState.RequestingShow;
        if (ShowImpl())
            return true;

        State = PlacementState.Ready;
        return false;
    }

    /// <summary>Shows now, or once it has loaded if the predicate then agrees.</summary>
    public bool ShowAsync(Func<bool>? predicate) => ShowAsyncImpl(predicate);

    public virtual void Dispose() => GC.SuppressFinalize(this);

    public void OnPlacementLoaded(string providerName, bool success, string message)
    {
        if (!IsLoading() && !IsReady())
            return;

        State = success ? PlacementState.Ready : PlacementState.None;
        PlacementListenerAux.OnPlacementLoaded(this, providerName, success, message);
        if (success && playOnSuccessPredicate?.Invoke() == true)
        {
            playOnSuccessPredicate = null;
            Show();
        }
    }

    public void OnPlacementShown(string providerName, bool success, string message)
    {
        if (IsReady() || IsRequestingShow())
        {
            State = success ? PlacementState.Showing : PlacementState.None;
            PlacementListenerAux.OnPlacementShown(this, providerName, success, message);
        }
    }

    public void OnPlacementDismissed(string providerName)
    {
        if (IsShowing())
        {
            State = PlacementState.None;
            PlacementListenerAux.OnPlacementDismissed(this, providerName);
        }
        else if (IsRequestingShow())
        {
            // A close without an opening is told as a failed show.
            PlacementListenerAux.OnPlacementShown(
                this, providerName, false, "Received Dismiss event while placement is Requesting Show");
        }
    }

    public void OnPlacementClicked(string providerName)
    {
        if (IsShowing())
            PlacementListenerAux.OnPlacementClicked(this, providerName);
    }

    /// <summary>
    /// Has no state check, because a reward may come after the close, when the state is None again.
    /// </summary>
    public void OnPlacementRewarded(string providerName, string currency, int amount) =>
        PlacementListenerAux.OnPlacementRewarded(this, providerName, currency, amount);

    public void OnPlacementImpressionRegistered(string providerName, ImpressionData impressionData) =>
        PlacementListenerAux.OnPlacementImpressionRegistered(this, providerName, impressionData);

    protected virtual bool ShowAsyncImpl(Func<bool>? predicate)
    {
        // A ready advert is shown without asking the predicate.
        if (IsReady())
            return Show();

        playOnSuccessPredicate = predicate ?? (() => true);
        return Preload();
    }

    protected abstract bool PreloadImpl();

    protected abstract bool ShowImpl();

    protected void LogWrongAction(string action) =>
        TWAdsDebug.LogError($"{action} was called on {MediatorKey} while it is {State}.");
}
