namespace Stumpfire.Model;

/// <summary>One player of a squad, or a player shown on a card.</summary>
public partial class Cricketer
{
    public Cricketer(PlayerDatabaseEntry inDatabaseEntry, int inSeed = -1) => throw new NotImplementedException();

    public PlayerDatabaseEntry data => throw new NotImplementedException();

    public void SetupFromUserData(CricketerUserData inUserData, int inSeed = -1) => throw new NotImplementedException();
    public float GetOverallForUI() => throw new NotImplementedException();
    public bool IsMaxUpgrade() => throw new NotImplementedException();
}
