/*
 * Ties the user's manager to the club and to the stored user data. OnStart must run first: it
 * builds the team, points it at the store's save data and then copies the manager's details. Later
 * changes to the user's record go through ParseResult.
 */
namespace Stumpfire.Model;

/// <summary>The manager that the user plays, and the owner of the user's club.</summary>
public class PlayerHLW : Person
{
    public StatsHistory statsHistory = new();

    private Team? mTeam;

    /// <summary>The user's club; unset until <see cref="OnStart"/>.</summary>
    public override Team team
    {
        get => mTeam!;
        set => mTeam = value;
    }

    public void OnStart()
    {
        var store = App.instance.userDataManager;
        team = new Team { isPlayerTeam = true };
        team.OnStart();
        team.RegisterCallbacks();
        // The team shares the store's SaveData object, so the record assigned next lands in the
        // store's copy too.
        team.data = store.saveData;
        team.data.playerUserData = store.GetData<PlayerUserData>();
        team.SetPlayFabID(App.instance.playfabAccountManager.clientPlayfabID);
        SetupFromPerson(store.GetData<TeamUserData>()?.manager);
    }

    public void SetupFromPerson(Person? inManager)
    {
        if (inManager == null)
            return;

        SetName(inManager.firstName, inManager.lastName);
        fullName = inManager.fullName;
        SetDateOfBirth(inManager.GetDateOfBirth());
        age = inManager.age;
        gender = inManager.gender;
        country = inManager.country;
    }

    /// <summary>
    /// Replaces the record in both the team and the store, so the two stay in step; a null result
    /// changes neither.
    /// </summary>
    public void ParseResult(PlayerUserData? inResult)
    {
        if (inResult == null)
            return;

        team.data.playerUserData = inResult;
        App.instance.userDataManager.SetData(inResult);
    }

    /// <summary>
    /// Adds the amounts to each period's totals. Negatives count as zero: (50, -3) adds 50 and 0.
    /// </summary>
    public void UpdateSpending(int scSpent, int hcSpent)
    {
        var record = team.data.playerUserData ?? new PlayerUserData();
        foreach (var period in record.GetAllStats())
        {
            period.scSpent += Math.Max(0, scSpent);
            period.hcSpent += Math.Max(0, hcSpent);
        }

        ParseResult(record);
    }

    public void OnNewMatchStart()
    {
    }
}
