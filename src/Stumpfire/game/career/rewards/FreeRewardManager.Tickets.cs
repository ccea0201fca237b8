/*
 * Asks the backend for match tickets and merges its answers into the free-reward record. OnUpdate
 * sends RequestNewMatchTicket when IsMatchTicketDue says so, while refills and advert tickets are
 * claimed on demand. All three end in ApplyTickets, which stores the record and then the finances.
 */
namespace Stumpfire.Career;

// Match tickets. The backend counts them; the game knows only when the next one is due.
public partial class FreeRewardManager
{
    /// <summary>
    /// Stays set until the answer or error arrives; without it OnUpdate would send another request
    /// on each update while the due time lies in the past.
    /// </summary>
    private bool mRequestingExtraMatchTicket;

    public void RequestNewMatchTicket()
    {
        mRequestingExtraMatchTicket = true;
        PlayfabFunctionUtilities.Execute(AzureFunction.RequestNewMatchTicket, OnResult, OnError);

        void OnResult(ExecuteFunctionResult inAnswer)
        {
            mRequestingExtraMatchTicket = false;
            ApplyTickets(inAnswer.ReadOrNull<ClaimMatchTicketResult>());
        }

        void OnError(BackendError inError)
        {
            PlayfabUtilities.OnErrorCallback(inError);
            mRequestingExtraMatchTicket = false;
        }
    }

    public void RequestTicketRefill(Action? inCallback) => ClaimTickets(AzureFunction.RequestRefillTickets, inCallback);

    /// <summary>The caller has played the advert.</summary>
    public void RequestNewMatchTicketFromAd(Action? inCallback)
    {
        // Before the reset time nothing is sent and the callback does not run.
        if (freeRewardUserData.matchTickerAdViewResetTimeUTC < now.Ticks)
            ClaimTickets(AzureFunction.RequestNewMatchTicketFromAd, inCallback);
    }

    /// <summary>
    /// A reset time of 0 means that no ticket is awaited, although 0 would otherwise count as long
    /// past.
    /// </summary>
    private bool IsMatchTicketDue() =>
        !mRequestingExtraMatchTicket && freeRewardUserData.matchTicketResetTimeUTC is not 0 and var due && due < now.Ticks;

    private void ClaimTickets(AzureFunction inFunction, Action? inCallback) =>
        inFunction.Claim<ClaimMatchTicketResult>(null, ApplyTickets, inCallback);

    private void ApplyTickets(ClaimMatchTicketResult? inResult)
    {
        // The career may have been left while the request was under way.
        if (inResult == null || !Game.isActive)
            return;

        ParseResult(inResult.rewardUserData);
        if (inResult.financeResult is { success: true } finances)
            Game.instance.financesManager.ParseResult(finances);
    }
}
