namespace Stumpfire.UI;

/// <summary>A label that rides on a ball's trail and shows its result.</summary>
public partial class UIIndicator : Component
{
    public void OnEnter(BallTrail inTrail) => throw new NotImplementedException();

    public void Setup(BallPlayState? inState) => throw new NotImplementedException();

    public void SetColor(Color inColor) => throw new NotImplementedException();
}
