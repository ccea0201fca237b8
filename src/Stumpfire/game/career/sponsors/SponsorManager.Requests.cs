/*
 * Sends the sponsor requests and handles their shared answer. Each action chains its analytics
 * event to the caller's completion and calls Send, which keeps that completion in mCallback. When
 * the answer arrives, the action's guard is released and ParseSponsorshipResult stores the sponsor
 * record and finances. It then runs the completion, or refreshes the screen if the payment was
 * declined. SetupSponsors uses the same method for the cancellation that it sends itself.
 */
namespace Stumpfire.Career;

// Signing, claiming and finishing are each sent one at a time: a second request is dropped with its completion.
public partial class SponsorManager
{
    /// <summary>
    /// One slot serves all requests that go through Send, so it holds the completion of the latest
    /// one only.
    /// </summary>
    private Action? mCallback;
    private bool mRequestingSignSponsor;
    private bool mClaimingSponsorTarget;
    private bool mRequestingFinishSponsor;

    private static TalvexManager analytics => App.instance.analytics.talvex;

    /// <summary>
    /// Goes straight to ParseResult, bypassing Send, and so leaves a waiting completion untouched.
    /// </summary>
    public void GetSponsorUserData() => AzureFunction.GetSponsorUserData.Call<SponsorUserData>(ParseResult);

    public void SignSponsor(Sponsor inSponsor, Action? inCallback)
    {
        if (mRequestingSignSponsor)
            return;

        mRequestingSignSponsor = true;
        // The event runs after the caller's completion, and not at all when the payment is
        // declined.
        Send(
            AzureFunction.SignSponsor,
            new RequestSignSponsor { sponsorID = inSponsor.data.ID },
            inCallback + (() => analytics.OnSignSponsor(inSponsor)),
            () => mRequestingSignSponsor = false);
    }

    public void ClaimUpfrontFee(Action? inCallback) => Send(AzureFunction.SponsorshipClaimUpfront, null, inCallback);

    public void ClaimBonusTarget(Sponsor inSponsor, int inTarget, Action? inCallback, bool adWatched = false)
    {
        if (mClaimingSponsorTarget)
            return;

        mClaimingSponsorTarget = true;
        // The target travels to the backend as a plain number and is cast to SponsorTarget only
        // for analytics.
        Send(
            AzureFunction.ClaimBonusTarget,
            new RequestClaimSponsorBonusTarget { target = inTarget, watchedAd = adWatched },
            inCallback + (() => analytics.OnClaimSponsorTarget(inSponsor, (SponsorTarget)inTarget)),
            () => mClaimingSponsorTarget = false);
    }

    public void FinishSponsor(Sponsor inSponsor, bool inBonusCompleted, Action? inCallback)
    {
        if (mRequestingFinishSponsor)
            return;

        mRequestingFinishSponsor = true;
        // Only analytics sees this amount; the request has no body.
        var reward = inBonusCompleted ? inSponsor.bonusMoney : 0;
        Send(
            AzureFunction.FinishSponsorship,
            null,
            inCallback + (() => analytics.OnSponsorComplete(inSponsor.databaseId, reward, inBonusCompleted)),
            () => mRequestingFinishSponsor = false);
    }

    /// <summary>
    /// A cancelled deal is reported as ended with no money and no bonus.
    /// </summary>
    public void CancelSponsor(int inSponsorID, Action? inCallback) =>
        Send(AzureFunction.CancelSponsorship, null, inCallback + (() => analytics.OnSponsorComplete(inSponsorID, 0, false)));

    public void RefreshSponsorOptions(Action? inCallback) => Send(AzureFunction.RefreshSponsorOptions, null, inCallback);

    /// <summary>
    /// The answer must carry a sponsor record: ParseResult throws on null, and then neither
    /// finances nor completion are reached.
    /// </summary>
    public void ParseSponsorshipResult(SponsorshipResult inResult)
    {
        ParseResult(inResult.sponsorUserData);
        if (inResult.financeResult != null)
            Game.instance.financesManager.ParseResult(inResult.financeResult);

        // Taken first: the completion may well send the next request.
        var callback = mCallback;
        GameUtility.NullAnAction(ref mCallback);
        if (FinancesManager.IsDeclined(inResult.financeResult))
            UIManager.instance.RefreshCurrentScreen();
        else
            callback?.Invoke();
    }

    /// <summary>
    /// The guard is released before parsing, so it opens even if parsing throws, and the completion
    /// can send the same kind of request again.
    /// </summary>
    private void Send(AzureFunction inFunction, RequestBase? inRequest, Action? inCallback, Action? inReleaseGuard = null)
    {
        // Stored before the call, so that the answer finds it whenever it arrives.
        mCallback = inCallback;
        inFunction.CallBehindLoading<SponsorshipResult>(inRequest, result =>
        {
            inReleaseGuard?.Invoke();
            ParseSponsorshipResult(result);
        });
    }
}
