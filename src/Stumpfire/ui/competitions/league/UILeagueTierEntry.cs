namespace Stumpfire.UI;

/// <summary>One rung of the league ladder.</summary>
public partial class UILeagueTierEntry : Component
{
    public int tierID;

    public Node Build() => throw new NotImplementedException();

    public void Setup() => throw new NotImplementedException();
}
