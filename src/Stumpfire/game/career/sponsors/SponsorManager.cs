namespace Stumpfire.Career;

/// <summary>Sponsor offers and deals.</summary>
public partial class SponsorManager : BaseGameManager
{
    public bool isMissingShirtSponsor => throw new NotImplementedException();

    public Sponsor? currentSponsor => throw new NotImplementedException();
    public void ParseResult(SponsorUserData? inData) => throw new NotImplementedException();
}
