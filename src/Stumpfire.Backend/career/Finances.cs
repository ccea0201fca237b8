using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>The club's books, and the changes of balance that belong to no other subject.</summary>
internal static class Finances
{
    [CloudFunction(AzureFunction.GetFinancesUserData)]
    public static FinancesUserData Books(Account account) => account.Finances;

    /// <summary>Anybody may give funds away; only a developer may ask for them.</summary>
    [CloudFunction(AzureFunction.ModifyFinances)]
    public static FinanceModifyResult Modify(Account account, RequestFinanceModify request)
    {
        Require.Valid(request.data is { category: < Category.Count }, "The change has no category.");
        Change(account, Currency.Money, request.data.moneyAmount, request.data.category);
        Change(account, Currency.Influence, request.data.influenceAmount, request.data.category);
        Change(account, Currency.Fans, request.data.fansAmount, request.data.category);
        return account.Wallet.Result();
    }

    /// <summary>Paid once, to an account that can be reached from more than its device.</summary>
    [CloudFunction(AzureFunction.GetSignInFacebookBonus)]
    public static FacebookSignInBonusResult ClaimSignInBonus(Account account)
    {
        var isLinked = account.World.Save.IdentitiesOf(account.Id).Exists(kind => kind != IdentityKind.Device);
        if (!isLinked || account.Player.facebookBonusGained)
            return new();

        account.Player.facebookBonusGained = true;
        account.Wallet.Earn(Currency.Influence, account.Design<FreeRewardDesignData>().facebookInfluenceReward, Category.Prizes);
        return new() { financeResult = account.Wallet.Result() };
    }

    private static void Change(Account account, Currency currency, int amount, Category category)
    {
        Require.Valid(amount is >= -Wallet.Ceiling and <= Wallet.Ceiling, $"{amount} is out of range.");
        Require.Allowed(amount <= 0 || account.World.Options.Development, "Funds have to be earned.");
        if (amount > 0)
            account.Wallet.Earn(currency, amount, category);
        else
            account.Wallet.Spend(currency, -amount, category);
    }
}
