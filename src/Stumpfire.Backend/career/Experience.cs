namespace Stumpfire.Backend;

/// <summary>The manager's career experience.</summary>
static class Experience
{
    public static void Add(Account account, int amount)
    {
        account.Experience.currentLevelXP += amount;
        account.Experience.totalXP += amount;
        account.Raise(new ExperienceGained(amount));
    }
}
