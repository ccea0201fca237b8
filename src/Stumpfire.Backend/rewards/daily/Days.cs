namespace Stumpfire.Backend;

/// <summary>Calendar days in UTC, by which the daily rewards come back.</summary>
internal static class Days
{
    /// <summary>The midnights that have passed since a stored time; a great many since "never".</summary>
    public static int Since(Account account, long ticks) => (account.Now.Date - new DateTime(ticks).Date).Days;

    public static bool IsNewSince(Account account, long ticks) => Since(account, ticks) >= 1;

    public static bool HasBrokenStreak(Account account, long ticks) =>
        Since(account, ticks) >= FreeRewardUserData.DaysToBreakStreak;

    /// <summary>The date as a count that goes up by one each day.</summary>
    public static int Number(DateTime time) => DateOnly.FromDateTime(time).DayNumber;
}
