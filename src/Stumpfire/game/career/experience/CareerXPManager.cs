namespace Stumpfire.Career;

/// <summary>Career experience and the career road.</summary>
public partial class CareerXPManager : BaseGameManager
{
    public CareerXPUserData careerXPUserData => throw new NotImplementedException();
    public void ParseResult(CareerXPUserData? inData, bool inTriggerParticles) => throw new NotImplementedException();
}
