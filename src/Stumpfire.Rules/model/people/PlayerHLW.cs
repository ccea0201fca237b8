namespace Stumpfire.Rules.Model;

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

    public void OnNewMatchStart()
    {
    }
}
