namespace Stumpfire.Rules.Model;

/// <summary>The club's scout, and the current or last search.</summary>
public class ScoutingUserData : PlayfabData
{
    public ScoutingKinds.State state;
    public ScoutingJob? scoutingJob;
    public bool freeScoutingCompleted;
}

/// <summary>A search for cricketers of one position, and its report.</summary>
public class ScoutingJob : TimedJob
{
    public Cricketer.Position position;
    public bool hasRefreshedScouting;
    public bool canRefreshScouting;
    public bool canClaimRefund;

    /// <summary>Counted in influence.</summary>
    public int currencySpent;

    public int currencySpentMoney;
    public List<ScoutedFootballer> scoutingResult = [];
    public long purchaseEndTimeUTC;

    public override NotificationKinds.Notification GetNotificationType() =>
        NotificationKinds.Notification.ScoutingCompleted;
}

/// <summary>A cricketer in the scout's report.</summary>
public class ScoutedFootballer
{
    public int id;
    public int purchaseCost;
    public bool purchased;
    public int seed;
}
