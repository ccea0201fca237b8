namespace Stumpfire.UI;

/// <summary>Shows a club, in whichever of its elements the layout has.</summary>
public partial class UITeamData : Component
{
    public void Setup(Team inTeam) => throw new NotImplementedException();

    public Node BuildEmblem(float inSize) => Icon("shield", inSize).With(this);
}
