namespace Stumpfire.Model;

/// <summary>The local player.</summary>
public partial class PlayerHLW
{
    public Team team = new();
}
