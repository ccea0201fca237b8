namespace Stumpfire.Backend;

/// <summary>The VIP pass: for its length, an allowance with each daily login and a better daily pack.</summary>
internal static class Vip
{
    private sealed class VipPass
    {
        public long EndTicks { get; set; }
    }

    public static bool IsActive(Account account) => account.Private.Find<VipPass>()?.EndTicks > account.NowTicks;

    /// <summary>Marks the profile while a pass runs, which is how the club's card and other players know a VIP.</summary>
    public static void Tag(Account account)
    {
        account.Profile.Tags.Remove(GameUtility.VIP_TAG);
        if (IsActive(account))
            account.Profile.Tags.Add(GameUtility.VIP_TAG);
    }

    /// <summary>
    /// A pass covers as many login rewards as it has days, so it starts tomorrow when today's has been claimed.
    /// </summary>
    public static void Extend(Account account, int days)
    {
        var hasLoggedIn = !Days.IsNewSince(account, account.FreeRewards.dailyLoginInteractionTimeUTC);
        var firstDay = account.Now.Date.AddDays(hasLoggedIn ? 1 : 0);
        var pass = account.Private.Get<VipPass>();
        pass.EndTicks = Math.Max(pass.EndTicks, firstDay.Ticks) + (days * TimeSpan.TicksPerDay);
        Tag(account);
    }

    public static void PayAllowance(Account account)
    {
        if (!IsActive(account))
            return;

        var design = account.Design<StoreDesignData>();
        account.Wallet.Earn(CostData.Money(design.vipMoneyAmount), FinanceKinds.Category.Prizes);
        account.Wallet.Earn(CostData.Influence(design.vipInfluenceAmount), FinanceKinds.Category.Prizes);
    }
}
