/*
 * Sends entries, reveals, claims and team boosts to the backend and spreads each answer over the
 * managers it concerns, before the caller's callback runs. Reveal is the shared way to fetch the
 * competition records, with an empty list when there is nothing to reveal. Prize claims run one at
 * a time: mClaimingCompetitionReward marks the one under way, mWaitingClaims holds the later ones,
 * and Finish lowers the flag and starts the next.
 */
namespace Stumpfire.Career;

// Entering competitions, and revealing and claiming what they gave.
public partial class LeagueManager
{
    /// <summary>
    /// Claims made while another was under way, run in the order they came.
    /// </summary>
    private readonly Queue<Action> mWaitingClaims = [];
    /// <summary>
    /// Raised before a claim is sent and lowered only in Finish, after its answer has been parsed.
    /// </summary>
    private bool mClaimingCompetitionReward;

    public void EnterCompetition(CompetitionsDatabase.Competition inCompetition, Action? inOnComplete)
    {
        UILoadingDialogBox.ShowDialog();
        var request = new RequestEnterCompetition { competition = inCompetition };
        AzureFunction.RequestEnterCompetition.Call<EnterCompetitionResult>(request, result =>
        {
            if (result.financeResult is not null)
                Game.instance.financesManager.ParseResult(result.financeResult);
            ParseNextCompetitionState(result.nextCompetitionStates);
            ParseSuperLeagueCupUserData(result.superLeagueCupUserData);
            Game.instance.packManager.ParseResult(result.packUserData);
            UILoadingDialogBox.HideDialog();
            inOnComplete?.Invoke();
        });
    }

    public void ClaimEntryReward(CompetitionsDatabase.Competition inCompetition, Action<OpenPackResult?>? inOnComplete)
    {
        UILoadingDialogBox.ShowDialog();
        var request = new RequestClaimCompetitionEntryRewards { competition = inCompetition };
        AzureFunction.ClaimCompetitionEntryRewards.Call<ClaimCompetitionEntryRewardsResult>(request, result =>
        {
            team.ParseResult(null, result.openPackResult?.squadUserData);
            Game.instance.packManager.ParseResult(result.openPackResult?.packUserData);
            if (result.openPackResult?.financeResult is { } finances)
                Game.instance.financesManager.ParseResult(finances);
            // The loading dialog stays up through this second call, so the caller resumes with the
            // competition records up to date as well.
            FetchCompetitionRecords(() =>
            {
                UILoadingDialogBox.HideDialog();
                inOnComplete?.Invoke(result.openPackResult);
            });
        });
    }

    public void RequestRevealRound(List<RevealMatchResultsData> inData, Action? inOnComplete = null) =>
        Reveal(inData, _ => inOnComplete?.Invoke());

    /// <summary>Fetches the records, and what claiming each cup's waiting matches and prize would bring now.</summary>
    public void RequestUnclaimedRewards(Action<List<UnclaimedRewards>> inOnComplete) =>
        Reveal([], result => inOnComplete(result.unclaimedRewards));

    /// <summary>
    /// The answers bring the balances, which are applied; the completion gets the fans gained, for showing. The super league
    /// cup's matches are claimed apart, last.
    /// </summary>
    public void RequestMatchRewards(List<MatchRewardsData> inData, Action<int>? inOnComplete)
    {
        // A lookup gives an empty sequence for a missing key, so neither index can throw. Of three
        // matches with one from the super league cup, the other two go first, and the last is sent
        // once their answer has been parsed. A single match is sent directly.
        var bySuperLeagueCup = inData.ToLookup(match => match.competition == CompetitionsDatabase.Competition.SuperLeagueCup);
        if (inData.Count > 1 && bySuperLeagueCup[true].Any())
            Send(bySuperLeagueCup[false], _ => Send(bySuperLeagueCup[true], inOnComplete));
        else
            Send(inData, inOnComplete);

        void Send(IEnumerable<MatchRewardsData> inMatches, Action<int>? inThen) =>
            SendMatchRewards(new RequestMatchRewards { rewardsData = [.. inMatches] }, inThen);
    }

    /// <summary>
    /// Without an instance this is false, so a waiting claim for that kind is still sent.
    /// </summary>
    public bool HasClaimedRewards(CompetitionsDatabase.Competition inCompetition) =>
        Held(inCompetition)?.hasClaimedRewards == true;

    /// <summary>A second claim waits for the one under way, and is only sent if it is still due then.</summary>
    public void ClaimCompetitionRewards(CompetitionsDatabase.Competition inCompetition, Action? inOnComplete)
    {
        if (mClaimingCompetitionReward)
        {
            mWaitingClaims.Enqueue(() =>
            {
                // Asked when the claim leaves the queue, since the claim ahead may have been for
                // the same competition. The callback then runs without a second request.
                if (HasClaimedRewards(inCompetition))
                    inOnComplete?.Invoke();
                else
                    ClaimCompetitionRewards(inCompetition, inOnComplete);
            });
            return;
        }

        mClaimingCompetitionReward = true;
        // Restarts the refresh interval, so RequiresRefresh does not reload the records during the
        // claim merely because the old interval ran out; a career cup that is due still gets past
        // it.
        mRefreshTimeUTC = Host.Current.UtcNow;
        AzureFunction.ClaimCompetitionRewards.Call<ClaimCompetitionRewardsResult>(
            new RequestClaimCompetitionRewards { competition = inCompetition },
            result => OnClaimCompetitionRewards(inCompetition, result, inOnComplete));
    }

