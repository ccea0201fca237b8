namespace Stumpfire.Career;

/// <summary>The cricketers of one club: its eleven, its reserves and their orders.</summary>
public partial class SquadManager
{
    public int GetFootballersUpgradeAvailable() => throw new NotImplementedException();
}
