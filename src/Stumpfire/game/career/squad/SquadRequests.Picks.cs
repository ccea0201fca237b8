using static Stumpfire.Rules.Career.SquadManager;

namespace Stumpfire.Career;

// The season's reviews: a training pick adds cards to a cricketer, a transfer pick signs one.
public static partial class SquadRequests
{
    extension(SquadManager manager)
    {
        public void SetupMidSeasonFootballers(bool isTransferPick, Action<SetupMidSeasonFootballersResult>? inCallback) =>
            Review<SetupMidSeasonFootballersResult>(
                AzureFunction.RequestSetupMidSeasonFootballers,
                new RequestSetupMidSeasonFootballers { isTransferPick = isTransferPick },
                result =>
                {
                    Game.instance.leagueManager.ParseData(result.leagueUserData);
                    inCallback?.Invoke(result);
                });

        /// <summary>An id of -1 takes nothing.</summary>
        public void ApplyTrainingPick(int inSelectedID, int inAmountToAdd, bool inIsMidSeason, Action? inCallback) =>
            Review<ApplyMidSeasonTrainingPickResult>(
                AzureFunction.RequestApplyMidSeasonTrainingPick,
                new RequestApplyMidSeasonTrainingPick
                {
                    selectedID = inSelectedID,
                    amountToAdd = inAmountToAdd,
                    isMidSeason = inIsMidSeason,
                },
                result => OnPickApplied(result.squadUserData, result.leagueUserData, inCallback));

        /// <summary>An id of -1 turns every candidate down.</summary>
        public void ApplyTransferPick(int inSelectedID, int inSeed, bool inIsMidSeason, Action? inCallback) =>
            Review<ApplyMidSeasonTransferPickResult>(
                AzureFunction.RequestApplyMidSeasonTransferPick,
                new RequestApplyMidSeasonTransferPick { selectedID = inSelectedID, seed = inSeed, isMidSeason = inIsMidSeason },
                result => OnPickApplied(result.squadUserData, result.leagueUserData, inCallback));
    }

    private static void OnPickApplied(SquadUserData? inSquad, LeagueUserData? inLeague, Action? inCallback)
    {
        ParseSquad(inSquad);
        Game.instance.leagueManager.ParseData(inLeague);
        inCallback?.Invoke();
    }

    // The loading dialog outlasts the handler, so that it stays up without a gap when the handler starts another wait.
    private static void Review<TResult>(AzureFunction inFunction, RequestBase inRequest, Action<TResult> inOnResult)
        where TResult : class
    {
        UILoadingDialogBox.ShowDialog();
        inFunction.Call<TResult>(inRequest, result =>
        {
            inOnResult(result);
            UILoadingDialogBox.HideDialog();
        });
    }
}
