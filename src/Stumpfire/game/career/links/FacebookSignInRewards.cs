/*
 * Requests the sign-in bonus from the backend and applies the finance result if the game can take
 * it.
 */
namespace Stumpfire.Career;

/// <summary>Asks for the one-time bonus for signing in.</summary>
public class FacebookSignInRewards
{
    /// <summary>
    /// Checked when the answer arrives, as the game may have changed state since the request.
    /// </summary>
    private static bool canApplyResult =>
        UIManager.instance.isReady && Game.isActive && App.instance.appStateManager.currentState is AppReadyState;

    public void GetFacebookSignInBonus() => AzureFunction.GetSignInFacebookBonus.Call<FacebookSignInBonusResult>(result =>
    {
        if (canApplyResult)
            Game.instance.financesManager.ParseResult(result.financeResult);
    });

    public void GetFacebookSignInBonusFallback() => GetFacebookSignInBonus();
}
