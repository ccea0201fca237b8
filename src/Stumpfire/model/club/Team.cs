/*
 * Holds a club's save data, which starts as an empty record until PlayerHLW.OnStart swaps in the
 * stored one.
 */
namespace Stumpfire.Model;

/// <summary>A club.</summary>
public partial class Team
{
    public SquadManager squadManager => throw new NotImplementedException();
    public TeamCustomisationUserData teamCustomisationUserData => throw new NotImplementedException();

    public SaveData data = new();

    public float GetOverall01() => throw new NotImplementedException();
}