    public void RequestApplyTeamBoost(int inRound, Action? inOnComplete) =>
        AzureFunction.RequestApplyTeamBoost.Call<LeagueUserData>(new RequestApplyTeamBoost { round = inRound }, result =>
        {
            ParseData(result);
            inOnComplete?.Invoke();
        });

    public void DebugModifyCompetitionDate(AzureFunction inFunction, Action? inCallback) =>
        inFunction.Call<GetLeagueUserDataResult>(result =>
        {
            ParseRecords(result.leagueUserData, result.superLeagueCupUserData, result.cupUserData);
            inCallback?.Invoke();
        });

    // The answers to claims leave some of the claimed state out. Revealing nothing is answered with every competition record.
    private void FetchCompetitionRecords(Action? inOnComplete) => RequestRevealRound([], inOnComplete);

    /// <summary>
    /// Parses the records and balances before inOnComplete, so callers can read the new state from
    /// the managers. This answer also carries the VIP league's record, which the answer to a prize
    /// claim does not.
    /// </summary>
    private void Reveal(List<RevealMatchResultsData> inData, Action<RevealMatchResultsResult> inOnComplete) =>
        AzureFunction.RevealMatchResults.Call<RevealMatchResultsResult>(new RequestRevealMatchResults { data = inData }, result =>
        {
            ParseRecords(result.leagueUserData, result.superLeagueCupUserData, result.cupUserData, result.VIPLeagueUserData);
            Game.instance.financesManager.ParseChangedBalances(result.financeResult);
            inOnComplete(result);
        });

    private void SendMatchRewards(RequestMatchRewards inRequest, Action<int>? inOnComplete) =>
        AzureFunction.RequestMatchRewards.Call<RequestMatchRewardsResult>(inRequest, result =>
        {
            ParseRecords(result.leagueUserData, result.superLeagueCupUserData, result.cupUserData, result.VIPLeagueUserData);
            Game.instance.financesManager.ParseChangedBalances(result.financeResult);
            Game.instance.player.ParseResult(result.playerUserData);
            Game.instance.careerXPManager.ParseResult(result.careerXPUserData, true);
            // Only some answers carry free rewards; without them the current ones are left alone.
            if (result.freeRewardUserData is not null)
                Game.instance.freeRewardManager.ParseResult(result.freeRewardUserData);
            inOnComplete?.Invoke(result.fansVariation);
        });

    private void OnClaimCompetitionRewards(
        CompetitionsDatabase.Competition inCompetition, ClaimCompetitionRewardsResult inResult, Action? inOnComplete)
    {
        // An answer is accepted only while a claim is marked as under way; otherwise it is logged
        // and dropped, and its callback does not run.
        if (!mClaimingCompetitionReward)
        {
            Log.Error($"[{inCompetition}] Called OnClaimCompetitionRewards with result when mClaimingCompetitionReward is false");
            return;
        }

        // Parsed before Finish, because the waiting claims read hasClaimedRewards from these
        // records.
        ParseRecords(inResult.leagueUserData, inResult.superLeagueCupUserData, inResult.cupUserData);
        Game.instance.financesManager.ParseResultOfTalvexEvent(
            inResult.financeResult, $"CompetitionReward_{inCompetition}", TalvexManager.VCEEvent.CompetitionReward);
        Game.instance.packManager.ParseResult(inResult.packUserData);
        team.ParseResult(null, inResult.squadUserData);
        Game.instance.careerXPManager.ParseResult(inResult.careerXPUserData, true);
        Game.instance.player.ParseResult(inResult.playerUserData);

        // The answer brought no VIP league record, so the records are fetched before finishing;
        // until then the flag stays up and further claims keep waiting.
        if (inCompetition == CompetitionsDatabase.Competition.VIPLeague)
            FetchCompetitionRecords(Finish);
        else
            Finish();

        void Finish()
        {
            // Lowered before the callback and the queue, as a claim started by either would
            // otherwise only be queued again.
            mClaimingCompetitionReward = false;
            inOnComplete?.Invoke();
            // A claim that is no longer due just runs its callback, and the loop goes on. One that
            // is sent raises the flag and ends the loop, leaving the rest to its own Finish. With
            // Cup already claimed, then SuperCup and ChampionsCup due, the first two are taken and
            // ChampionsCup waits.
            while (!mClaimingCompetitionReward && mWaitingClaims.TryDequeue(out var claim))
                claim();
        }
    }
}
